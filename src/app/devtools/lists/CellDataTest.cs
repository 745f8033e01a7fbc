namespace MorrowGate.Test;

/// <summary>The row of an expandable test cell.</summary>
public sealed record CellDataTest(string name);
