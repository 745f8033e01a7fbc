using System.Text.Json;
using System.Threading.Channels;
using PuppeteerSharp;

namespace MorrowGate.Platform;

/// <summary>
/// One tab of the browser, with cookies and a cache of its own that end with it. Calls return at once: they queue
/// commands, which a worker sends in order as soon as the tab exists.
/// </summary>
internal sealed partial class BrowserPage(Runtime runtime, IPageListener listener) : IDisposable
{
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(2);

    private readonly Channel<Func<Task>> commands = Channel.CreateUnbounded<Func<Task>>();
    private readonly CancellationTokenSource ending = new();
    private ICDPSession session = null!;
    private volatile bool isDisposed;

    public void Open(string? chosenPath, string userAgent, float pixelDensity)
    {
        if (BrowserLocator.Find(chosenPath) is not { } program)
        {
            runtime.Log.Write("The web view's browser failed: No browser is installed.");
            Report(() => listener.OnFailure(WebViewStatus.NoBrowser));
            End();
            return;
        }

        var browser = runtime.Local<WebBrowser>();
        var process = browser.Acquire(program, pixelDensity);
        var language = runtime.Language;
        _ = Task.Run(async () =>
        {
            await ServeAsync(process, userAgent, language);
            browser.Release(process);
        });
    }

    /// <summary>Queues a command of the browser's debugging protocol.</summary>
    /// <param name="answered">Given, on the main thread, the <see cref="Moment"/> at which the browser answered.</param>
    public void Send(string method, object? arguments = null, Action<long>? answered = null) =>
        Enqueue(async () =>
        {
            await session.SendAsync(method, arguments);
            if (answered is not null)
                ReportMoment(answered);
        });

    /// <summary>Runs a script in the page. Its value, or null when it failed, comes back on the main thread.</summary>
    public void Evaluate(string expression, Action<string?> done) =>
        Enqueue(async () =>
        {
            string? value = null;
            try
            {
                var answer = await AskAsync("Runtime.evaluate", new { expression });
                if (answer.GetProperty("result").TryGetProperty("value", out var result))
                    value = result.ToString();
            }
            finally
            {
                Report(() => done(value));
            }
        });

    /// <summary>As <see cref="Send"/>, for commands whose answer would only hold up the next: it may take a frame, or a server.</summary>
    /// <param name="sent">Given, on the main thread, the <see cref="Moment"/> at which the command was sent.</param>
    public void Post(string method, object arguments, Action<long>? sent = null) =>
        Enqueue(async () =>
        {
            await session.SendAsync(method, arguments, waitForCallback: false);
            if (sent is not null)
                ReportMoment(sent);
        });

    public void Dispose()
    {
        DropFrames();
        End();
    }

    private async Task ServeAsync(BrowserProcess process, string userAgent, string language)
    {
        IBrowserContext? context = null;
        try
        {
            var browser = await process.Browser.WaitAsync(ending.Token);
            // Over a pipe, the browser's death is not announced as a lost connection.
            _ = browser.Process.WaitForExitAsync(ending.Token).ContinueWith(_ => End(), TaskScheduler.Default);
            context = await browser
                .CreateBrowserContextAsync(new() { DownloadBehavior = new() { Policy = DownloadPolicy.Deny } })
                .WaitAsync(ending.Token);
            await ConnectAsync(context, userAgent, language).WaitAsync(ending.Token);
            await foreach (var command in commands.Reader.ReadAllAsync(ending.Token))
                await RunAsync(command).WaitAsync(ending.Token);
        }
        catch (Exception failure)
        {
            if (!ending.IsCancellationRequested)
                runtime.Log.Write($"The web view's browser failed: {failure.Message}");
        }

        Report(() => listener.OnFailure(WebViewStatus.Stopped));
        End();
        if (context is not null)
            await Task.Run(context.CloseAsync)
                .WaitAsync(LongestClose)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private async Task ConnectAsync(IBrowserContext context, string userAgent, string acceptLanguage)
    {
        var page = await context.NewPageAsync();
        page.Error += (_, _) => End();
        page.Close += (_, _) => End();
        session = await page.CreateCDPSessionAsync();
        session.MessageReceived += (_, message) => OnEvent(message.MessageID, message.MessageData);

        if (userAgent == "")
            userAgent = await context.Browser.GetUserAgentAsync();
        await Task.WhenAll(
            session.SendAsync("Page.enable"),
            session.SendAsync("Page.setLifecycleEventsEnabled", new { enabled = true }),
            session.SendAsync("Runtime.enable"),
            session.SendAsync("Runtime.addBinding", new { name = MessageBinding }),
            session.SendAsync("Runtime.addBinding", new { name = EditingBinding }),
            session.SendAsync("Page.addScriptToEvaluateOnNewDocument", new { source = PageScript }),
            session.SendAsync("Emulation.setUserAgentOverride", new { userAgent, acceptLanguage }),
            session.SendAsync("Emulation.setFocusEmulationEnabled", new { enabled = true }),
            session.SendAsync("Page.startScreencast", new { format = "png" })
        );
    }

    private static async Task RunAsync(Func<Task> command)
    {
        try
        {
            await command();
        }
        catch (MessageException)
        {
            // The browser turns down what was meant for a document that has just been left.
        }
    }

    private async Task<JsonElement> AskAsync(string method, object? arguments = null) =>
        await session.SendAsync(method, arguments) ?? default;

    private void Enqueue(Func<Task> command) => commands.Writer.TryWrite(command);

    private void End()
    {
        commands.Writer.TryComplete();
        _ = ending.CancelAsync();
    }

    private void ReportMoment(Action<long> news)
    {
        var now = Moment;
        Report(() => news(now));
    }

    // The browser speaks on its own threads, which belong to nobody: the news is for whoever the listener works for.
    private void Report(Action news) =>
        runtime.Post(() =>
        {
            if (!isDisposed)
                runtime.ActFor(listener.Owner, news);
        });
}
