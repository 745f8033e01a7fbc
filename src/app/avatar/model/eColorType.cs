namespace MorrowGate;

/// <summary>How a part is tinted.</summary>
public enum eColorType
{
    None = 0,

    /// <summary>The whole picture is multiplied.</summary>
    Basic = 2,

    /// <summary>Only the regions of its mask change.</summary>
    Mask = 3,
}
