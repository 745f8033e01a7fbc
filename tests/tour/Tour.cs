using MorrowGate.Engine;
using MorrowGate.UI;

namespace MorrowGate.Tests.Tours;

/// <summary>
/// A walk through the whole application in one language. At each stop it notes what is wrong with the screen and
/// writes its picture to artifacts/screens/LANGUAGE/. Each leg is a run of its own.
/// </summary>
internal sealed partial class Tour(string language)
{
    private const float LongestToast = 5;

    private readonly AppOptions options = new() { Language = language, PixelsPerUnit = 2 };
    private readonly HashSet<string> seen = [];
    private AppDriver app = null!;

    public List<string> Findings { get; } = [];

    /// <summary>The templates that were on the screen at no stop.</summary>
    public IEnumerable<string> Unvisited => Templates.ByName.Keys.Except(seen);

    public void Walk()
    {
        Action[] legs =
        [
            Arrival,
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
            catch (Exception failure)
            {
                // The other legs still have pictures to take and things to find.
                Findings.Add($"{leg.Method.Name} broke off: {failure}");
            }
            app.Dispose();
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
    private void Glimpse(string name)
    {
        app.Screenshot($"{language}/{name}");
        Findings.AddRange(Blemishes.On(app).Distinct().Select(blemish => $"{name}: {blemish}"));
        app.Log.Lines.Clear();
        seen.UnionWith(app.Runtime.Scene.Subtree().Where(node => node.ActiveInHierarchy).Select(node => node.Name));
    }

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
        app.ClickText(app.Text(key));
        WaitForWebPage();
        Stop(name);
        app.Back();
    }

    private void WaitForWebPage() =>
        app.WaitUntil(() =>
            app.Shows("Webview_No_Browser") || app.All<Platform.WebView>() is [.., { Sprite: not null }]
        );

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
