namespace MorrowGate.UI;

/// <summary>The way in which a list's lines follow each other.</summary>
public enum RecyclingScrollRectDirection
{
    Vertical,
    Horizontal,
}
