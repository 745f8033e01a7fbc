namespace MorrowGate.Engine;

/// <summary>The root of what the screen shows. It scales a design made for one size to the window's pixels.</summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceSize { get; init; } = new(390, 844);

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                FitScreen();
        }
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    protected override void OnEnable()
    {
        Runtime.Canvas = this;
        FitScreen();
    }

    protected override void OnDisable()
    {
        if (Runtime.Canvas == this)
            Runtime.Canvas = null;
    }

    internal void FitScreen()
    {
        var ratio = Runtime.ScreenSize / ReferenceSize;
        ScaleFactor = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        Node.SizeDelta = Runtime.ScreenSize / ScaleFactor;
        Node.AnchoredPosition = Node.Size / 2;
    }
}
