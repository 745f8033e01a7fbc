using System.Diagnostics;
using System.Text.Json;
using Dapper;
using Microsoft.Data.Sqlite;
using MorrowGate.Tests.DesktopProgram;
using Xunit.Abstractions;

namespace MorrowGate.Tests.Shaking;

/// <summary>The real program, killed while it writes, again and again on one data folder. KILL_ROUNDS sets how often.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    // About as many changes as the file system reports for each.
    private const int ChangesOfASave = 18;
    private const int ChangesOfAnExport = 5;

    private static readonly byte[] PngEnd = [.. "IEND"u8, 0xAE, 0x42, 0x60, 0x82];

    private readonly TempFolder data = new();

    private string Album => data[$"pictures/{AvatarExport.Album}"];

    public void Dispose() => data.Dispose();

    [LinuxFact]
    public async Task AKilledProgramLeavesNothingHalfWrittenAndStartsAgain()
    {
        var rounds = int.Parse(Environment.GetEnvironmentVariable("KILL_ROUNDS") ?? "2");
        var way = new Rehearsal(data.Path);
        Directory.CreateDirectory(Album);
        for (var round = 0; round <= rounds; round++)
        {
            await using var desktop = await VirtualDesktop.Start();
            using var program = RunningProgram.MorrowGate(desktop.Display, Rehearsal.Arguments(data.Path));
            // Only a user who is still signed in, and still has the avatar, gets this far.
            await way.OpenEditor(desktop);
            var exports = round % 2 == 1;
            if (round == rounds)
                break;
            if (exports)
                await Rehearsal.Go(desktop, way.Save, way.Export);

            var moment = await KillAfterClicking(
                desktop,
                exports ? way.Export : way.Save,
                program,
                Random.Shared.Next(exports ? ChangesOfAnExport : ChangesOfASave) + 1
            );
            Assert.Equal("", (await program.End()).Errors);
            output.WriteLine($"{(exports ? "Exporting" : "Saving")}, killed after {moment}");
            CheckFiles();
        }
        CheckTidied();
    }

    /// <summary>A random time would nearly always fall between the writes, so the moment is a random one of them.</summary>
    private async Task<string> KillAfterClicking(
        VirtualDesktop desktop,
        Landmark button,
        RunningProgram program,
        int changes
    )
    {
        using var process = Process.GetProcessById(program.Id);
        using var watcher = new FileSystemWatcher(data.Path) { IncludeSubdirectories = true };
        var killed = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        FileSystemEventHandler count = (_, change) =>
        {
            if (--changes != 0)
                return;
            process.Kill();
            killed.SetResult($"{change.ChangeType} {change.Name}");
        };
        watcher.Created += count;
        watcher.Changed += count;
        watcher.EnableRaisingEvents = true;

        await desktop.Click(button.Middle);
        if (await Task.WhenAny(killed.Task, Task.Delay(TimeSpan.FromSeconds(4))) == killed.Task)
            return await killed.Task;
        process.Kill();
        return "a wait";
    }

    /// <summary>The last start, after which nothing was saved, has removed what the kills left unfinished.</summary>
    private void CheckTidied()
    {
        Assert.Empty(Directory.GetFiles(data["services"], "*.tmp", SearchOption.AllDirectories));
        using var db = new SqliteConnection($"Data Source={data["services/services.db"]};Pooling=false");
        var uploads = db.Query<string>("SELECT path FROM images").ToHashSet();
        var folder = data["services/images"];
        Assert.All(
            Directory.GetFiles(Path.Combine(folder, "avatars")),
            file => Assert.Contains(Path.GetRelativePath(folder, file), uploads)
        );
    }

    private void CheckFiles()
    {
        JsonDocument.Parse(File.ReadAllBytes(data["preferences.json"])).Dispose();
        foreach (var picture in Directory.GetFiles(data.Path, "*.png", SearchOption.AllDirectories))
            Assert.Equal(PngEnd, File.ReadAllBytes(picture).TakeLast(PngEnd.Length));
        Assert.InRange(Directory.GetFiles(Album, "*.draft").Length, 0, 1);

        // On a copy, so that recovering from the log is left to the program's next start.
        using var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(data["services"], "services.db*"))
            File.Copy(file, copy[Path.GetFileName(file)]);
        using var db = new SqliteConnection($"Data Source={copy["services.db"]};Pooling=false");
        Assert.Equal("ok", db.QuerySingle<string>("PRAGMA integrity_check"));
        var (parts, image) = db.QuerySingle<(string, string)>("SELECT parts, image FROM avatars");
        Assert.NotEmpty(JsonSerializer.Deserialize<object[]>(parts)!);
        Assert.True(File.Exists(data[$"services/images/{image}"]), "The avatar's picture is missing.");
    }
}
