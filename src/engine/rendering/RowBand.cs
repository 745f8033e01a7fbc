using System.Numerics;
using System.Runtime.InteropServices;

namespace MorrowGate.Engine;

/// <summary>
/// Rows of a kept picture, sharing its pixels. A band whose pixels are all opaque says so, which lets Skia copy it
/// instead of blending it: a photo with rounded corners is then blended only in the rows of its corners.
/// </summary>
internal readonly record struct RowBand(SKImage Picture, int Top)
{
    public static RowBand[] Split(SKBitmap pixels)
    {
        using var map = pixels.PeekPixels();
        var (first, end) = OpaqueRows(map);
        if (end - first == 0)
            return [new RowBand(View(map, 0, map.Height, map.AlphaType), 0)];
        var bands = new List<RowBand>(3);
        if (first > 0)
            bands.Add(new RowBand(View(map, 0, first, map.AlphaType), 0));
        bands.Add(new RowBand(View(map, first, end, SKAlphaType.Opaque), first));
        if (end < map.Height)
            bands.Add(new RowBand(View(map, end, map.Height, map.AlphaType), end));
        return [.. bands];
    }

    // The first run of rows in which every pixel is opaque.
    private static (int First, int End) OpaqueRows(SKPixmap map)
    {
        var first = 0;
        while (first < map.Height && !IsOpaque(map, first))
            first++;
        var end = first;
        while (end < map.Height && IsOpaque(map, end))
            end++;
        return (first, end);
    }

    private static bool IsOpaque(SKPixmap map, int row)
    {
        var bytes = map.GetPixelSpan().Slice(row * map.RowBytes, map.Width * 4);
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes);
        // The engine keeps its pictures in blue, green, red, alpha order, so the alpha is each pixel's top byte.
        var alpha = new Vector<uint>(0xFF000000);
        var index = 0;
        for (; index + Vector<uint>.Count <= pixels.Length; index += Vector<uint>.Count)
        {
            if (!Vector.EqualsAll(new Vector<uint>(pixels[index..]) & alpha, alpha))
                return false;
        }
        for (; index < pixels.Length; index++)
        {
            if (pixels[index] < 0xFF000000)
                return false;
        }
        return true;
    }

    private static SKImage View(SKPixmap map, int top, int end, SKAlphaType alpha)
    {
        var info = new SKImageInfo(map.Width, end - top, map.ColorType, alpha);
        using var rows = new SKPixmap(info, map.GetPixels() + top * map.RowBytes, map.RowBytes);
        return SKImage.FromPixels(rows);
    }
}
