/*
 * Drives a web view through a real browser, which loads a page from a server in this process, and
 * judges it by colours on the stage and messages from the page. Open puts a view on the stage and
 * wires its events into one shared list. Ask evaluates a script and takes the answer from that
 * list, which it clears first. The browser works in its own time, so its results are awaited on
 * the stage.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using MorrowGate.Engine;
using MorrowGate.Platform;

namespace MorrowGate.Tests.PlatformLayer;

/// <summary>The web view against the installed browser and a served page.</summary>
public sealed class WebViewTests : IDisposable
{
    /// <summary>
    /// The red band covers page rows 0 to 100, the field comes below it, and the blue rest leaves
    /// room to scroll. An alert halts its script until it is dismissed, so the tap message arrives
    /// only if the dialog does not hold the page up.
    /// </summary>
    private const string Html = """
        <meta charset="utf-8">
        <body style="margin:0; height:3000px; background:#00f">
        <div style="height:100px; background:#f00" onclick="alert('unseen'); MorrowGate.call(`tap ${event.x},${event.y}`)"></div>
        <form onsubmit="MorrowGate.call('sent ' + field.value); return false"><input id="field" style="width:100%; height:50px"></form>
        """;

    private readonly Stage stage = new(pixelsPerUnit: 2);
    private readonly WebApplication server;
    /// <summary>
    /// What pages send, and "loaded " with an address, from whichever views the test has opened: an
    /// entry does not tell its view.
    /// </summary>
    private readonly List<string> messages = [];

    public WebViewTests()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free one, which Address reads back from the running
        // server.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        // Answers whatever the path, so "next" and "blind" are the same page under other
        // addresses.
        server.Run(http =>
        {
            http.Response.ContentType = "text/html";
            // A page may be given a picture from another server, which the test names.
            var image = http.Request.Query["image"].ToString();
            return http.Response.WriteAsync(image == "" ? Html : Html + $"<img src=\"{image}\">");
        });
        server.Start();
    }

    private string Address => server.Urls.Single() + "/";

    public void Dispose()
    {
        stage.Dispose();
        ((IDisposable)server).Dispose();
    }

    [BrowserFact]
    public void APageIsPaintedAtItsMarginsAndTakesClicksTypingAndTheWheel()
    {
        var view = Open(Address, userAgent: "Tester/1");
        stage.WaitUntil(() => stage.ColorAt(new(195, 700)) == Color.FromRgb(0xFF0000));
        // The view spans 10 to 380 across and 0 to 744 up, so two units above it and two to its
        // left are still canvas.
        Assert.Equal(Color.White, stage.ColorAt(new(195, 746)));
        Assert.Equal(Color.White, stage.ColorAt(new(8, 700)));
        Assert.Equal(new Vector2(740, 1488), view.Sprite!.Size);
        Assert.Equal("Tester/1 en", Ask(view, "navigator.userAgent + ' ' + navigator.language"));
        // Scaled to 1024 on its long side. Pixel (5, 5) is blue though the page's top is red, as
        // rows count from the bottom.
        using (var capture = view.Capture(longestSide: 1024)!)
            Assert.Equal((1024, Color.FromRgb(0x0000FF)), (capture.Height, capture.GetPixel(5, 5)));

        // On the page, from its top left corner, this is 60 - 10 = 50 across and 744 - 714 = 30
        // down.
        stage.Click(new Vector2(60, 714));
        stage.WaitUntil(() => messages.Contains("tap 50,30"));

        stage.Click(new Vector2(195, 620));
        stage.WaitUntil(() => view.IsKeyboardVisible);
        // Each stage of the syllable replaces the one before it, and Type then commits it. Only
        // the committed 한 may stay in the field, or the text copied below would be longer.
        foreach (var unfinished in (string[])["ㅎ", "하", "한"])
            stage.Runtime.Input.Compose(unfinished);
        stage.Type("한");
        stage.Runtime.Input.Compose("");
        stage.Type("글x");
        stage.PressKey(Key.Backspace);
        stage.PressKey(Key.A, control: true);
        stage.PressKey(Key.C, control: true);
        stage.WaitUntil(() => stage.Runtime.Input.Clipboard.Text == "한글");
        // Drops the selection and puts the caret behind the text. Pasting over the selection would
        // leave one 한글 instead of two.
        stage.PressKey(Key.End);
        stage.PressKey(Key.V, control: true);
        stage.PressKey(Key.Enter);
        stage.WaitUntil(() => messages.Contains("sent 한글한글"));

        stage.Wheel(new(195, 300), -3);
        // Three notches scroll 240, so the point 44 below the view's top shows page row 284, past
        // the band and the field.
        stage.WaitUntil(() => view.Scroll.Y == 240 && stage.ColorAt(new(195, 700)) == Color.FromRgb(0x0000FF));

        Assert.False(view.CanGoBack);
        view.Load(Address + "next");
        stage.WaitUntil(() => view.CanGoBack && messages.Contains($"loaded {Address}next"));
        view.GoBack();
        stage.WaitUntil(() => !view.CanGoBack);
    }

    [BrowserFact]
    public void CookiesEndWithTheirViewAndTheBrowserWithTheLastViewOrTheRun()
    {
        var first = Open(Address);
        Assert.Equal("who=mina", Ask(first, "(document.cookie = 'who=mina', document.cookie)"));
        using var browser = Process.GetProcessById(WebBrowser.Current.ProcessId!.Value);
        first.Node.Destroy();
        var second = Open(Address);
        Assert.Equal("", Ask(second, "document.cookie"));
        second.Node.Destroy();
        Assert.True(browser.WaitForExit(TimeSpan.FromSeconds(30)));

        Ask(Open(Address), "1");
        using var another = Process.GetProcessById(WebBrowser.Current.ProcessId!.Value);
        // Nothing waits after this, so disposing the stage must itself see the browser out.
        stage.Dispose();
        Assert.True(another.HasExited);
    }

    [BrowserFact]
    public void FailuresAreReportedAndTheNextViewStartsAfresh()
    {
        var view = Open("file:///etc/passwd");
        // Checked without a wait: Load has to turn this address down before it returns.
        Assert.Equal(WebViewStatus.Unreachable, view.Status);
        view.Load(Address);
        stage.WaitUntil(() => view.Status == WebViewStatus.Showing);
        view.Load("http://127.0.0.1:1/");
        stage.WaitUntil(() => view.Status == WebViewStatus.Unreachable);

        Process.GetProcessById(WebBrowser.Current.ProcessId!.Value).Kill();
        stage.WaitUntil(() => view.Status == WebViewStatus.Stopped);
        Assert.Equal("2", Ask(Open(Address), "1 + 1"));
    }

    [BrowserFact(wrapsBrowser: true)]
    [UnsupportedOSPlatform("windows")]
    public void APageIsSeenThoughItsBrowserSendsNoPicturesAndOneThatComesTooLateSaysSo()
    {
        using var frameless = new FramelessBrowser();
        var view = Open(Address, browserPath: frameless.Path);
        stage.WaitUntil(() => stage.ColorAt(new(195, 700)) == Color.FromRgb(0xFF0000));
        Assert.Equal(WebViewStatus.Showing, view.Status);
        // What changes while the view is hidden is seen when it is shown again.
        view.IsVisible = false;
        // Ask waits for Showing, so hiding the view must leave its status alone. The assignment's
        // value, '#0f0', serves as the answer.
        Ask(view, "document.body.firstElementChild.style.background = '#0f0'");
        view.IsVisible = true;
        stage.WaitUntil(() => stage.ColorAt(new(195, 700)) == Color.FromRgb(0x00FF00));
        // So is what a tap and the wheel change, of which no picture comes either.
        Ask(view, "document.body.firstElementChild.onclick = ({ target }) => target.style.background = '#ff0'");
        stage.Click(new Vector2(195, 700));
        stage.WaitUntil(() => stage.ColorAt(new(195, 700)) == Color.FromRgb(0xFFFF00));
        stage.Wheel(new(195, 300), -3);
        stage.WaitUntil(() => stage.ColorAt(new(195, 700)) == Color.FromRgb(0x0000FF));

        // The connection is made, and nothing is ever said on it.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var late = Open($"http://{silent.LocalEndpoint}/", longestWait: TimeSpan.FromSeconds(2));
        stage.WaitUntil(() => late.Status == WebViewStatus.TimedOut);
        Assert.Null(late.Sprite);
        late.Load(Address);
        stage.WaitUntil(() => late.Status == WebViewStatus.Showing && late.Sprite is not null);
        silent.Stop();
    }

    [BrowserFact(wrapsBrowser: true)]
    [UnsupportedOSPlatform("windows")]
    public void AViewLeftOnItsTimeOutAsksAgainWhenItIsShownAgain()
    {
        using var frameless = new FramelessBrowser();
        // A browser that has started in time to load the page, and sends no picture of it.
        var first = Open(Address, browserPath: frameless.Path);
        // An answer needs a shown page, and that needs a screenshot, so this must come before they
        // are turned off.
        Ask(first, "1");
        frameless.SendsScreenshots = false;
        var view = Open(Address + "blind", browserPath: frameless.Path, longestWait: TimeSpan.FromSeconds(3));
        // Only after the second view is open, or the browser would end with its last view. With
        // the first gone, the red awaited below can only be the second's.
        first.Node.Destroy();
        stage.WaitUntil(() => view.Status == WebViewStatus.TimedOut);
        Assert.Contains($"loaded {Address}blind", messages);
        frameless.SendsScreenshots = true;
        view.IsVisible = false;
        view.IsVisible = true;
        stage.WaitUntil(() => stage.ColorAt(new(195, 700)) == Color.FromRgb(0xFF0000));
        Assert.Equal(WebViewStatus.Showing, view.Status);
    }

    [BrowserFact]
    public void APageIsShownOnceItIsDrawnThoughOneOfItsPicturesNeverComes()
    {
        // The connection is made, and nothing is ever said on it.
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        try
        {
            var view = Open($"{Address}?image=http://{silent.LocalEndpoint}/picture.png");
            List<WebViewStatus> statuses = [];
            view.StatusChanged += statuses.Add;
            stage.WaitUntil(() => stage.ColorAt(new(195, 700)) == Color.FromRgb(0xFF0000));
            Assert.Equal([WebViewStatus.Showing], statuses);
            // The page has not finished loading, and is not said to have.
            Assert.DoesNotContain(messages, message => message.StartsWith("loaded "));
        }
        finally
        {
            // Not before the checks: closing the port ends the picture's request, and the page
            // could then finish loading.
            silent.Stop();
        }
    }

    private WebView Open(
        string address,
        string userAgent = "",
        string? browserPath = null,
        TimeSpan? longestWait = null
    )
    {
        var view = new Node("View", stage.Canvas).Add(
            new WebView
            {
                UserAgent = userAgent,
                BrowserPath = browserPath,
                LongestWait = longestWait ?? TimeSpan.FromSeconds(15),
            }
        );
        view.Message += messages.Add;
        view.Loaded += loaded => messages.Add("loaded " + loaded);
        // Margins are in pixels, at two to a unit: 20 is 10 units and 200 is 100. On the canvas of
        // 390 by 844 units that leaves 370 by 744, or 740 by 1488 pixels.
        view.SetMargins(left: 20, top: 200, right: 20, bottom: 0);
        view.Load(address);
        return view;
    }

    /// <summary>
    /// Returns the first message after the question that does not tell of a load. The expression
    /// becomes the argument of one call, so a comma in it needs parentheses, and an answer that
    /// begins with "loaded " would be passed over.
    /// </summary>
    private string Ask(WebView view, string expression)
    {
        stage.WaitUntil(() => view.Status == WebViewStatus.Showing);
        messages.Clear();
        view.Evaluate($"{WebView.Bridge}.call({expression})");
        // A page is shown once it is drawn, so its load may still be told after that.
        stage.WaitUntil(() => messages.Any(IsAnswer));
        return messages.First(IsAnswer);

        static bool IsAnswer(string message) => !message.StartsWith("loaded ", StringComparison.Ordinal);
    }
}
