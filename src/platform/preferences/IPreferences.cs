namespace MorrowGate.Platform;

/// <summary>
/// Small values that outlast the run. A change is stored at once; one that cannot be stored holds for the run alone.
/// </summary>
public interface IPreferences
{
    /// <summary>
    /// A change could not be stored, on the main thread. Each save writes every value, so the next that works stores
    /// what the failed ones could not.
    /// </summary>
    event Action? NotStored;

    bool Has(string key);

    /// <summary>Null when there is none.</summary>
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();
}
