/*
 * Checks how the program refuses to start: what it tells on the error stream, in its window and in
 * its log, and what it leaves untouched on disk. Some tests start the real program as a process,
 * without a display or on a virtual desktop, and go through AssertRefused or CloseTheMessage.
 * Others call the start code inside the test, catch its StartupException and hand it to
 * AssertPage, which reads the page built from it. Each test case has its own data folder, in which
 * it first prepares the damage it is about.
 */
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
    // Where a run keeps a copy of the program, in its data folder.
    private const string ProgramCopy = "program";

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the files of another.
    /// </summary>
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
        // Split at the spaces, "--port 70000" reaches the program as two arguments, as a shell
        // would pass it.
        await AssertRefused(reason, ["--data", data.Path, .. options.Split(' ')]);
        // The folder itself exists already, so a log, lock or settings file written before the
        // refusal would show up here.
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
        // One file serves both cases: "file/below" asks for a folder beneath it, and "file" names
        // the file itself.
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
        // Port 0 lets the system choose a free port. The listener holds it until the test ends, so
        // the services are sure to find it taken.
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        var taken = ((IPEndPoint)other.LocalEndpoint).Port;
        var store = data["later/services/services.db"];
        // A real start creates the store, and disposing of the host ends its use before the
        // version in the file is raised.
        LocalServicesHost
            .Start(data["later/services"], new Device().ContentFolder, new() { SampleAvatars = 0 })
            .Dispose();
        // Far above any schema of this build, so that the case holds as the schema grows.
        using (var db = new SqliteConnection($"Data Source={store};Pooling=false"))
            db.Execute("PRAGMA user_version = 1000");
        File.WriteAllText(data["file"], "");

        // Each case gives the folder, the start that must fail, the key of the expected text, the
        // place shown below it, and the values put into the text. An empty place means that the
        // page has no such line.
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
            // Throws accepts this exact type only, so an exception of the system that escapes
            // unwrapped fails the case.
            var refusal = Assert.Throws<Desktop.StartupException>(() => start(folder));
            AssertPage(new() { Language = language, DataFolder = folder }, refusal, key, place, values);
        }
    }

    // The page once took the system's language, since the defaults that it makes do with dropped every source.
    [Theory]
    [InlineData("{ \"Window\": ", "--set Device:Language=ko", "ko", "Start_Settings_Unreadable", "appsettings.json")]
    [InlineData(
        """{ "Device": { "Language": "ja" } }""",
        "--set Window:Height=abc",
        "ja",
        "Start_Setting_Bad_Value",
        "Window:Height abc"
    )]
    public void Settings_that_cannot_be_used_are_told_in_the_language_of_the_sources_that_can_be_read(
        string written,
        string options,
        string language,
        string key,
        string values
    )
    {
        // In the first case the file is cut off, and only the command line can give the language.
        // In the second the file is readable and gives "ja", while the bad height comes from the
        // command line.
        File.WriteAllText(data["appsettings.json"], written);
        var line = Desktop.CommandLine.Parse(["--data", data.Path, .. options.Split(' ')]);

        var refusal = Assert.Throws<Desktop.StartupException>(() => Desktop.Settings.Read(line));
        // Read has thrown by now, so the language for the page comes from Defaults, given the same
        // command line.
        var device = Desktop.Settings.Defaults(line).Device;

        Assert.Equal(language, device.Language);
        // The values are split at the space: "Window:Height abc" fills the text with the setting's
        // name and the refused value.
        AssertPage(device, refusal, key, refusal.Settings!.Source, values.Split(' '));
    }

    [LinuxFact]
    public Task Without_a_display_it_says_so() => AssertRefused("no display", "--data", data.Path);

    [LinuxFact]
    public async Task The_services_run_alone_and_keep_their_folder_and_port_to_themselves()
    {
        // Started without a display, which the services alone do not need. It keeps running
        // through the whole test, holding folder "a" and its port.
        using var first = RunningProgram.MorrowGate(
            null,
            "--services",
            "--data",
            data["a"],
            "--set",
            "Services:SampleAvatars=0"
        );
        // The first line of output is the address. Waiting for it also makes sure that the
        // services are up before others compete with them.
        var address = new Uri(await first.NextLine());

        await AssertRefused("in use by another copy", "--data", data["a"]);
        // With a display, the same refusal must appear in a window as well as on the error stream,
        // and the program ends only after the window is closed.
        await using (var desktop = await VirtualDesktop.Start())
        {
            using var second = RunningProgram.MorrowGate(desktop.Display, "--data", data["a"]);
            await CloseTheMessage(desktop, "in use");
            Assert.Contains("in use by another copy", (await second.End()).Errors);
        }
        // Folder "b" is free, so the port is the only thing left to refuse.
        await AssertRefused(
            $"cannot start: port {address.Port} is in use by another program",
            "--services",
            "--data",
            data["b"],
            "--port",
            $"{address.Port}",
            "--set",
            "Services:SampleAvatars=0"
        );

        // After three refused rivals the first copy must still answer. The proxy is bypassed so
        // that the request goes straight to this machine.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        (await client.GetAsync(address + "blank")).EnsureSuccessStatusCode();
        // Stopped by a signal, it must still end with code 0 and without a word on the error
        // stream.
        Assert.Equal((0, ""), await first.Terminate());
    }

    // The first would only flash the window white, the second replace the lost store with an empty one. With the last
    // two the start went on, and every save failed with a code; the third, as it was, named no file.
    [LinuxFact]
    public async Task A_store_that_cannot_be_opened_is_explained_in_the_window_until_it_is_closed()
    {
        // JSON that breaks off in the middle of a value.
        Write("cut/services/secrets.json", """{"VerifyKey":"ha""");
        // A picture without any services.db beside it, which marks the store as lost rather than
        // new.
        Write("lost/services/images/ab/picture.png", "kept");
        // A sound store is made and closed first, and then one of its tables is damaged.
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
            // Only written if missing: on the second "cut" run the log is the one that the first
            // refusal added to, and it must still begin with the last good run.
            if (!File.Exists(data[$"{run}/log.txt"]))
                File.WriteAllText(data[$"{run}/log.txt"], "The last run that worked.\n");
            // The log and the lock are left out of the comparison, since a refused run may write
            // them. Everything else must be the same afterwards.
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
            // The space after the path makes sure that the message names this very file or folder,
            // not a longer path that starts the same way.
            Assert.Contains($"{path} ", Assert.Single(errors.Trim().Split('\n')));
            var log = File.ReadAllText(data[$"{run}/log.txt"]);
            // The refusal is added after the old text, neither replacing it nor starting a new
            // log.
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
        // Where text is written, the source is the file it goes to, below the run's folder. Where
        // it is null, the source is the option or variable itself, as the message must quote it.
        foreach (
            var (run, written, variables, options, source) in ((string, string?, string[], string[], string)[])
                [
                    ("cut", "{ \"Window\": ", [], [], "appsettings.json"),
                    ("beside", "{ \"Window\": ", [], [], $"{ProgramCopy}/appsettings.json"),
                    ("ftp", """{ "App": { "DownloadUrl": "ftp://example.org/" } }""", [], [], "appsettings.json"),
                    ("misspelt", null, [], ["--set", "Window:Hieght=700"], "--set Window:Hieght=700"),
                    ("word", null, ["MORROWGATE_Window__Height=tall"], [], "MORROWGATE_Window__Height=tall"),
                ]
        )
        {
            var folder = data[run];
            // The program's own file is written in a copy of the program.
            var path = source.StartsWith(ProgramCopy)
                ? CopyTheProgram(data[$"{run}/{ProgramCopy}"])
                : RunningProgram.MorrowGatePath;
            if (written is not null)
                Write($"{run}/{source}", written);
            // Null stands for a folder that does not exist, as in the runs that write no file. The
            // comparison at the end then demands that the refused start has not created it.
            var before = Directory.Exists(folder) ? DataFolderDamage.Listing(folder) : null;
            // env sets the variables for this process alone; with none given it simply runs
            // dotnet.
            using var program = new RunningProgram(
                "env",
                desktop.Display,
                [.. variables, "dotnet", path, "--data", folder, .. options]
            );
            await CloseTheMessage(desktop, run);
            var (exitCode, errors) = await program.End();
            Assert.Equal(1, exitCode);
            var line = Assert.Single(errors.Trim().Split('\n'));
            // A file must be named by its full path, which tells the settings in the data folder
            // from those beside the program.
            Assert.Contains(written is null ? source : data[$"{run}/{source}"], line);
            Assert.Equal(before, Directory.Exists(folder) ? DataFolderDamage.Listing(folder) : null);
        }
    }

    /// <summary>Waits for the window to say that the program cannot start, and closes it with its button.</summary>
    /// <param name="whileShown">What the test does before it closes the window.</param>
    internal static async Task CloseTheMessage(VirtualDesktop desktop, string name, Action? whileShown = null)
    {
        // Focus also moves the window to the upper left corner of the screen, so a point found on
        // the screen is the same point in the window when it is clicked below.
        await desktop.Focus("MorrowGate");
        // Moves the pointer out of the way, so that the button is not hovered while its colour is
        // searched for.
        await desktop.Do("mousemove", "790", "0");
        // Set by the condition at each look at the screen, and so not null once the wait has
        // succeeded.
        Vector2? close = null;
        Assert.True(
            await VirtualDesktop.Awaits(
                () => (close = desktop.Find(Theme.Accent)) is not null,
                RunningProgram.Patience
            ),
            $"The window never showed the way to close it ({desktop.Screenshot(name)})."
        );
        // The button is on the screen by now, so the action runs while the program is waiting to
        // be closed.
        whileShown?.Invoke();
        await desktop.Click(close!.Value);
    }

    /// <summary>
    /// Starts the services in this process with default settings apart from folder, port and sample
    /// avatars. Should the start succeed against expectation, they are disposed of at once, and the
    /// missing exception fails the test.
    /// </summary>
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

        // The expected texts are looked up with the stage's runtime current, after the page has
        // been shown for the device's language.
        stage.Runtime.MakeCurrent();
        // The whole page is compared in order: title, cause, the place if there is one, and the
        // button. A stray extra text fails too.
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

    /// <summary>Copies the program as it was built, sharing its content, and gives the path to start it by.</summary>
    private static string CopyTheProgram(string folder)
    {
        // GetFiles takes only the files directly in the folder; of the subfolders, content alone
        // is made available, through the link.
        var built = Path.GetDirectoryName(RunningProgram.MorrowGatePath)!;
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(built))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        Directory.CreateSymbolicLink(Path.Combine(folder, "content"), Path.Combine(built, "content"));
        return Path.Combine(folder, Path.GetFileName(RunningProgram.MorrowGatePath));
    }

    private void Write(string file, string text)
    {
        // Creates the folders in between first, since WriteAllText does not.
        Directory.CreateDirectory(Path.GetDirectoryName(data[file])!);
        File.WriteAllText(data[file], text);
    }

    /// <summary>
    /// Runs the program without a display and waits for it to end by itself. The reason may stand
    /// anywhere in the message, but the message must be a single line.
    /// </summary>
    private static async Task AssertRefused(string reason, params string[] arguments)
    {
        using var program = RunningProgram.MorrowGate(display: null, arguments);
        var (exitCode, errors) = await program.End();

        Assert.InRange(exitCode, 1, 2);
        // Without Trim, the line break at the end would give Split a second, empty entry, and
        // Single would fail.
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
