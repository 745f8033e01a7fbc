using MorrowGate.UI;
using static MorrowGate.Tests.DesktopProgram.VirtualDesktop;

namespace MorrowGate.Tests.DesktopProgram;

public sealed class WindowTests
{
    // In the window at its usual size, from the upper left corner.
    private static readonly Vector2 TutorialNext = new(60, 798);
    private static readonly Vector2 TutorialSkip = new(357, 28);
    private static readonly Vector2 PageMargin = new(4, 28);

    [LinuxFact]
    public async Task The_real_program_answers_mouse_and_keyboard_follows_its_window_and_closes_cleanly()
    {
        using var data = new TempFolder();
        await using var desktop = await Start();
        using var program = RunningProgram.MorrowGate(
            desktop.Display,
            ["--data", data.Path, "--set", "Services:ShowPromotion=false", "--set", "Services:SampleAvatars=0"]
        );
        await desktop.Focus("MorrowGate");
        await WaitUntil(() => desktop.ColorAt(TutorialNext) == Theme.Accent, "the tutorial");

        await desktop.Resize(585, 1266);
        await WaitUntil(() => desktop.ColorAt(TutorialNext * 1.5f) == Theme.Accent, "the tutorial to grow");

        await desktop.Click(TutorialSkip * 1.5f);
        await WaitUntil(() => desktop.ColorAt(TutorialNext * 1.5f) != Theme.Accent, "the tutorial to close");
        Assert.Equal(Theme.Paper, desktop.ColorAt(PageMargin));

        await desktop.Do("key", "Escape");
        await WaitUntil(() => desktop.ColorAt(PageMargin) != Theme.Paper, "the question whether to quit");

        desktop.CloseWindow();
        Assert.Equal((0, ""), await program.End());
    }
}
