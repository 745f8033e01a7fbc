using MorrowGate.Engine;
using MorrowGate.UI;

namespace MorrowGate.Tests;

/// <summary>A walk through every screen by real input, in legs that are each a run of their own.</summary>
/// <param name="onStop">Gets the run and the name of the stop, while the screen is showing.</param>
public sealed partial class Tour(AppOptions options, Action<AppDriver, string> onStop)
{
    private const float LongestToast = 5;

    // As many of the widest letters as a name may have.
    private const string LongestName = "하늘을나는고양이ソラ";

    private AppDriver app = null!;

    /// <summary>Whether the stops that start a browser are made.</summary>
    public bool OpensWebPages { get; init; } = true;

    /// <summary>Hears of a leg that broke off, after which the walk goes on. Without it the failure is thrown.</summary>
    public Action<Exception>? OnFailure { get; init; }

    public void Walk()
    {
        Action[] legs =
        [
            Arrival,
            NewContent,
            Joining,
            AvatarMaker,
            Community,
            Shopping,
            Studio,
            Energy,
            Settings,
            Troubles,
            SparePieces,
        ];
        foreach (var leg in legs)
        {
            try
            {
                leg();
            }
            catch (Exception failure) when (OnFailure is not null)
            {
                OnFailure(failure);
            }
            finally
            {
                app.Dispose();
            }
        }
    }

    /// <summary>Lets the screen come to rest, and stops there.</summary>
    private void Stop(string name)
    {
        app.Runtime.Input.LeavePointer();
        app.Pass(0.5f);
        for (var waited = 0; waited < LongestToast && app.Labels().Any(IsToast); waited++)
            app.Pass(1);
        Glimpse(name);

        static bool IsToast(Label label) => label.Node.GetInParents<UI_Toast_Message>() is not null;
    }

    /// <summary>Stops at something that passes.</summary>
    private void Glimpse(string name) => onStop(app, name);

    /// <summary>Taps the text of a key, stops at what that opens, and goes back.</summary>
    private void Visit(string key, string name)
    {
        app.Tap(key);
        Stop(name);
        app.Back();
    }

    private void VisitNamed(string widget, string name)
    {
        app.TapNamed(widget);
        Stop(name);
        app.Back();
    }

    /// <summary>Without a browser, the view's place holds a notice that says so.</summary>
    private void VisitWebPage(string key, string name)
    {
        if (!OpensWebPages)
            return;
        app.ClickText(app.Text(key));
        WaitForWebPage();
        Stop(name);
        app.Back();
    }

    private void WaitForWebPage() => app.WaitForWebPage(orNoBrowser: true);

    /// <summary>Waits for the banners to have just rolled on, so that a picture does not catch them halfway.</summary>
    private void WaitForBanner()
    {
        var banner = app.Page<UI_Contents_Main_Banner>();
        var counter = app.Texts(banner);
        app.WaitUntil(() => !app.Texts(banner).SequenceEqual(counter));
        app.Pass(1);
    }

    private void ScrollToEnd() => app.Wheel(app.Canvas.WorldRect.Center, -30);
}
