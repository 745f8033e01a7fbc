using System.Diagnostics;
using MorrowGate.Engine;
using MorrowGate.Platform;
using Xunit.Abstractions;

namespace MorrowGate.Tests.DesktopProgram;

/// <summary>The terms page in the real window, opened and closed again and again. For many: WEBPAGE_OPENINGS=50.</summary>
public sealed class WebPageWindowTests(ITestOutputHelper output) : TwinnedWindow
{
    private static readonly TimeSpan LongestOpening = TimeSpan.FromSeconds(40);

    [BrowserFact]
    public async Task The_terms_page_shows_its_text_each_time_it_opens()
    {
        var openings = int.Parse(Environment.GetEnvironmentVariable("WEBPAGE_OPENINGS") ?? "3");
        using var program = await StartProgram("--data", data.Path);
        var termsRow = await OpenSettings();

        twin.Tap("Setting_Terms");
        twin.WaitForWebPage();
        twin.Pass(1);
        var text = FirstLineOfText(twin.Page<WebView>());
        twin.Escape();

        List<double> seconds = [];
        for (var opening = 1; opening <= openings; opening++)
        {
            var watch = await Open(termsRow);
            if (await VirtualDesktop.Awaits(() => text.IsOn(desktop), LongestOpening))
                seconds.Add(watch.Elapsed.TotalSeconds);
            await Close(termsRow);
        }
        seconds.Sort();
        if (seconds.Count > 0)
            output.WriteLine(
                $"{seconds.Count} of {openings} openings showed the text, after {seconds[seconds.Count / 2]:0.00} s "
                    + $"in the middle and {seconds[^1]:0.00} s at the slowest."
            );
        Assert.Equal(openings, seconds.Count);

        desktop.CloseWindow();
        Assert.Equal(0, (await program.End()).ExitCode);
    }

    /// <summary>Clicks a row until its screen opens: one that is still coming back ignores a click. Times from the click that did.</summary>
    private async Task<Stopwatch> Open(Landmark row)
    {
        for (var click = 0; ; click++)
        {
            Assert.True(click < 10, $"Clicking {row.Name} opens nothing.");
            var watch = Stopwatch.StartNew();
            await desktop.Click(row.Middle);
            if (await VirtualDesktop.Awaits(() => !row.IsOn(desktop), TimeSpan.FromSeconds(2)))
                return watch;
        }
    }

    /// <summary>Goes back until the row is seen again.</summary>
    private async Task Close(Landmark row)
    {
        for (var press = 0; ; press++)
        {
            Assert.True(press < 10, $"The back key does not lead back to {row.Name}.");
            await desktop.Do("key", "Escape");
            if (await VirtualDesktop.Awaits(() => row.IsOn(desktop), TimeSpan.FromSeconds(2)))
                return;
        }
    }

    /// <summary>Skips the tutorial and goes to the settings, in both; returns the row of the terms.</summary>
    private async Task<Landmark> OpenSettings()
    {
        await ClickThrough("Skip_Btn");

        var settings = twin.Runtime.Scene.Find("btnSettings")!;
        var gear = Landmark.Of(twin, settings);
        await gear.WaitOn(desktop);
        twin.Tap(settings);
        var termsRow = Landmark.Of(twin, twin.FindText(twin.Text("Setting_Terms")));
        while (!termsRow.IsOn(desktop))
        {
            await desktop.Click(gear.Middle);
            await VirtualDesktop.Awaits(() => termsRow.IsOn(desktop), TimeSpan.FromSeconds(3));
        }
        return termsRow;
    }

    /// <summary>The first row of pixels through the page that has dark ones in it, as the twin shows the page.</summary>
    private Landmark FirstLineOfText(WebView view)
    {
        using var picture = twin.Runtime.Screenshot();
        var box = view.Node.WorldRect;
        // Pixels count from the upper left corner, and the canvas upwards.
        var (topLeft, bottomRight) = (
            twin.Runtime.Input.ToPixels(new(box.Left, box.Top)),
            twin.Runtime.Input.ToPixels(new(box.Right, box.Bottom))
        );
        for (var y = (int)topLeft.Y; y < bottomRight.Y; y++)
        {
            Color[] row =
            [
                .. Enumerable
                    .Range((int)topLeft.X, (int)(bottomRight.X - topLeft.X))
                    .Select(x => picture.GetPixel(x, picture.Height - 1 - y)),
            ];
            if (row.Any(color => color.R < 0.3f))
                return new("the page's text", new((topLeft.X + bottomRight.X) / 2, y), row);
        }
        throw new InvalidOperationException("The page shows no text.");
    }
}
