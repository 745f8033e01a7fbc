/*
 * Lets the user frame part of a picture and paints that part into a new texture. Build stretches
 * the picture over the node and lays the box on it with a CropAreaHandle at each corner. The
 * handles change only the box's offsets, which DoCrop turns into source pixels. The box gets its
 * starting size in a routine, once the node has a width.
 */
using SkiaSharp;

namespace MorrowGate;

/// <summary>A picture with a box that its four corners resize. It fills its node, and shows what it cuts in an image elsewhere.</summary>
public sealed class UI_Contents_Crop_Image(Texture source, Image textCropImage, Button? btnCrop = null) : Component
{
    private const float GripSize = 14;

    private Image texOrgImage = null!;
    /// <summary>
    /// Owned here: replaced by each DoCrop and disposed with this component, so the image that
    /// shows it must not rely on it for longer.
    /// </summary>
    private Texture? cut;

    public eTextureRatio TextureRatio { get; init; }

    /// <summary>The box, stretched over the picture: its offsets are its distances from the picture's edges.</summary>
    public Node rtCropArea { get; private set; } = null!;

    /// <summary>The size that the box starts at, which is also its least.</summary>
    internal Vector2 SmallestBox =>
        TextureRatio switch
        {
            eTextureRatio.x23 => new(100, 150),
            eTextureRatio.x32 => new(150, 100),
            eTextureRatio.x34 => new(100, 175),
            _ => new(100, 100),
        };

    public void DoCrop()
    {
        var (box, shown) = (rtCropArea, texOrgImage.Node.Size);
        // Goes from shown units to source pixels: with a 600 by 800 source shown at 300 by 400, a
        // 100 by 100 box at offset (50, 100) gives corner (100, 200) and size (200, 200).
        var corner = Vector2.Max(default, box.OffsetMin * source.Size / shown);
        var size = Vector2.Min(box.Size * source.Size / shown, source.Size - corner);
        var (width, height) = ((int)size.X, (int)size.Y);
        // Offsets count up from the bottom edge but the canvas counts down from the top, so in
        // that example top is 800 - 200 - 200 = 400.
        var (left, top) = ((int)corner.X, source.Height - (int)corner.Y - height);

        cut?.Dispose();
        cut = Texture.Paint(
            width,
            height,
            source.HasAlpha,
            canvas => canvas.DrawImage(source.Pixels, -left, -top, SKSamplingOptions.Default)
        );
        textCropImage.Sized(box.Width, box.Height).Sprite = cut;
    }

    protected override void Build()
    {
        texOrgImage = Picture().With(image => (image.Sprite, image.Fit) = (source, ImageFit.Stretch)).Covering();
        rtCropArea = Box(Theme.Paper.WithAlpha(0.15f)).Outlined(Theme.Accent, 2).Named("CropArea").Covering();
        foreach (var corner in Enum.GetValues<eCornerSide>())
        {
            var grip = Layers(Box(Theme.Paper, Theme.Round).Outlined(Theme.Accent, 2).Sized(GripSize, GripSize))
                .Sized(Theme.Target, Theme.Target)
                .Named(corner.ToString());
            var handle = grip.Add(new CropAreaHandle(this, corner) { targetTransform = rtCropArea });
            grip.AnchorMin = grip.AnchorMax = (handle.Outward + Vector2.One) / 2;
            rtCropArea.Holding(grip);
        }
        this.Holding(texOrgImage, rtCropArea);
    }

    protected override void OnStart()
    {
        btnCrop?.WhenClicked(DoCrop);
        StartRoutine(JobCentreBox());
    }

    protected override void OnDestroy() => cut?.Dispose();

    private IEnumerator JobCentreBox()
    {
        yield return Wait.Until(() => Node.Width > 0);
        // A 100 by 100 box on a 300 by 400 picture gets the inset (100, 150); the upper offsets
        // are negative because they point inwards.
        var inset = (texOrgImage.Node.Size - SmallestBox) / 2;
        (rtCropArea.OffsetMin, rtCropArea.OffsetMax) = (inset, -inset);
    }
}
