namespace MorrowGate;

/// <summary>Gives the image on its node its picture's proportions, inside the frame that the template gave it.</summary>
public sealed class ImageAspectRatioFitter : Component
{
    private AspectFitter fitter = null!;
    private Image? img;
    private Vector2 originSize;
    private float originRatio;
    private bool isInitialized;

    /// <summary>Takes the image's present size as the frame.</summary>
    public void Initialize()
    {
        isInitialized = true;
        originSize = Node.Size;
        originRatio = originSize.X / originSize.Y;
    }

    /// <summary>The largest size inside the frame.</summary>
    public void SetAspectRatioFitter()
    {
        if (PictureRatio() is { } ratio)
            Apply(ratio < originRatio ? AspectFitter.Rule.WidthFromHeight : AspectFitter.Rule.HeightFromWidth, ratio);
    }

    /// <summary>The frame's height, however wide that makes the image.</summary>
    public void SetAspectRatioFitter_HeightControlsWidth()
    {
        if (PictureRatio() is { } ratio)
            Apply(AspectFitter.Rule.WidthFromHeight, ratio);
    }

    public void SetDefaultRatio()
    {
        EnsureInitialized();
        fitter.Enabled = false;
        Node.SetWidth(originSize.X);
        Node.SetHeight(originSize.Y);
    }

    protected override void Build()
    {
        img = Node.Get<Image>();
        fitter = Node.Add(new AspectFitter { Enabled = false });
    }

    // A layout gives a node its frame only when it arranges, at the end of the frame: the first fit arranges first.
    private void EnsureInitialized()
    {
        if (isInitialized)
            return;
        var top = Node;
        while (top.Parent is { } parent)
            top = parent;
        top.SettleLayout();
        Initialize();
    }

    private float? PictureRatio()
    {
        EnsureInitialized();
        return img?.Sprite?.AspectRatio;
    }

    private void Apply(AspectFitter.Rule rule, float ratio)
    {
        SetDefaultRatio();
        (fitter.Mode, fitter.Ratio, fitter.Enabled) = (rule, ratio, true);
        fitter.Fit();
    }
}
