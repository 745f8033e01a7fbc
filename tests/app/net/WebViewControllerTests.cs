/*
 * Exercises the web view registry, its controllers and the popup and page that hold a view, on a
 * stage whose browser cannot be found. Messages are fed straight to ProcWebMessage, so no page is
 * needed to see what each command passes on. Where a view itself is on show, it ends its wait with
 * the missing browser message.
 */
using MorrowGate.Engine;
using MorrowGate.KestrinNetwork;
using MorrowGate.OrbelUtilities;
using MorrowGate.UI;

namespace MorrowGate.Tests.Net;

/// <summary>The controller and its pieces on a device without a browser.</summary>
public sealed class WebViewControllerTests : IDisposable
{
    private readonly ShellStage stage = new(
        device: device => device with { WebViewBrowser = "no-such-browser" },
        pixelsPerUnit: 2
    );
    private readonly List<string> reports = [];

    private IWorldWebView Registry => stage.Game.GetWorld<IWorldWebView>();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// CheckURL turns a success address into "close", CheckInputGet passes only the postcode, and
    /// both input commands turn "::" into ":". Viewer passes text unchanged but drops an empty
    /// message.
    /// </summary>
    [Fact]
    public void EachCommandReportsItsOwnMessagesUntilItIsClosed()
    {
        (EWebCommand Command, string Message, string? Report)[] cases =
        [
            (EWebCommand.Nothing, "hello", null),
            (EWebCommand.CheckURL, "url:https://a/checkPlusSuccess", "close"),
            (EWebCommand.CheckURL, "url:https://a/", null),
            (EWebCommand.CheckInputGet, "postcode::1", "postcode:1"),
            (EWebCommand.CheckInputGet, "street::1", null),
            (EWebCommand.CheckInputPost, "a::b::c", "a:b:c"),
            (EWebCommand.Viewer, "a::b", "a::b"),
            (EWebCommand.Viewer, "", null),
        ];
        foreach (var (command, message, report) in cases)
        {
            reports.Clear();
            var controller = Registry.OpenWebView(command, reports.Add);
            controller.ProcWebMessage(message);
            Registry.CloseWebView(controller);
            // The same message goes in again after closing. A second report would make
            // SingleOrDefault throw, and for a case that expects a report this proves that closing
            // ends the reports.
            controller.ProcWebMessage(message);
            Assert.Equal(report, reports.SingleOrDefault());
        }
        // Eight views were opened and closed above, so the ninth gets number 09: numbers are not
        // used again after a close.
        Assert.Equal("WebView09", Registry.OpenWebView(EWebCommand.Viewer).WebView!.Node.Name);
    }

    /// <summary>
    /// The token has to be hidden in whole JSON with a space after the colon, in JSON cut off
    /// within the token, in HTML-escaped JSON and in a query string.
    /// </summary>
    [Theory]
    [InlineData("""{"snsid":"mina","accessToken": "s3cr3t"}""")]
    [InlineData("""{"snsid":"mina","accessToken":"s3cr3t""")]
    [InlineData("""{&quot;snsid&quot;:&quot;mina&quot;,&quot;accessToken&quot;:&quot;s3cr3t&quot;}""")]
    [InlineData("https://a/?access_token=s3cr3t&snsid=mina")]
    public void AFailingSignInCallbackIsLoggedWithoutTheToken(string message)
    {
        // The exception carries the message as its text, so the token could reach the log through
        // either of them. ProcWebMessage must also catch the exception, or the test would end
        // here.
        Registry.OpenWebView(EWebCommand.SocialLogin, text => throw new FormatException(text)).ProcWebMessage(message);

        var line = Assert.Single(stage.Log.Lines, line => line.Contains("SocialLogin:"));
        Assert.Contains("mina", line);
        Assert.DoesNotContain("s3cr3t", line);
    }

    [Fact]
    public void AQueryValueCannotAddParameters()
    {
        Transaction.SERVER_ADDRESS = "http://backend";
        Dictionary<string, string> query = new() { ["a"] = "1", ["b"] = "x&y=한" };
        // Escaping keeps "&" and "=" inside the value of b, and 한 becomes its three UTF-8 bytes.
        // With an empty query, no "?" is added either.
        Assert.Equal("http://backend/terms/1?a=1&b=x%26y%3D%ED%95%9C", WebViewController.AddressOf("terms/1", query));
        query.Clear();
        Assert.Equal("http://backend/terms/1", WebViewController.AddressOf("terms/1", query));
    }

    [Fact]
    public void ThePopupSaysThatThereIsNoBrowserAndClosesBothWays()
    {
        foreach (
            var close in (Action<UI_Popup_Webview>[])
                [_ => stage.Escape(), popup => stage.Tap(popup.Node.Find("btnBack")!)]
        )
        {
            // The callback may be null, as closing the popup has nothing to report.
            stage.Game.GetWorld<IWorldUser>().SocialLogin_Webview(Message.SNS_Type.Kakao, null);
            var popup = stage.Page<UI_Popup_Webview>();
            var view = popup.WebView!;
            stage.WaitForText("Webview_No_Browser");
            Assert.False(stage.Game.OnLoading);
            stage.Settle();
            Assert.Equal(new(0, 112, 0, 0), WebViewUtils.ToMargins(view));

            close(popup);
            Assert.True(popup.IsDestroyed && view.IsDestroyed);
        }
    }

    [Fact]
    public void ASpinnerTurnsUntilTheViewHasSomethingToSay()
    {
        var view = stage.Game.GetWorld<IWorldWebView>().OpenWebView(EWebCommand.Viewer).WebView!;
        var spinner = view.Node.GetInChildren<Spinner>().Single();
        Assert.True(spinner.IsLive);
        stage.WaitForText("Webview_No_Browser");
        Assert.False(spinner.IsLive);
    }

    [Fact]
    public void TheViewSlidesWithItsPage()
    {
        var page = stage.Game.ShowUI<UI_Page_Webview>()!;
        page.LoadUrl(EWebCommand.Viewer, "terms", null);
        page.Initialize();
        Node view = page.WebView!;

        // Slides the page in and then out again, comparing the left edges after every step, so a
        // view that lags behind by a frame is noticed.
        foreach (var slide in (IEnumerator[])[page.Play_TP(ETweenDirection.Right_Left), page.PlayReverse_TP()])
        {
            for (var routine = page.StartRoutine(slide); !routine.IsDone; )
            {
                stage.Step();
                Assert.Equal(page.Node.WorldRect.Min.X, view.WorldRect.Min.X, tolerance: 0.5f);
            }
        }
        // Equal edges alone would also hold if nothing moved; ending at 390 shows that page and
        // view did slide away.
        Assert.Equal(390, view.WorldRect.Min.X, tolerance: 0.5f);
    }
}
