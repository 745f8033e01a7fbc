namespace MorrowGate.Platform;

/// <summary>Where analytics events go.</summary>
public interface IAnalytics
{
    /// <summary>Until this is set, events are held back.</summary>
    bool CollectionEnabled { get; set; }

    /// <param name="parameters">Each value is a text or a whole number.</param>
    void LogEvent(string name, IEnumerable<(string Name, object Value)> parameters);
}
