using MorrowGate.Engine;

namespace MorrowGate.Tests.DesktopProgram;

/// <summary>The real program in a real window. A headless twin says where things are and how they must look.</summary>
public sealed class WindowTests : IAsyncLifetime
{
    private const float Scale = 1.5f;
    private const int MostClicks = 20;

    private readonly TempFolder data = new();
    private readonly AppDriver twin = AppDriver.AtHome(new() { PixelsPerUnit = Scale, ShowsTutorial = true });
    private VirtualDesktop desktop = null!;

    public async Task InitializeAsync() => desktop = await VirtualDesktop.Start();

    public async Task DisposeAsync()
    {
        await desktop.DisposeAsync();
        twin.Dispose();
        data.Dispose();
    }

    [LinuxFact]
    public async Task It_follows_its_window_takes_clicks_and_typed_text_and_closes_cleanly()
    {
        using var program = RunningProgram.MorrowGate(
            desktop.Display,
            ["--data", data.Path, "--set", "Services:ShowPromotion=false", "--set", "Device:Language=en"]
        );
        await desktop.Focus("MorrowGate");
        await desktop.Resize((int)twin.Runtime.ScreenSize.X, (int)twin.Runtime.ScreenSize.Y);

        await ClickThrough("Skip_Btn");
        await ClickThrough("Login_Or_Register");
        await ClickThrough("Btn_Login_Guest");

        var field = twin.Page<TVInputField>();
        await WaitUntilAlike(field);
        await desktop.Click(MiddleOf(field));
        twin.Click(field);
        await WaitUntilAlike(field);

        await desktop.Do("type", "--delay", "150", "Minax");
        await desktop.Do("key", "BackSpace", "Escape");
        twin.Type("Mina");
        twin.Escape();
        await WaitUntilAlike(field);

        desktop.CloseWindow();
        Assert.Equal((0, ""), await program.End());
    }

    [LinuxFact]
    public async Task It_finds_the_pictures_of_services_that_run_elsewhere_and_notes_its_link()
    {
        using var services = RunningProgram.MorrowGate(null, "--services", "--data", data["there"]);
        string[] settings = ["--set", $"App:DownloadUrl={await services.NextLine()}", "--set", "Device:Language=en"];
        using var program = RunningProgram.MorrowGate(
            desktop.Display,
            ["--data", data["here"], "--link", "https://example.org/?qx_from=poster", .. settings]
        );
        await desktop.Focus("MorrowGate");
        await desktop.Resize((int)twin.Runtime.ScreenSize.X, (int)twin.Runtime.ScreenSize.Y);
        await ClickThrough("Skip_Btn");
        desktop.CloseWindow();

        Assert.Equal((0, ""), await program.End());
        Assert.DoesNotContain("404", File.ReadAllText(data["here/log.txt"]).Split(' '));
        Assert.Contains("poster", File.ReadAllText(data["here/preferences.json"]));
        Assert.False(File.Exists(data["here/services/services.db"]));
    }

    /// <summary>Clicks a text until it is gone: a screen that is still coming in ignores the first click.</summary>
    private async Task ClickThrough(string key)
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
    private async Task<Func<bool>> WaitUntilAlike(Node node)
    {
        var landmark = Landmark.Of(twin, node);
        await landmark.WaitOn(desktop);
        return () => landmark.IsOn(desktop);
    }

    private Vector2 MiddleOf(Node node) => twin.Runtime.Input.ToPixels(node.WorldRect.Center);
}
