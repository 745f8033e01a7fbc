namespace MorrowGate.Engine;

/// <summary>
/// Looks at one subtree from its own node's place: at its sprite layers and, over them, its graphics. It always sees
/// the same height; the shape of the picture asked for decides the width.
/// </summary>
public sealed class Camera : Component
{
    // In pixels. Only a damaged scale makes a layer larger, and it would take all the memory there is.
    private const int LargestLayer = 8192;

    private int changes;

    /// <summary>What the camera sees.</summary>
    public Node? Subject
    {
        get;
        set => Adjust(ref field, value);
    }

    /// <summary>Half of the height seen, in world units.</summary>
    public float HalfHeight
    {
        get;
        set => Adjust(ref field, value);
    } = 6;

    /// <summary>What lies behind the subject in pictures without alpha.</summary>
    public Color Background
    {
        get;
        set => Adjust(ref field, value);
    } = Color.White;

    /// <summary>When set, <see cref="Picture"/> is rendered at this many pixels, on the background, and then scaled.</summary>
    public (int Width, int Height)? TargetSize
    {
        get;
        set => Adjust(ref field, value);
    }

    /// <summary>Width over height of <see cref="Picture"/> where it was last shown.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>
    /// The live view, for an image with <see cref="ImageFit.Stretch"/>. It is rendered at the image's own pixels, clear
    /// where nothing is drawn, and kept until something in the subject changes.
    /// </summary>
    public Sprite Picture => field ??= new LivePicture(this);

    /// <summary>A world point as a fraction of the view: 0 to 1 from the lower left corner.</summary>
    public Vector2 WorldToViewport(Vector2 world) =>
        (world - Node.WorldPosition) / (2 * HalfHeight * new Vector2(Aspect, 1)) + new Vector2(0.5f);

    /// <summary>Renders the view into a new texture, which the caller owns.</summary>
    public Texture Capture(int width, int height, bool transparent)
    {
        var texture = Paint(width, height, transparent);
        Runtime.Rasters.Trim();
        return texture;
    }

    /// <summary>Draws the view over what a canvas already holds.</summary>
    public void Render(SKCanvas canvas, SKRect box) => Render(canvas, box, DrawKeptLayers);

    private void Render(SKCanvas canvas, SKRect box, Action<Painter, PlacedLayer[]> drawLayers)
    {
        if (Subject is not { ActiveSelf: true } subject)
            return;
        subject.SettleLayout();
        var scale = box.Height / (2 * HalfHeight);
        var toPixels =
            Matrix3x2.CreateTranslation(-Node.WorldPosition) * new Matrix3x2(scale, 0, 0, -scale, box.MidX, box.MidY);

        var layers = ShownLayers(subject)
            .OrderBy(layer => layer.Order)
            .ThenByDescending(layer => layer.Node.Depth)
            .Select(layer => PlacedLayer.Of(layer, toPixels))
            .Where(placed => placed.Box is { Width: > 0 and <= LargestLayer, Height: > 0 and <= LargestLayer });

        using var painter = new Painter(Runtime);
        painter.Begin(canvas);
        drawLayers(painter, [.. layers]);
        painter.PaintTree(canvas, subject, toPixels);
    }

    private Texture Paint(int width, int height, bool transparent) =>
        Texture.Paint(
            width,
            height,
            transparent,
            canvas =>
            {
                canvas.Clear(transparent ? SKColors.Transparent : Background.WithAlpha(1).ToSkia());
                Render(canvas, SKRect.Create(width, height), DrawLayersOnce);
            }
        );

    // From one frame to the next most layers stay as they are, so the live view keeps each one's pixels.
    private void DrawKeptLayers(Painter painter, PlacedLayer[] layers)
    {
        Runtime.Rasters.Prepare(layers.Select(layer => layer.Request));
        foreach (var (request, box, opacity) in layers)
            painter.DrawRaster(request, box, opacity);
    }

    // A capture's sizes are needed only once, and keeping them would push the screen's own out of the cache.
    private static void DrawLayersOnce(Painter painter, PlacedLayer[] layers) =>
        Bands.Paint(
            painter.Canvas.Surface!,
            (rows, band) =>
            {
                rows.Canvas.Translate(0, -band.Top);
                foreach (var layer in layers)
                    layer.DrawWithin(rows.Canvas, band);
            }
        );

    private static IEnumerable<SpriteLayer> ShownLayers(Node node) =>
        node
            .Components.OfType<SpriteLayer>()
            .Where(layer => layer is { Enabled: true, Sprite.IsDisposed: false })
            .Concat(node.Children.Where(child => child.ActiveSelf).SelectMany(ShownLayers));

    private void Adjust<T>(ref T slot, T value)
    {
        if (Change(ref slot, value))
            changes++;
    }

    private sealed class LivePicture(Camera camera) : Sprite
    {
        public override Vector2 Size =>
            new Vector2(camera.Aspect, 1) * 2 * camera.HalfHeight * SpriteLayer.PixelsPerUnit;

        protected internal override int Revision =>
            HashCode.Combine(
                camera.changes,
                camera.Node.WorldPosition,
                camera.Subject?.Revision,
                camera.Subject?.ActiveSelf
            );

        public override void Draw(SKCanvas canvas, SKRect box)
        {
            camera.Aspect = box.Width / box.Height;
            if (camera.TargetSize is var (width, height))
            {
                using var target = camera.Paint(width, height, transparent: false);
                target.Draw(canvas, box);
            }
            else
                camera.Render(canvas, box);
        }
    }
}
