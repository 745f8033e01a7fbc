using SkiaSharp;

namespace MorrowGate.Desktop;

/// <summary>The proportions that the window keeps.</summary>
internal static class PhoneShape
{
    public const int Width = 390;
    public const int Height = 844;
    public const float Ratio = (float)Width / Height;

    /// <summary>Window managers round the sides; a bar this thin beside the phone would look like a flaw.</summary>
    private const int Tolerance = 4;

    public static int WidthFor(int height) => (int)MathF.Round(height * Ratio);

    /// <summary>The largest phone in the middle of an area.</summary>
    public static SKRectI FitInto(int areaWidth, int areaHeight)
    {
        if (Math.Abs(WidthFor(areaHeight) - areaWidth) <= Tolerance)
            return SKRectI.Create(areaWidth, areaHeight);
        var height = Math.Max(1, Math.Min(areaHeight, (int)(areaWidth / Ratio)));
        var width = Math.Clamp(WidthFor(height), 1, areaWidth);
        return SKRectI.Create((areaWidth - width) / 2, (areaHeight - height) / 2, width, height);
    }
}
