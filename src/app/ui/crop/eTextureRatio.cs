namespace MorrowGate;

/// <summary>The shape of a crop box, as width to height.</summary>
public enum eTextureRatio
{
    x11,
    x23,
    x32,
    x34,
}
