using System.Numerics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace MorrowGate.Desktop;

/// <summary>The native window: phone-shaped, resizable, and drawn at the display's own pixel density.</summary>
internal sealed unsafe class DesktopWindow : IDisposable
{
    private const string Title = "MorrowGate";
    private const int SmallestHeight = 480;
    private const int UsualRefreshRate = 60;

    /// <summary>Leaves room for the title bar on a small display.</summary>
    private const float MostOfDesktop = 0.92f;

    /// <param name="height">Zero for the design's height, or what the desktop has room for.</param>
    public DesktopWindow(int height)
    {
        var initialHeight = height > 0 ? Math.Max(height, SmallestHeight) : FittingHeight();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, PhoneShape.WidthFor(initialHeight), initialHeight, Flags);
        if (Handle is null)
            throw new StartupException($"cannot open a window: {SDL_GetError()}");

        SDL_SetWindowAspectRatio(Handle, PhoneShape.Ratio, PhoneShape.Ratio);
        SDL_SetWindowMinimumSize(Handle, PhoneShape.WidthFor(SmallestHeight), SmallestHeight);
        WindowIcon.Apply(Handle);
        SDL_ShowWindow(Handle);
        Surface = new WindowSurface(Handle);
        Surface.Canvas.Clear(SKColors.White);
        Surface.Present();
    }

    public SDL_Window* Handle { get; }

    public WindowSurface Surface { get; private set; }

    public Vector2 ScreenSize => new(Surface.Viewport.Width, Surface.Viewport.Height);

    public bool IsMinimized => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    private Vector2 ViewportCorner => new(Surface.Viewport.Left, Surface.Viewport.Top);

    /// <summary>Connects to the display; it must precede the first window.</summary>
    public static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, "morrowgate");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Wayland cannot be reached without this folder, and looking for it prints errors.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display the library falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("there is no display to open a window on");

        // Like a phone's screen, the display stays awake while the program runs.
        SDL_DisableScreenSaver();

        // Where the system takes plain pixels, going through the graphics card only costs time and memory.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>From the window system's coordinates to pixels of the phone's screen.</summary>
    public Vector2 ToScreen(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle) - ViewportCorner;

    public Vector2 FromScreen(Vector2 pixel) => (pixel + ViewportCorner) / SDL_GetWindowPixelDensity(Handle);

    /// <summary>A new size makes the old pixels invalid.</summary>
    public void RenewSurface()
    {
        Surface.Dispose();
        Surface = new WindowSurface(Handle);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static int FittingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var wanted = PhoneShape.Height * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        return (int)(
            SDL_GetDisplayUsableBounds(display, &desktop) ? Math.Min(wanted, desktop.h * MostOfDesktop) : wanted
        );
    }
}
