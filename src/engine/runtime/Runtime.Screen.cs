namespace MorrowGate.Engine;

// The screen: its size, and drawing the canvas onto it.
public sealed partial class Runtime
{
    private const float RestSeconds = 1;

    private Painter? painter;
    private double? lastDrawTime;

    /// <summary>The size of the window in pixels.</summary>
    public Vector2 ScreenSize
    {
        get;
        set
        {
            field = Vector2.Max(value, Vector2.One);
            Canvas?.FitScreen();
            RequestRedraw();
        }
    } = new(390, 844);

    /// <summary>The canvas on the screen: the one enabled last.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>Whether anything has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsRedraw { get; private set; } = true;

    internal RasterCache Rasters { get; } = new();

    public void RequestRedraw() => NeedsRedraw = true;

    /// <summary>Paints the whole screen onto a surface of <see cref="ScreenSize"/>.</summary>
    public void Draw(SKCanvas target)
    {
        MakeCurrent();
        NeedsRedraw = false;
        lastDrawTime = Clock.Time;
        Paint(target);
    }

    /// <summary>A picture of the screen as it is now.</summary>
    public Texture Screenshot()
    {
        MakeCurrent();
        return Texture.Paint((int)ScreenSize.X, (int)ScreenSize.Y, hasAlpha: false, Paint);
    }

    private void TidyOnceAtRest()
    {
        if (lastDrawTime is not { } drawn || Clock.Time - drawn < RestSeconds)
            return;
        lastDrawTime = null;
        PixelMemory.GiveBackWhatIsFree();
    }

    private void Paint(SKCanvas target)
    {
        if (Canvas is null)
        {
            target.Clear(SKColors.White);
            return;
        }
        var scale = Canvas.ScaleFactor;
        painter ??= new Painter(this);
        painter.PaintTree(target, Canvas.Node, new Matrix3x2(scale, 0, 0, -scale, 0, ScreenSize.Y), SKColors.White);
        Rasters.Trim();
    }
}
