namespace MorrowGate.Engine;

/// <summary>A picture made of pixels: a capture, or a decoded file. It can be made and encoded on any thread.</summary>
public sealed class Texture : Sprite
{
    private const int LargestSide = 8192;
    private const int PreviewFrom = 800;

    private readonly byte[]? file;
    private SKImage? pixels;
    private SKImage? preview;
    private int revision;

    /// <summary>Takes ownership of the image.</summary>
    public Texture(SKImage image)
    {
        pixels = image;
        (Width, Height) = (image.Width, image.Height);
        HasAlpha = image.AlphaType != SKAlphaType.Opaque;
    }

    // Large files mostly appear as small cards, so only a half-size copy stays decoded until more is asked for.
    private Texture(SKImage image, byte[] file)
        : this(image)
    {
        if (Math.Max(Width, Height) < PreviewFrom)
            return;
        this.file = file;
        preview = Render((Width + 1) / 2, (Height + 1) / 2, HasAlpha, canvas => Draw(canvas, canvas.DeviceClipBounds));
        image.Dispose();
        pixels = null;
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool HasAlpha { get; }

    public override Vector2 Size => new(Width, Height);

    /// <summary>The pixels at full size.</summary>
    public SKImage Pixels
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            return pixels ??= DecodePixels(file!)!;
        }
    }

    /// <summary>The memory that the texture holds now.</summary>
    public long ByteCount => (file?.Length ?? 0) + (pixels?.Info.BytesSize64 ?? 0) + (preview?.Info.BytesSize64 ?? 0);

    protected internal override int Revision => revision;

    /// <summary>Reads a PNG, JPEG, WebP or GIF file; null when it is damaged, cut short or absurdly large.</summary>
    public static Texture? Decode(byte[] file) => DecodePixels(file) is { } image ? new Texture(image, file) : null;

    /// <summary>A new texture with whatever <paramref name="paint"/> draws.</summary>
    public static Texture Paint(int width, int height, bool hasAlpha, Action<SKCanvas> paint) =>
        new(Render(width, height, hasAlpha, paint));

    /// <summary>Swaps in new pixels, as a video does, and takes ownership of them. Main thread only.</summary>
    public void Replace(SKImage image)
    {
        FreePixels();
        pixels = image;
        (Width, Height) = (image.Width, image.Height);
        revision++;
        Runtime.Current.RequestRedraw();
    }

    /// <summary>The same pixels in a texture that can outlive this one.</summary>
    public Texture Copy() => Paint(Width, Height, HasAlpha, canvas => Draw(canvas, canvas.DeviceClipBounds));

    /// <summary>The colour of one pixel, counted from the lower left corner.</summary>
    public Color GetPixel(int x, int y)
    {
        using var map = Pixels.PeekPixels();
        var pixel = map.GetPixelColor(x, Height - 1 - y);
        return Color.FromRgb((uint)pixel).WithAlpha(pixel.Alpha / 255f);
    }

    public byte[] EncodePng()
    {
        using var map = Pixels.PeekPixels();
        return PngWriter.Write(map);
    }

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        var source =
            preview is not null && box.Width <= preview.Width && box.Height <= preview.Height ? preview : Pixels;
        var shrinksALot = box.Width * 2 < source.Width - 1;
        canvas.DrawImage(
            source,
            box,
            new SKSamplingOptions(SKFilterMode.Linear, shrinksALot ? SKMipmapMode.Linear : SKMipmapMode.None)
        );
    }

    public override void Dispose()
    {
        FreePixels();
        base.Dispose();
    }

    internal static SKImageInfo Format(int width, int height, bool hasAlpha) =>
        new(
            Math.Max(1, width),
            Math.Max(1, height),
            SKColorType.Bgra8888,
            hasAlpha ? SKAlphaType.Premul : SKAlphaType.Opaque
        );

    private static SKImage Render(int width, int height, bool hasAlpha, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Format(width, height, hasAlpha));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>The pixels of a file, for <see cref="Replace"/>; null as for <see cref="Decode"/>.</summary>
    public static SKImage? DecodePixels(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LargestSide, Height: <= LargestSide } info })
            return null;
        using var bitmap = new SKBitmap(Format(info.Width, info.Height, !info.IsOpaque));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void FreePixels()
    {
        pixels?.Dispose();
        preview?.Dispose();
        pixels = preview = null;
    }
}
