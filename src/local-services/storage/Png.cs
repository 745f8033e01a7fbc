/*
 * Judges PNG bytes by really decoding them, and writes pixels out as PNG.
 */
using SkiaSharp;

namespace MorrowGate.LocalServices;

/// <summary>Checks and writes PNG files.</summary>
internal static class Png
{
    private const int MaxSide = 4096;

    private static ReadOnlySpan<byte> EndChunk => [0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82];

    /// <summary>Whether the bytes are one whole PNG of a bearable size whose every pixel decodes.</summary>
    public static bool IsSound(byte[] bytes)
    {
        // A file cut off at its tail is refused here, before any decoding.
        if (!bytes.AsSpan().EndsWith(EndChunk))
            return false;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // Bytes without a codec give null, which fails this pattern too. The size is checked
        // before the bitmap is allocated, which bounds it: 4096 × 4096 pixels at four bytes are 64
        // MiB.
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png, Info: { Width: <= MaxSide, Height: <= MaxSide } })
            return false;
        using var pixels = new SKBitmap(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success;
    }

    public static byte[] Encode(SKPixmap pixels)
    {
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return data.ToArray();
    }
}
