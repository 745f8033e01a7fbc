namespace MorrowGate.Engine;

/// <summary>A large drawing takes several frames' time on one core, so it is shared out in bands of rows.</summary>
internal static class Bands
{
    private const int PixelsPerBand = 24_000;

    /// <param name="paint">Is given one band's pixels, and the rectangle that they cover of the whole.</param>
    public static void Paint(SKSurface surface, Action<SKSurface, SKRectI> paint)
    {
        using var map = surface.PeekPixels();
        var (width, height) = (map.Width, map.Height);
        var count = Math.Clamp(width * height / PixelsPerBand, 1, height);
        if (count == 1)
            paint(surface, SKRectI.Create(width, height));
        else
            Parallel.For(0, count, PaintBand);

        void PaintBand(int index)
        {
            var band = new SKRectI(0, height * index / count, width, height * (index + 1) / count);
            using var rows = SKSurface.Create(map.Info.WithSize(band.Size), map.GetPixels(0, band.Top), map.RowBytes);
            paint(rows, band);
        }
    }
}
