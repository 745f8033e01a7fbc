using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace MorrowGate.Desktop;

/// <summary>
/// The window's own pixels as a canvas in the phone's shape. Where the desktop forces another shape on the
/// window, the phone sits in its middle.
/// </summary>
internal sealed unsafe class WindowSurface : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SKSurface surface;

    public WindowSurface(SDL_Window* window)
    {
        this.window = window;
        SDL_Surface* pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
            throw new StartupException($"cannot draw into the window: {SDL_GetError()}");
        SDL_ClearSurface(pixels, 0.11f, 0.106f, 0.16f, 1);

        Viewport = PhoneShape.FitInto(pixels->w, pixels->h);
        var info = new SKImageInfo(Viewport.Width, Viewport.Height, ColorTypeOf(pixels->format), SKAlphaType.Premul);
        var corner = pixels->pixels + Viewport.Top * pixels->pitch + Viewport.Left * info.BytesPerPixel;
        surface = SKSurface.Create(info, corner, pixels->pitch);
    }

    /// <summary>The phone's place in the window, in pixels.</summary>
    public SKRectI Viewport { get; }

    public SKCanvas Canvas => surface.Canvas;

    public void Present() => SDL_UpdateWindowSurface(window);

    public void Dispose() => surface.Dispose();

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) =>
        format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
                SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            _ => throw new StartupException("the display must have 24 or 32 bits per pixel"),
        };
}
