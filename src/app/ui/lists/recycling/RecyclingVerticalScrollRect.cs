namespace MorrowGate.UI;

/// <summary>A recycling list whose lines run from top to bottom.</summary>
public sealed class RecyclingVerticalScrollRect() : RecyclingScrollRect(Axis.Vertical);
