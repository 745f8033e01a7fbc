/*
 * Re-records SVG drawings as Skia pictures and measures what they paint. Record frames the drawing
 * with an area and returns a picture in the SVG's own coordinates. DrawnBounds takes such a
 * picture with the same kind of area and finds the painted box from a small alpha bitmap, while
 * Serialized turns a picture into bytes.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace MorrowGate.ContentBuilder;

/// <summary>Turns SVG into Skia pictures in the SVG's own coordinates.</summary>
public static class SvgRecorder
{
    private const int ScanStep = 4;

    /// <param name="area">What to keep; it may reach beyond the viewBox.</param>
    public static SKPicture Record(XElement drawing, SKRect area)
    {
        // This changes the caller's element, so pass a copy if the old viewBox, width or height is
        // still needed.
        drawing.SetAttributeValue(
            "viewBox",
            FormattableString.Invariant($"{area.Left} {area.Top} {area.Width} {area.Height}")
        );
        drawing.SetAttributeValue("width", area.Width);
        drawing.SetAttributeValue("height", area.Height);
        using var svg = new SKSvg();
        var picture =
            svg.FromSvg(drawing.ToString(SaveOptions.DisableFormatting))
            ?? throw new FormatException("it draws nothing");

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(area);
        // The SVG library puts the viewBox corner at the origin; moving by the area's corner
        // restores the drawing's own coordinates.
        canvas.Translate(area.Left, area.Top);
        picture.Playback(canvas);
        return recorder.EndRecording();
    }

    /// <summary>The box around what is really painted. Geometry would not do: shading is drawn oversized and clipped.</summary>
    public static SKRect DrawnBounds(SKPicture picture, SKRect area)
    {
        using var scan = new SKBitmap(
            (int)area.Width / ScanStep,
            (int)area.Height / ScanStep,
            SKColorType.Alpha8,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(scan);
        canvas.Clear();
        canvas.Scale(1f / ScanStep);
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPicture(picture);

        var drawn = SKRect.Empty;
        for (var y = 0; y < scan.Height; y++)
        {
            // A row may be padded in memory, so rows start RowBytes apart but only Width bytes
            // hold pixels.
            var line = scan.GetPixelSpan().Slice(y * scan.RowBytes, scan.Width);
            var (first, last) = (line.IndexOfAnyExcept((byte)0), line.LastIndexOfAnyExcept((byte)0));
            if (first < 0)
                continue;
            // Adds one scan pixel on each side: with area.Left 0, first 10 and last 20, the box
            // runs from 36 to 88 around painted units 40 to 84.
            var stretch = SKRect.Create(
                area.Left + (first - 1) * ScanStep,
                area.Top + (y - 1) * ScanStep,
                (last - first + 3) * ScanStep,
                3 * ScanStep
            );
            // A union with the empty rectangle would pull the origin into the box.
            drawn = drawn.IsEmpty ? stretch : SKRect.Union(drawn, stretch);
        }
        return SKRect.Intersect(drawn, area);
    }

    public static byte[] Serialized(SKPicture picture)
    {
        using var data = picture.Serialize();
        return data.ToArray();
    }
}
