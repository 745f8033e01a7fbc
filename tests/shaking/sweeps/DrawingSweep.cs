using MorrowGate.GameState;
using MorrowGate.Tests.Journeys;
using Xunit.Abstractions;

namespace MorrowGate.Tests.Shaking;

/// <summary>From the studio's tab to the result screen.</summary>
public sealed class DrawingSweep(ITestOutputHelper output) : FaultSweep(output)
{
    protected override IEnumerable<bool> Journey(AppDriver app)
    {
        Action[] steps =
        [
            () => app.Tap("Tab_AI_Studio"),
            () => app.Tap("Btn_AIimage_Start"),
            () => app.ChooseStyle(),
            app.Draw,
        ];
        foreach (var step in steps)
        {
            step();
            yield return false;
        }
        app.WaitForState<StateAIimageResult>();
        yield return true;
    }

    // Whatever the screen said, a drawing is paid for once, and a paid one is in the mailbox.
    protected override void CheckAccount(BackendClient account, bool wasToldOfSuccess)
    {
        var mailbox = account.Ok("mailbox/list", new { page = 1, paginate = 10 })["mailbox"]!["data"]!;
        var drawings = mailbox.AsArray().Count(mail => (int)mail!["send_type"]! == 1);
        Assert.InRange(drawings, wasToldOfSuccess ? 1 : 0, 1);
        Assert.Equal(100 - 10 * drawings, (int)account.UserInfo()["energy"]!);
    }
}
