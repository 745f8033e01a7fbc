using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using MorrowGate.Engine;
using SkiaSharp;

namespace MorrowGate.Tests.DesktopProgram;

/// <summary>An X server without a screen, and a user at it. Only here do tests wait on the real clock.</summary>
internal sealed class VirtualDesktop : IAsyncDisposable
{
    private const string X11 = "libX11.so.6";
    private const string ScreenSaverExtension = "libXss.so.1";
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(100);

    private readonly TempFolder folder = new();
    private readonly RunningProgram server;
    private string window = "";

    private VirtualDesktop() =>
        server = new("Xvfb", null, "-displayfd", "1", "-noreset", "-screen", "0", "800x1300x24", "-fbdir", folder.Path);

    public string Display { get; private set; } = "";

    public static async Task<VirtualDesktop> Start()
    {
        var desktop = new VirtualDesktop();
        desktop.Display = ":" + await desktop.server.NextLine();
        return desktop;
    }

    public async Task Focus(string title)
    {
        using var search = new RunningProgram("xdotool", Display, "search", "--sync", "--onlyvisible", "--name", title);
        window = await search.NextLine();
        await Do("windowmove", window, "0", "0", "windowfocus", "--sync", window);
    }

    public Task Resize(int width, int height) => Do("windowsize", window, $"{width}", $"{height}");

    /// <summary>Read from the server's own screen file, which is in the XWD format.</summary>
    public Color[] Row(int left, int top, int width)
    {
        var (file, start, rowSize, _, _) = ScreenFile();
        var row = file.AsSpan(start + top * rowSize + left * 4, width * 4);
        return Array.ConvertAll(MemoryMarshal.Cast<byte, uint>(row).ToArray(), Color.FromRgb);
    }

    /// <summary>The middle of the pixels of a colour on the screen, a median, so that a few strays do not move it.</summary>
    public Vector2? Find(Color color)
    {
        var (file, start, rowSize, width, height) = ScreenFile();
        List<int> xs = [],
            ys = [];
        for (var y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(file.AsSpan(start + y * rowSize, width * 4));
            for (var x = 0; x < width; x++)
            {
                if (Color.FromRgb(row[x]) != color)
                    continue;
                xs.Add(x);
                ys.Add(y);
            }
        }
        // Found row by row, the heights are in order already.
        return xs.Count == 0 ? null : new(xs.Order().ElementAt(xs.Count / 2), ys[ys.Count / 2]);
    }

    /// <summary>Saves the whole screen as artifacts/screens/desktop/NAME.png, for a test that fails to show what it saw.</summary>
    public string Screenshot(string name)
    {
        var (file, start, rowSize, width, height) = ScreenFile();
        using var picture = new Texture(
            SKImage.FromPixelCopy(
                new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque),
                file.AsSpan(start, height * rowSize),
                rowSize
            )
        );
        var path = Path.Combine(Repository.Root, "artifacts", "screens", "desktop", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, picture.EncodePng());
        return path;
    }

    /// <summary>The file, where its pixels start, the bytes of each row of them, and its size in pixels.</summary>
    private (byte[] File, int Start, int RowSize, int Width, int Height) ScreenFile()
    {
        var file = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var (headerSize, rowSize, paletteSize) = (Field(0), Field(12), Field(19) * 12);
        return (file, headerSize + paletteSize, rowSize, Field(4), Field(5));

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * 4));
    }

    /// <summary>Clicks a point of the window, given from its upper left corner, and leaves, so that nothing stays hovered.</summary>
    public Task Click(Vector2 point) =>
        Do(
            "mousemove",
            "--window",
            window,
            $"{(int)point.X}",
            $"{(int)point.Y}",
            "click",
            "1",
            "mousemove",
            "790",
            "0"
        );

    public async Task Do(params string[] arguments)
    {
        using var xdotool = new RunningProgram("xdotool", Display, arguments);
        Assert.Equal(0, (await xdotool.End()).ExitCode);
    }

    /// <summary>False when the time ran out first.</summary>
    public static async Task<bool> Awaits(Func<bool> condition, TimeSpan longest)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < longest; await Task.Delay(Glance))
        {
            if (condition())
                return true;
        }
        return false;
    }

    /// <summary>Sends what a window manager sends for its close button; there is none on this desktop.</summary>
    public void CloseWindow()
    {
        const int ClientMessage = 33;
        var display = XOpenDisplay(Display);
        var target = nint.Parse(window);

        // An XEvent, word by word: type, serial, sent, display, window, message type, format, data.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, target, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", false);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
        XSendEvent(display, target, false, 0, message);
        XCloseDisplay(display);
    }

    /// <summary>From now on the screen saver starts after this many seconds without input, unless a program holds it off.</summary>
    public void StartScreenSaverAfter(int seconds)
    {
        var display = XOpenDisplay(Display);
        XSetScreenSaver(display, seconds, 0, preferBlanking: 1, allowExposures: 1);
        XCloseDisplay(display);
    }

    public bool IsScreenSaverOn
    {
        get
        {
            const int ScreenSaverOn = 1;
            var display = XOpenDisplay(Display);
            XScreenSaverQueryInfo(display, XDefaultRootWindow(display), out var info);
            XCloseDisplay(display);
            return info.State == ScreenSaverOn;
        }
    }

    public async ValueTask DisposeAsync()
    {
        await server.Terminate();
        server.Dispose();
        folder.Dispose();
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern void XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern void XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern void XSetScreenSaver(
        nint display,
        int timeout,
        int interval,
        int preferBlanking,
        int allowExposures
    );

    [DllImport(ScreenSaverExtension)]
    private static extern int XScreenSaverQueryInfo(nint display, nint drawable, out ScreenSaverInfo info);

    [StructLayout(LayoutKind.Sequential)]
    private struct ScreenSaverInfo
    {
        public nint Window;
        public int State;
        public int Kind;
        public nuint TilOrSince;
        public nuint Idle;
        public nuint EventMask;
    }
}
