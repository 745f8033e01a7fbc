using MorrowGate.Engine;

namespace MorrowGate.Tests.DesktopProgram;

/// <summary>
/// The real program in a window of a virtual desktop, beside a headless twin that says where things are and how they
/// must look.
/// </summary>
public abstract class TwinnedWindow : IAsyncLifetime
{
    private const float Scale = 1.5f;
    private const int MostClicks = 20;

    protected readonly TempFolder data = new();
    protected readonly AppDriver twin = AppDriver.AtHome(new() { PixelsPerUnit = Scale, ShowsTutorial = true });
    private protected VirtualDesktop desktop = null!;

    public async Task InitializeAsync() => desktop = await VirtualDesktop.Start();

    public async Task DisposeAsync()
    {
        await desktop.DisposeAsync();
        twin.Dispose();
        data.Dispose();
    }

    /// <summary>Starts the program in English and without a promotion, as the twin is, in a window of the twin's size.</summary>
    private protected async Task<RunningProgram> StartProgram(params string[] arguments)
    {
        var program = RunningProgram.MorrowGate(
            desktop.Display,
            ["--set", "Services:ShowPromotion=false", "--set", "Device:Language=en", .. arguments]
        );
        await ShowWindow();
        return program;
    }

    protected async Task ShowWindow()
    {
        await desktop.Focus("MorrowGate");
        await desktop.Resize((int)twin.Runtime.ScreenSize.X, (int)twin.Runtime.ScreenSize.Y);
    }

    /// <summary>Clicks a text until it is gone, in both: a screen that is still coming in ignores the first click.</summary>
    protected async Task ClickThrough(string key)
    {
        var label = twin.FindText(twin.Text(key));
        var isShown = await WaitUntilAlike(label);
        var clicks = 0;
        do
        {
            Assert.True(clicks++ < MostClicks, $"Clicking {key} changes nothing.");
            await desktop.Click(MiddleOf(label));
        } while (!await GoesForGood());
        twin.Tap(label);

        // A pressed look also differs from the twin, but only for a moment.
        async Task<bool> GoesForGood() =>
            await VirtualDesktop.Awaits(() => !isShown(), TimeSpan.FromSeconds(2))
            && !await VirtualDesktop.Awaits(isShown, TimeSpan.FromSeconds(0.5));
    }

    /// <summary>Waits until the row of pixels through a node is the twin's, and returns that comparison.</summary>
    protected async Task<Func<bool>> WaitUntilAlike(Node node)
    {
        var landmark = Landmark.Of(twin, node);
        await landmark.WaitOn(desktop);
        return () => landmark.IsOn(desktop);
    }

    protected Vector2 MiddleOf(Node node) => twin.Runtime.Input.ToPixels(node.WorldRect.Center);
}
