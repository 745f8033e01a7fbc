/*
 * Runs the real program on a virtual X desktop of its own to see that it holds off the screen
 * saver and still closes cleanly.
 */
namespace MorrowGate.Tests.DesktopProgram;

public sealed class ScreenSaverTests : IAsyncLifetime
{
    private readonly TempFolder data = new();
    private VirtualDesktop desktop = null!;

    public async Task InitializeAsync() => desktop = await VirtualDesktop.Start();

    public async Task DisposeAsync()
    {
        await desktop.DisposeAsync();
        data.Dispose();
    }

    [LinuxFact]
    public async Task The_screen_stays_awake_while_the_program_runs()
    {
        desktop.StartScreenSaverAfter(seconds: 1);
        using var program = RunningProgram.MorrowGate(desktop.Display, "--data", data.Path);
        await desktop.Focus("MorrowGate");

        // The saver is due after 1 idle second, so 3 seconds without it show that it was held off.
        Assert.False(await VirtualDesktop.Awaits(() => desktop.IsScreenSaverOn, TimeSpan.FromSeconds(3)));
        desktop.CloseWindow();
        Assert.Equal((0, ""), await program.End());
    }
}
