namespace MorrowGate.UI;

/// <summary>The base of the items of a <see cref="ScrollViewInfinite"/>.</summary>
public class ItemData;
