namespace MorrowGate;

/// <summary>Merges dictionaries.</summary>
public static class GameExtensions
{
    /// <summary>Adds the pairs whose keys are new; a key that is already there keeps its value.</summary>
    public static void AddRange<TKey, TValue>(
        this IDictionary<TKey, TValue> source,
        IEnumerable<KeyValuePair<TKey, TValue>>? collection
    )
    {
        foreach (var (key, value) in collection ?? throw new ArgumentException("Empty collection"))
            source.TryAdd(key, value);
    }
}
