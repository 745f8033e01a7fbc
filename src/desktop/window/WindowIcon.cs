/*
 * Draws the icon with Skia into a bitmap, copies its pixels into an SDL surface and hands that to
 * the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace MorrowGate.Desktop;

/// <summary>The program's icon: the sun rising in an arched gate. It is drawn, so it needs no file at start-up.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;
    private const string Gate = "M32 102V60a32 32 0 0 1 64 0v42z";

    public static void Apply(SDL_Window* window)
    {
        SDL_Surface* icon = SDL_CreateSurface(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // On a little-endian machine ARGB8888 lies in memory as blue, green, red, alpha, which is
        // Skia's Bgra8888.
        var info = new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var bitmap = new SKBitmap(info.WithAlphaType(SKAlphaType.Premul)))
        {
            using var canvas = new SKCanvas(bitmap);
            Draw(canvas);
            using var pixels = bitmap.PeekPixels();
            // Skia draws with premultiplied alpha, and this copy converts it to the plain alpha
            // that SDL expects. The surface's own pitch is passed because its rows may be padded.
            pixels.ReadPixels(info, icon->pixels, icon->pitch);
        }
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF432DF1) };
        using var gate = SKPath.ParseSvgPathData(Gate);
        canvas.Clear();
        canvas.DrawRoundRect(4, 4, Size - 8, Size - 8, 28, 28, paint);
        paint.Color = SKColors.White;
        canvas.DrawPath(gate, paint);
        // The circle spans 76 to 120 downwards, but the gate ends at 102, so clipping leaves a sun
        // cut off by the ground.
        canvas.ClipPath(gate, antialias: true);
        paint.Color = new SKColor(0xFFF5B301);
        canvas.DrawCircle(64, 98, 22, paint);
    }
}
