namespace MorrowGate.LocalServices;

/// <summary>How a part takes its colour.</summary>
internal enum ColorType
{
    None = 0,

    /// <summary>The whole drawing is multiplied by it.</summary>
    Basic = 2,

    /// <summary>It replaces the natural colour where the part's mask says.</summary>
    Mask = 3,
}
