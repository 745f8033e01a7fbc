using PuppeteerSharp;

namespace MorrowGate.Platform;

/// <summary>One launch of the headless browser, on a profile that is thrown away with it.</summary>
internal sealed class BrowserProcess
{
    private readonly Task<IBrowser> launch;
    private DirectoryInfo? profile;

    public BrowserProcess(string program, float pixelDensity) =>
        launch = Task.Run(() => LaunchAsync(program, pixelDensity));

    public Task<IBrowser> Browser => launch;

    public int? Id => Running?.Process.Id;

    public bool HasFailed => launch.IsCompleted && Running is not { Process.HasExited: false };

    /// <summary>The pages that use it. Guarded by <see cref="WebBrowser"/>.</summary>
    public int Users { get; set; }

    private IBrowser? Running => launch.IsCompletedSuccessfully ? launch.Result : null;

    public async Task EndAsync()
    {
        await ((Task)launch).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (Running is { } browser)
        {
            // Nothing in the profile is worth a polite exit, which a hung page could refuse.
            browser.Disconnect();
            browser.Process.Kill(entireProcessTree: true);
            await browser.Process.WaitForExitAsync();
        }
        try
        {
            profile?.Delete(recursive: true);
        }
        catch (IOException)
        {
            // A helper process was still writing. What is left lies in the temporary folder and holds no cookies.
        }
    }

    private async Task<IBrowser> LaunchAsync(string program, float pixelDensity)
    {
        profile = Directory.CreateTempSubdirectory("morrowgate-web-");
        List<string> arguments = [FormattableString.Invariant($"--force-device-scale-factor={pixelDensity}")];
        // The browser refuses to start its sandbox for root.
        if (OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess)
            arguments.Add("--no-sandbox");

        return await Puppeteer.LaunchAsync(
            new LaunchOptions
            {
                ExecutablePath = program,
                UserDataDir = profile.FullName,
                Args = [.. arguments],
                DefaultViewport = null,
                NetworkEnabled = false,
                // Unlike a port, a pipe is closed to other users, and the browser exits when our end of it does.
                Pipe = true,
            }
        );
    }
}
