namespace MorrowGate.UI;

/// <summary>When a list shows its scrollbar.</summary>
public enum ScrollbarVisibility
{
    Permanent,

    /// <summary>Over the cells, until the list has been still for a while.</summary>
    AutoHide,

    /// <summary>Beside the cells, which take its room once it hides.</summary>
    AutoHideAndExpandViewport,
}
