namespace MorrowGate.TVPool;

/// <summary>Something rented from a pool, to be given back.</summary>
public abstract class AbstractPoolUnit(string key, string name)
{
    public readonly string key = key;
    public readonly string name = name;

    /// <summary>When it was made, in seconds of the run.</summary>
    public readonly float time = (float)Runtime.Current.Clock.Time;
}
