namespace MorrowGate;

/// <summary>How an image keeps the shape of its picture.</summary>
public enum eAspectMode
{
    WidthControlsHeight,
    HeightControlsWidth,
    FitInParent,
    EnvelopeParent,
}
