namespace MorrowGate.UI;

/// <summary>The context of a paged view whose cells share nothing.</summary>
public sealed class NullContext;
