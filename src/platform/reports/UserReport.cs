namespace MorrowGate.Platform;

/// <summary>A report about a failure.</summary>
/// <param name="Dimensions">What reports are sorted by, such as the category.</param>
/// <param name="Screenshot">A PNG, if one was asked for.</param>
public sealed record UserReport(
    string Summary,
    IReadOnlyDictionary<string, string> Dimensions,
    IReadOnlyDictionary<string, string> Fields,
    byte[]? Screenshot
);
