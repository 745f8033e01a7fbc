namespace MorrowGate.LocalServices;

/// <summary>An option that a portrait shows.</summary>
/// <param name="Emphasis">From 0 to 1.</param>
internal sealed record Choice(PortraitOption Option, float Emphasis = 0);
