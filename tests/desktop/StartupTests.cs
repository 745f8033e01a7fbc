using MorrowGate.Engine;
using MorrowGate.LocalServices;
using MorrowGate.Platform;
using MorrowGate.UI;

namespace MorrowGate.Tests.DesktopProgram;

public sealed class StartupTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--frobnicate", "unknown option --frobnicate")]
    [InlineData("--port 70000", "--port needs a number")]
    [InlineData("--link", "--link needs a value")]
    [InlineData("--set Window:Height=tall", "Window:Height")]
    [InlineData("--set Window:Hieght=700", "Hieght")]
    [InlineData("--set App:DownloadUrl=file:///etc", "http or https")]
    public async Task Bad_options_are_refused_before_anything_is_written(string options, string reason)
    {
        await AssertRefused(reason, ["--data", data.Path, .. options.Split(' ')]);
        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }

    [Fact]
    public async Task Unreadable_settings_are_refused_and_left_alone()
    {
        File.WriteAllText(data["appsettings.json"], "{ \"Window\": ");
        await AssertRefused("unreadable settings", "--data", data.Path);
        Assert.Equal("{ \"Window\": ", File.ReadAllText(data["appsettings.json"]));
    }

    [Fact]
    public Task A_data_folder_that_cannot_be_made_is_refused()
    {
        File.WriteAllText(data["file"], "");
        return AssertRefused("cannot write to the data folder", "--data", Path.Combine(data["file"], "below"));
    }

    [LinuxFact]
    public Task Without_a_display_it_says_so() => AssertRefused("no display", "--data", data.Path);

    [LinuxFact]
    public async Task The_services_run_alone_and_keep_their_folder_and_port_to_themselves()
    {
        using var first = RunningProgram.MorrowGate(
            null,
            "--services",
            "--data",
            data["a"],
            "--set",
            "Services:SampleAvatars=0"
        );
        var address = new Uri(await first.NextLine());

        await AssertRefused("in use by another copy", "--data", data["a"]);
        await using (var desktop = await VirtualDesktop.Start())
        {
            using var second = RunningProgram.MorrowGate(desktop.Display, "--data", data["a"]);
            await CloseTheMessage(desktop, "in use");
            Assert.Contains("in use by another copy", (await second.End()).Errors);
        }
        await AssertRefused(
            "cannot start",
            "--services",
            "--data",
            data["b"],
            "--port",
            $"{address.Port}",
            "--set",
            "Services:SampleAvatars=0"
        );

        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        (await client.GetAsync(address + "blank")).EnsureSuccessStatusCode();
        Assert.Equal((0, ""), await first.Terminate());
    }

    // The first would only flash the window white, the second replace the lost store with an empty one. With the last
    // two the start went on, and every save failed with a code; the third, as it was, named no file.
    [LinuxFact]
    public async Task A_store_that_cannot_be_opened_is_explained_in_the_window_until_it_is_closed()
    {
        Write("cut/services/secrets.json", """{"VerifyKey":"ha""");
        Write("lost/services/images/ab/picture.png", "kept");
        LocalServicesHost
            .Start(data["spoiled/services"], new Device().ContentFolder, new() { SampleAvatars = 0 })
            .Dispose();
        DataFolderDamage.SpoilTable(data["spoiled/services/services.db"], "images");
        Write("blocked/services/images", "A file where the pictures' folder belongs.");
        await using var desktop = await VirtualDesktop.Start();

        // Refused twice, the first keeps the log of the last run that worked, which was once moved aside by each.
        foreach (
            var (run, file) in ((string, string)[])
                [
                    ("cut", "secrets.json"),
                    ("cut", "secrets.json"),
                    ("lost", "services.db"),
                    ("spoiled", "services.db"),
                    ("blocked", "images"),
                ]
        )
        {
            var path = data[$"{run}/services/{file}"];
            if (!File.Exists(data[$"{run}/log.txt"]))
                File.WriteAllText(data[$"{run}/log.txt"], "The last run that worked.\n");
            var before = DataFolderDamage.Listing(data[run], "log.txt", ".lock");
            using var program = RunningProgram.MorrowGate(
                desktop.Display,
                "--data",
                data[run],
                "--set",
                "Device:Language=en"
            );
            await CloseTheMessage(desktop, run);
            var (exitCode, errors) = await program.End();
            Assert.Equal(1, exitCode);
            Assert.Contains($"{path} ", Assert.Single(errors.Trim().Split('\n')));
            var log = File.ReadAllText(data[$"{run}/log.txt"]);
            Assert.StartsWith("The last run that worked.\n", log, StringComparison.Ordinal);
            Assert.Contains(path, log);
            Assert.Equal(before, DataFolderDamage.Listing(data[run], "log.txt", ".lock"));
        }
    }

    // Each of these once ended on the terminal alone, before any window, which a user who started from a menu never sees.
    [LinuxFact]
    public async Task Settings_that_cannot_be_used_are_explained_in_the_window_and_left_alone()
    {
        await using var desktop = await VirtualDesktop.Start();
        foreach (
            var (run, written, variables, options, source) in ((string, string?, string[], string[], string)[])
                [
                    ("cut", "{ \"Window\": ", [], [], "appsettings.json"),
                    ("ftp", """{ "App": { "DownloadUrl": "ftp://example.org/" } }""", [], [], "appsettings.json"),
                    ("misspelt", null, [], ["--set", "Window:Hieght=700"], "--set Window:Hieght=700"),
                    ("word", null, ["MORROWGATE_Window__Height=tall"], [], "MORROWGATE_Window__Height=tall"),
                ]
        )
        {
            var folder = data[run];
            if (written is not null)
                Write($"{run}/appsettings.json", written);
            var before = Directory.Exists(folder) ? DataFolderDamage.Listing(folder) : null;
            using var program = new RunningProgram(
                "env",
                desktop.Display,
                [.. variables, "dotnet", RunningProgram.MorrowGatePath, "--data", folder, .. options]
            );
            await CloseTheMessage(desktop, run);
            var (exitCode, errors) = await program.End();
            Assert.Equal(1, exitCode);
            var line = Assert.Single(errors.Trim().Split('\n'));
            Assert.Contains(written is null ? source : data[$"{run}/{source}"], line);
            Assert.Equal(before, Directory.Exists(folder) ? DataFolderDamage.Listing(folder) : null);
        }
    }

    /// <summary>Waits for the window to say that the program cannot start, and closes it with its button.</summary>
    /// <param name="whileShown">What the test does before it closes the window.</param>
    internal static async Task CloseTheMessage(VirtualDesktop desktop, string name, Action? whileShown = null)
    {
        await desktop.Focus("MorrowGate");
        await desktop.Do("mousemove", "790", "0");
        Vector2? close = null;
        Assert.True(
            await VirtualDesktop.Awaits(
                () => (close = desktop.Find(Theme.Accent)) is not null,
                RunningProgram.Patience
            ),
            $"The window never showed the way to close it ({desktop.Screenshot(name)})."
        );
        whileShown?.Invoke();
        await desktop.Click(close!.Value);
    }

    private void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(data[file])!);
        File.WriteAllText(data[file], text);
    }

    private static async Task AssertRefused(string reason, params string[] arguments)
    {
        using var program = RunningProgram.MorrowGate(display: null, arguments);
        var (exitCode, errors) = await program.End();

        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
