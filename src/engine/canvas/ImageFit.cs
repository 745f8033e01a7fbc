namespace MorrowGate.Engine;

/// <summary>What an image does with a picture of another shape.</summary>
public enum ImageFit
{
    /// <summary>Shows all of it, centred.</summary>
    Contain,

    /// <summary>Fills the rectangle and cuts off the rest.</summary>
    Cover,

    Stretch,
}
