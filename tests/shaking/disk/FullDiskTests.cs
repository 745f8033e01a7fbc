using MorrowGate.LocalServices;
using MorrowGate.Platform;
using MorrowGate.Tests.DesktopProgram;

namespace MorrowGate.Tests.Shaking;

/// <summary>The real program on a real disk that is full or read-only.</summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly TempFolder seed = new();
    private readonly TempFolder disk = new();

    public void Dispose()
    {
        seed.Dispose();
        disk.Dispose();
    }

    [MountFact]
    public async Task OnAFullDiskSavingAndExportingSaySoAndWorkOnceThereIsRoom()
    {
        var way = new Rehearsal(seed.Path, fullDiskUnder: disk.Path);
        await using var desktop = await VirtualDesktop.Start();
        using var program = StartOnACopyOfTheSeed(desktop);
        await way.OpenEditor(desktop);
        var inside = $"/proc/{program.Id}/root{disk.Path}";
        var (filler, album) = ($"{inside}/filler", $"{inside}/pictures/{AvatarExport.Album}");

        Fill(filler);
        await Rehearsal.Go(desktop, way.Save, way.Retry);
        File.Delete(filler);
        await Rehearsal.Go(desktop, way.Retry, way.Export);

        Fill(filler);
        await Rehearsal.Go(desktop, way.Export, way.CloseRefusal);
        Assert.Empty(Directory.GetFiles(album));
        File.Delete(filler);
        await Rehearsal.Go(desktop, way.CloseRefusal, way.Export);
        await desktop.Click(way.Export.Middle);
        Assert.True(
            await VirtualDesktop.Awaits(() => Directory.GetFiles(album, "*.png").Length == 1, RunningProgram.Patience)
        );

        Fill(filler);
        desktop.CloseWindow();
        Assert.Equal(0, (await program.End()).ExitCode);
    }

    // Once, the log stopped at the first line that the full disk cut, for the rest of the run.
    [MountFact]
    public async Task TheLogGoesOnFromItsLastWholeLineOnceItCanBeWrittenAgain()
    {
        var way = new Rehearsal(seed.Path, fullDiskUnder: disk.Path);
        await using var desktop = await VirtualDesktop.Start();
        using var program = StartOnACopyOfTheSeed(desktop);
        await way.OpenEditor(desktop);
        var inside = $"/proc/{program.Id}/root{disk.Path}";
        var log = $"{inside}/log.txt";

        Fill($"{inside}/filler");
        await Rehearsal.Go(desktop, way.Save, way.Retry);
        // Each failed save logs its exception, and together they are more than the last page of the log holds.
        for (var failure = 0; failure < 4; failure++)
            await Retry(desktop, way);
        var cut = File.ReadAllText(log);
        File.Delete($"{inside}/filler");
        // The next save fails for another reason than room, and so gives the log its next lines.
        var avatars = $"{disk.Path}/services/images/avatars";
        using (
            var binding = new RunningProgram(
                "nsenter",
                null,
                [
                    "-t",
                    $"{program.Id}",
                    "-U",
                    "-m",
                    "--preserve-credentials",
                    "sh",
                    "-c",
                    $"mount --bind {avatars} {avatars} && mount -o remount,ro,bind {avatars}",
                ]
            )
        )
            Assert.Equal(0, (await binding.End()).ExitCode);
        // With room again, the retried change may go through and a later request of the save meet the read-only
        // folder: whichever fails, its line follows the note. Its question has other words than the full disk's, and its
        // own place for Retry.
        await desktop.Click(way.Retry.Middle);
        Assert.True(
            await VirtualDesktop.Awaits(
                () => LinesAfterTheNote(File.ReadAllText(log)).Contains(FailedRequest),
                RunningProgram.Patience
            )
        );

        var written = File.ReadAllText(log);
        var note = written.IndexOf("MorrowGate: ", StringComparison.Ordinal);
        Assert.InRange(note, 1, cut.Length - 1);
        Assert.Equal('\n', written[note - 1]);
        Assert.StartsWith(written[..note], cut, StringComparison.Ordinal);
        Assert.Matches(@"^MorrowGate: (1 line is|\d+ lines are) missing here", written[note..]);
        Assert.Contains(FailedRequest, written[note..]);
        desktop.CloseWindow();
        Assert.Equal(0, (await program.End()).ExitCode);
    }

    [MountFact]
    public async Task AReadOnlyPicturesFolderGivesAMessage()
    {
        var way = new Rehearsal(disk.Path);
        await using var desktop = await VirtualDesktop.Start();
        using var program = StartAfter(
            $"mkdir {disk["pictures"]} && mount -t tmpfs -o ro tmpfs {disk["pictures"]}",
            desktop
        );

        await way.OpenEditor(desktop);
        await Rehearsal.Go(desktop, way.Save, way.Export);
        await Rehearsal.Go(desktop, way.Export, way.CloseRefusal);
    }

    // Once, a read-only folder ended on the terminal alone and a full disk showed SQLite's words, with no folder named.
    [MountFact]
    public async Task AStartOnAReadOnlyOrFullDiskSaysWhyInTheWindowAndLeavesTheFolderAsItWas()
    {
        LocalServicesHost.Start(seed["services"], new Device().ContentFolder, new() { SampleAvatars = 0 }).Dispose();
        File.WriteAllText(seed["log.txt"], "What an earlier run wrote.");
        File.WriteAllText(seed[".lock"], "");
        var kept = DataFolderDamage.Listing(seed.Path);
        var copy = $"mount -t tmpfs -o size=16m tmpfs {disk.Path} && cp -r {seed.Path}/. {disk.Path}";
        await using var desktop = await VirtualDesktop.Start();
        foreach (
            var (mounting, reason) in new[]
            {
                ($"{copy} && mount -o remount,ro {disk.Path}", "cannot write to the data folder"),
                (
                    $"{copy} && (cat /dev/zero > {disk["filler"]} 2>/dev/null; true)",
                    "the disk that holds the data folder"
                ),
                ($"mount -t tmpfs -o size=8k tmpfs {disk.Path}", "the disk that holds the data folder"),
                ($"mount -t tmpfs -o size=200k tmpfs {disk.Path}", "the disk that holds the data folder"),
            }
        )
        {
            // What is left is seen once the program has ended, before its disk goes with it.
            var after = seed["left"];
            using var program = StartAfter(mounting, desktop, $"ls -A {disk.Path} > {after}");
            var inside = $"/proc/{program.Id}/root{disk.Path}";
            var left = "";
            await StartupTests.CloseTheMessage(
                desktop,
                reason,
                () => left = DataFolderDamage.Listing(inside, "filler")
            );
            var (exitCode, errors) = await program.End();
            Assert.Contains(reason, errors);
            Assert.Contains(disk.Path, errors);
            Assert.Equal(1, exitCode);
            if (mounting.StartsWith(copy, StringComparison.Ordinal))
                Assert.Equal(kept, left);
            else
                Assert.Equal("", File.ReadAllText(after));
            File.Delete(after);
        }
    }

    // Once a read-only folder of the services, or store, failed the start with SQLite's words, or let it go on to fail
    // each save.
    [MountFact]
    public async Task AReadOnlyFolderOfTheServicesIsRefusedAtTheStartAndLeftAsItWas()
    {
        LocalServicesHost.Start(seed["services"], new Device().ContentFolder, new() { SampleAvatars = 0 }).Dispose();
        Directory.CreateDirectory(seed["services/images/avatars"]);
        var kept = DataFolderDamage.Listing(seed["services"]);
        await using var desktop = await VirtualDesktop.Start();
        foreach (
            var folder in (string[])["services", "services/images", "services/images/avatars", "services/services.db"]
        )
        {
            var path = disk[folder];
            using var program = StartAfter(
                $"mount -t tmpfs tmpfs {disk.Path} && cp -r {seed.Path}/. {disk.Path} "
                    + $"&& mount --bind {path} {path} && mount -o remount,ro,bind {path}",
                desktop
            );
            var inside = $"/proc/{program.Id}/root{disk.Path}";
            var left = "";
            await StartupTests.CloseTheMessage(
                desktop,
                folder,
                () => left = DataFolderDamage.Listing($"{inside}/services")
            );
            var (exitCode, errors) = await program.End();
            Assert.Equal(1, exitCode);
            Assert.Contains($" {path} of the local services", errors);
            Assert.Equal(kept, left);
        }
    }

    // How the application logs a request that failed, whichever it is.
    private const string FailedRequest = "], Error Code:";

    private static string LinesAfterTheNote(string log) =>
        log.IndexOf(" missing here, as the log", StringComparison.Ordinal) is var note and >= 0 ? log[note..] : "";

    private static async Task Retry(VirtualDesktop desktop, Rehearsal way)
    {
        await desktop.Click(way.Retry.Middle);
        await VirtualDesktop.Awaits(() => !way.Retry.IsOn(desktop), TimeSpan.FromSeconds(2));
        await way.Retry.WaitOn(desktop);
    }

    private static void Fill(string filler)
    {
        using var file = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        Assert.Throws<IOException>(() => file.Write(new byte[64 << 20]));
    }

    /// <param name="afterwards">What runs once the program has ended, on the same disk.</param>
    // A disk of its own, with room to spare until the test fills it.
    private RunningProgram StartOnACopyOfTheSeed(VirtualDesktop desktop) =>
        StartAfter($"mount -t tmpfs -o size=64m tmpfs {disk.Path} && cp -r {seed.Path}/. {disk.Path}", desktop);

    private RunningProgram StartAfter(string mounting, VirtualDesktop desktop, string? afterwards = null) =>
        new(
            "unshare",
            desktop.Display,
            [
                "-rm",
                "sh",
                "-c",
                afterwards is null
                    ? $"{mounting} && exec dotnet \"$@\""
                    : $"{mounting} && dotnet \"$@\"; code=$?; {afterwards}; exit $code",
                "sh",
                RunningProgram.MorrowGatePath,
                .. Rehearsal.Arguments(disk.Path),
            ]
        );
}
