namespace MorrowGate.Platform;

/// <summary>Small values that outlast the run. A change is stored at once.</summary>
public interface IPreferences
{
    bool Has(string key);

    /// <summary>Null when there is none.</summary>
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();
}
