namespace MorrowGate.Platform;

/// <summary>
/// Small values that outlast the run. A change is stored at once; one that cannot be stored holds for the run alone.
/// </summary>
public interface IPreferences
{
    /// <summary>
    /// A change could not be stored. Raised once for a failing store, on the main thread, and again only after a later
    /// change has been stored: what a user is told once holds for every change until then.
    /// </summary>
    event Action? NotStored;

    bool Has(string key);

    /// <summary>Null when there is none.</summary>
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();
}
