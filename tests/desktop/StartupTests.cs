using System.Net;
using System.Net.Sockets;
using Dapper;
using Microsoft.Data.Sqlite;
using MorrowGate.Engine;
using MorrowGate.LocalServices;
using MorrowGate.Platform;
using MorrowGate.UI;
using Desktop = MorrowGate.Desktop;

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

    // A file given as the folder itself was once told as a folder that cannot be written, because it "already exists".
    [Theory]
    [InlineData("file/below", "cannot write to the data folder")]
    [InlineData("file", "is a file, where a folder is needed")]
    public Task A_data_folder_that_cannot_be_made_is_refused(string folder, string reason)
    {
        File.WriteAllText(data["file"], "");
        return AssertRefused(reason, "--data", data[folder]);
    }

    // Each of these once showed the system's own English words, or those of another cause, to a user who reads Korean
    // or Japanese.
    [Theory]
    [InlineData("ko")]
    [InlineData("ja")]
    public void Each_cause_is_told_on_the_page_in_the_users_language_with_what_to_do(string language)
    {
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        var taken = ((IPEndPoint)other.LocalEndpoint).Port;
        var store = data["later/services/services.db"];
        LocalServicesHost
            .Start(data["later/services"], new Device().ContentFolder, new() { SampleAvatars = 0 })
            .Dispose();
        using (var db = new SqliteConnection($"Data Source={store};Pooling=false"))
            db.Execute("PRAGMA user_version = 6");
        File.WriteAllText(data["file"], "");

        foreach (
            var (folder, start, key, place, values) in ((string, Action<string>, string, string, object[])[])
                [
                    (data["port"], folder => StartServices(folder, taken), "Start_Port_In_Use", "", [taken]),
                    (
                        data["later"],
                        folder => StartServices(folder, 0),
                        "Start_Store_From_Later_Build",
                        store,
                        ["services.db", "services"]
                    ),
                    (
                        data["file"],
                        folder => new Desktop.DataFolderLock(folder),
                        "Start_Data_Folder_Is_File",
                        data["file"],
                        []
                    ),
                ]
        )
        {
            var refusal = Assert.Throws<Desktop.StartupException>(() => start(folder));
            AssertPage(new() { Language = language, DataFolder = folder }, refusal, key, place, values);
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

    private static void StartServices(string folder, int port) =>
        Desktop
            .Backend.StartServices(
                new(new(), new() { DataFolder = folder }, new() { Port = port, SampleAvatars = 0 }, new()),
                _ => { }
            )
            .Dispose();

    /// <summary>Shows the page of the refusal as the program does, and reads it.</summary>
    private static void AssertPage(Device device, Exception refusal, string key, string place, object[] values)
    {
        using var stage = new Stage();
        Desktop.CannotStart.Show(stage.Runtime, device, refusal, stage.Log);
        stage.Step();

        stage.Runtime.MakeCurrent();
        Assert.Equal(
            [
                TxtMgr.Get("Start_Failed_Title"),
                TxtMgr.Get(key, values),
                .. place.Length > 0 ? [place] : (string[])[],
                TxtMgr.Get("Start_Close"),
            ],
            stage.Texts()
        );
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
