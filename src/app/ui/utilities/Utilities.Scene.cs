namespace MorrowGate;

// Images, layout and captures.
public static partial class Utilities
{
    private const int CaptureSide = 1024;

    /// <summary>Gives an image its picture's shape. <paramref name="v"/> is the side that controls the other, if one does.</summary>
    public static void SetAspectRatioFitter(Image img, eAspectMode mode, float v = 0, AspectFitter? ratio = null)
    {
        if (img.Sprite is not { } picture)
            return;
        var fitter = ratio ?? img.Node.GetOrAdd<AspectFitter>();
        fitter.Ratio = picture.AspectRatio;
        fitter.Mode = mode switch
        {
            eAspectMode.FitInParent => AspectFitter.Rule.InsideParent,
            eAspectMode.EnvelopeParent => AspectFitter.Rule.CoverParent,
            _ => AspectFitter.Rule.HeightFromWidth,
        };
        if (fitter.Mode == AspectFitter.Rule.HeightFromWidth)
            img.Node.SetWidth(mode == eAspectMode.WidthControlsHeight ? v : v * picture.AspectRatio);
        RebuildUILayout(img);
    }

    /// <summary>Arranges a subtree now instead of at the end of the frame.</summary>
    public static void RebuildUILayout(Node rt)
    {
        rt.InvalidateLayout();
        rt.SettleLayout();
    }

    /// <summary>A camera's view at its target size, or else square. The camera keeps the background colour.</summary>
    public static Texture Capture(Camera cam, string name, Color backgroundColor)
    {
        cam.Background = backgroundColor;
        var (width, height) = cam.TargetSize ?? (CaptureSide, CaptureSide);
        var texture = Texture.Paint(
            width,
            height,
            hasAlpha: true,
            canvas =>
            {
                canvas.Clear(backgroundColor.ToSkia());
                cam.Render(canvas, canvas.DeviceClipBounds);
            }
        );
        texture.Name = name;
        return texture;
    }
}
