/*
 * Checks that the loading overlay follows the holds of the work that raised it, not a single
 * on-off switch. Each case is a delegate that drives the app through one situation and reads
 * OnLoading at the points that matter. Most begin with AskBehindTheOverlay, which opens the
 * settings screen, raises the overlay and sends a request whose answer lowers it. The wire has to
 * be told to hold or fail before that call, because the request goes out within it.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;

namespace MorrowGate.Tests.Core;

/// <summary>
/// The loading overlay is up exactly while work that asked for it goes on and its screen is in front: the settings
/// screen raises it and asks for the styles, and the answer's handler lowers it, as a screen does.
/// </summary>
public sealed class OverlayHoldTests : IDisposable
{
    private const string Styles = "stylelist";

    private readonly AppDriver app = AppDriver.SignedIn();
    /// <summary>
    /// Answers that reached their handlers. An empty list shows that the overlay came down without
    /// the handler's help.
    /// </summary>
    private readonly List<string> heard = [];

    private static readonly Dictionary<string, Action<OverlayHoldTests>> Cases = new()
    {
        ["its screen goes while the answer waits"] = test =>
        {
            test.app.Wire.Hold(Styles);
            test.AskBehindTheOverlay();
            // Establishes that the overlay was really up, so that its absence after leaving means
            // something.
            Assert.True(test.app.Game.OnLoading);

            test.LeaveTheSettings();
            Assert.False(test.app.Game.OnLoading);
            test.Release();
            Assert.Empty(test.heard);
        },
        ["its screen goes while the question is up"] = test =>
        {
            test.app.Wire.Fail(Styles, Fault.ServerError);
            test.AskBehindTheOverlay();
            test.app.WaitForText("Retry");
            // The request is not over, yet the overlay is down while the question waits for the
            // user.
            Assert.False(test.app.Game.OnLoading);

            test.LeaveTheSettings();
            test.app.Tap("Retry");
            // Retry sends the request again for a screen that has gone, and that must not bring
            // its overlay back.
            Assert.False(test.app.Game.OnLoading);
            Assert.Empty(test.heard);
        },
        ["another hold outlasts the one that ends"] = test =>
        {
            // This hold belongs to the application and not to a screen, so the answer's
            // HideLoadingUI must leave it alone. Two holds are up until the answer comes, and one
            // after it.
            Lifetime.Application.Run(() => test.app.Game.ShowLoadingUI());
            test.app.Wire.Hold(Styles);
            test.AskBehindTheOverlay();

            // The application's hold keeps the harness from settling, so the answer is waited for alone.
            test.app.Wire.Mend();
            test.app.WaitUntil(() => test.heard.Count > 0);
            test.app.Step();
            Assert.True(test.app.Game.OnLoading);
            Lifetime.Application.Run(test.app.Game.HideLoadingUI);
            test.app.Step();
            Assert.False(test.app.Game.OnLoading);
        },
        ["a hold that ends while another's question is up stays ended"] = test =>
        {
            // The hub waits behind its spinner; the screen over it asks without one, and is asked to retry.
            var hub = test.app.Game.CurrentState!;
            // Keeps the hub's answer back until the other screen's question is up, which is the
            // overlap under test.
            test.app.Wire.Hold(Styles);
            hub.Lifetime.Run(() =>
            {
                test.app.Game.ShowLoadingUI();
                new Backend(hub.Lifetime).ReqStyleList(_ => test.app.Game.HideLoadingUI());
            });
            var settings = test.app.Open<StateSetting>();
            test.app.Wire.Fail("categorylist", Fault.ServerError);
            settings.Lifetime.Run(() =>
                new Backend(settings.Lifetime).ReqShopCategory(_ => test.heard.Add("answered"))
            );
            test.app.WaitForText("Retry");

            // The hub's answer now arrives and lowers its hold while the Retry question is
            // showing. Answering the question must not restore a hold that has ended in the
            // meantime.
            test.app.Wire.Mend();
            test.app.Pass(1);
            test.app.Tap("Retry");
            Assert.Equal(["answered"], test.heard);
            Assert.False(test.app.Game.OnLoading);
            // Back on the hub, whose own hold would show again here if it had not ended.
            test.LeaveTheSettings();
            Assert.False(test.app.Game.OnLoading);
        },
        ["Retry twice goes on with the same hold"] = test =>
        {
            // Two failures make three sends: the first request and the first Retry fail, and the
            // second Retry is answered. The overlay therefore goes down and up again twice before
            // the handler lowers it.
            test.app.Wire.Fail(Styles, Fault.ServerError, times: 2);
            test.AskBehindTheOverlay();
            foreach (var _ in (int[])[1, 2])
            {
                test.app.WaitForText("Retry");
                Assert.False(test.app.Game.OnLoading);
                test.app.Click(test.app.FindText(test.app.Text("Retry")));
                // Takes only two steps, so that the overlay is seen while the repeated request is
                // still under way.
                test.app.Step(2);
                Assert.True(test.app.Game.OnLoading);
            }
            test.app.Settle();
            Assert.Equal(["answered"], test.heard);
            Assert.False(test.app.Game.OnLoading);
        },
        ["a routine that fails takes its hold with it"] = test =>
        {
            test.app.ToleratesExceptions = true;
            var settings = test.app.Open<StateSetting>();
            settings.Lifetime.Run(() => test.app.Game.StartRoutine(test.JobHoldThenFail()));
            // The routine raises the overlay, waits a frame and throws, and these two steps cover
            // both parts.
            test.app.Step(2);

            // Nothing calls HideLoadingUI here, so the hold can only have ended with the routine.
            Assert.False(test.app.Game.OnLoading);
            Assert.True(test.app.Game.IsCurrent<StateSetting>());
            Assert.IsType<InvalidDataException>(Assert.Single(test.app.Log.Exceptions));
        },
        ["the finally block of a routine cut short lowers its own holds alone"] = test =>
        {
            Lifetime.Application.Run(() => test.app.Game.ShowLoadingUI());
            var settings = test.app.Open<StateSetting>();
            Routine? holding = null;
            settings.Lifetime.Run(() => holding = test.app.Game.StartRoutine(test.JobHoldUntilStopped()));
            test.app.Step();

            // Stopping runs the routine's finally block, which lowers the overlay on the settings
            // screen's behalf. The application's hold must survive that.
            holding!.Stop();
            test.app.Step();
            Assert.True(test.app.Game.OnLoading);
            Lifetime.Application.Run(test.app.Game.HideLoadingUI);
            test.app.Step();
            Assert.False(test.app.Game.OnLoading);
        },
        ["Restart ends every hold"] = test =>
        {
            test.app.Wire.Fail(Styles, Fault.ServerError);
            test.AskBehindTheOverlay();
            test.app.WaitForText("Retry");

            test.app.ClickText(test.app.Text("Restart"));
            test.app.WaitForHome();
            // The request was never answered, so its handler did not lower the overlay. The
            // restart itself has to end the hold.
            Assert.False(test.app.Game.OnLoading);
            Assert.Empty(test.heard);
        },
    };

    public static TheoryData<string> Names() => [.. Cases.Keys];

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void TheOverlayIsUpWhileTheWorkThatRaisedItGoesOnInFront(string name) => Cases[name](this);

    /// <summary>As a tap on the settings screen does: up goes the overlay, and the answer takes it down again.</summary>
    private void AskBehindTheOverlay()
    {
        var settings = app.Open<StateSetting>();
        // Running inside the screen's Lifetime makes the hold and the request belong to the
        // settings screen, so both end when it goes.
        settings.Lifetime.Run(() =>
        {
            app.Game.ShowLoadingUI(isBlockTouch: true);
            new Backend(settings.Lifetime).ReqStyleList(
                _ =>
                {
                    heard.Add("answered");
                    app.Game.HideLoadingUI();
                },
                onErrorHandler: null
            );
        });
        app.Step();
    }

    private IEnumerator JobHoldThenFail()
    {
        app.Game.ShowLoadingUI(isBlockTouch: true);
        // Lets a frame pass with the hold in place, so that the failure comes from a later step of
        // the routine and not from its start.
        yield return null;
        throw new InvalidDataException();
    }

    private IEnumerator JobHoldUntilStopped()
    {
        app.Game.ShowLoadingUI(isBlockTouch: true);
        try
        {
            // Never satisfied, so the overlay comes down only when the routine is stopped.
            yield return Wait.Until(() => false);
        }
        finally
        {
            app.Game.HideLoadingUI();
        }
    }

    private void LeaveTheSettings()
    {
        app.Game.PopStateAsync();
        app.WaitForState<StateMain>();
    }

    private void Release()
    {
        // The request has to be on the wire before the hold is lifted, or there would be no late
        // answer to test.
        app.WaitUntil(() => app.Wire.Sent(Styles).Count > 0, what: Styles);
        app.Wire.Mend();
        app.Settle();
    }
}
