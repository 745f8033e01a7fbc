namespace MorrowGate;

/// <summary>The corner of a crop box that a handle moves.</summary>
public enum eCornerSide
{
    LeftTop,
    LeftBottom,
    RightTop,
    RightBottom,
}
