/*
 * Starts the program on a desktop display and checks how it looks, what it writes and how it
 * exits. One test makes the same input on a headless twin and waits until both look alike. The
 * other sets it against a second process that serves it.
 */
using MorrowGate.Engine;

namespace MorrowGate.Tests.DesktopProgram;

/// <summary>The real program in a real window. A headless twin says where things are and how they must look.</summary>
public sealed class WindowTests : TwinnedWindow
{
    [LinuxFact]
    public async Task It_follows_its_window_takes_clicks_and_typed_text_and_closes_cleanly()
    {
        using var program = await StartProgram("--data", data.Path);

        await ClickThrough("Skip_Btn");
        await ClickThrough("Login_Or_Register");
        await ClickThrough("Btn_Login_Guest");

        var field = twin.Page<TVInputField>();
        await WaitUntilAlike(field);
        await desktop.Click(MiddleOf(field));
        twin.Click(field);
        await WaitUntilAlike(field);

        // BackSpace takes the x off again, so the window must end with the Mina that the twin
        // types in one go.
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
        // The services start first because the first line they print becomes the program's
        // App:DownloadUrl; separate data folders let the services.db check below tell whose it is.
        using var services = RunningProgram.MorrowGate(null, "--services", "--data", data["there"]);
        string[] settings = ["--set", $"App:DownloadUrl={await services.NextLine()}", "--set", "Device:Language=en"];
        using var program = RunningProgram.MorrowGate(
            desktop.Display,
            ["--data", data["here"], "--link", "https://example.org/?qx_from=poster", .. settings]
        );
        await ShowWindow();
        await ClickThrough("Skip_Btn");
        desktop.CloseWindow();

        Assert.Equal((0, ""), await program.End());
        Assert.DoesNotContain("404", File.ReadAllText(data["here/log.txt"]).Split(' '));
        Assert.Contains("poster", File.ReadAllText(data["here/preferences.json"]));
        Assert.False(File.Exists(data["here/services/services.db"]));
    }
}
