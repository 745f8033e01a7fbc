namespace MorrowGate.Desktop;

/// <summary>The settings of the window itself.</summary>
internal sealed record WindowSettings
{
    /// <summary>The height that it opens with; zero for the design's, or what the desktop has room for.</summary>
    public int Height { get; init; }

    /// <summary>The pixels that a pretended on-screen keyboard covers while a field is edited.</summary>
    public int KeyboardHeight { get; init; }
}
