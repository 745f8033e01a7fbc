/*
 * Checks, from a recording of the real program's system calls, that replaced files are flushed in
 * the right order. The test starts the program under strace, waits for its first files, stops it
 * and hands the finished trace to Replacements. That method replays the calls in order and
 * remembers which handle stands for which path and which paths were flushed, so a flush counts
 * only for what the trace shows before or after it.
 */
using System.Text.RegularExpressions;
using MorrowGate.Tests.DesktopProgram;

namespace MorrowGate.Tests.Shaking;

/// <summary>
/// What a power cut would keep of the files that the program replaces whole. Such a file is written as a draft and
/// renamed over the old one: the draft's bytes must reach the disk before the rename, and the folder after it.
/// </summary>
public sealed partial class PowerCutTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [TracedFact]
    public async Task EveryFileReplacedWholeIsOnTheDiskBeforeItsRenameAndItsFolderAfter()
    {
        var trace = data["trace"];
        var folder = data["data"];
        await using var desktop = await VirtualDesktop.Start();
        using (
            var program = new RunningProgram(
                "strace",
                desktop.Display,
                [
                    "-f",
                    "-qq",
                    "--seccomp-bpf",
                    "-e",
                    "trace=openat,close,fsync,fdatasync,rename,renameat,renameat2",
                    "-o",
                    trace,
                    "dotnet",
                    RunningProgram.MorrowGatePath,
                    .. Rehearsal.Arguments(folder),
                ]
            )
        )
        {
            // The first start makes the services' keys, the preferences and the push registration.
            string[] written = ["services/secrets.json", "preferences.json", "push-registration"];
            Assert.True(
                await VirtualDesktop.Awaits(
                    () => written.All(file => File.Exists(Path.Combine(folder, file))),
                    RunningProgram.Patience
                ),
                "The first start writes its files."
            );
            // Asked to stop, the program ends its frames and its writes; then the trace is whole.
            using var stop = new RunningProgram("kill", null, File.ReadLines(trace).First().Split(' ')[0]);
            // The signal goes to the process id at the head of the trace's first line, not to
            // strace, which thus goes on recording until the program has ended.
            await stop.End();
            await program.End();
        }

        var replaced = Replacements(File.ReadLines(trace), folder);
        // Assert.All passes on an empty list, so these two files must first be found among the
        // replacements.
        Assert.Contains(replaced, file => file.Path.EndsWith("/services/secrets.json", StringComparison.Ordinal));
        Assert.Contains(replaced, file => file.Path.EndsWith("/preferences.json", StringComparison.Ordinal));
        Assert.All(replaced, file => Assert.Equal((file.Path, true, true), file));
    }

    /// <summary>Each rename of a draft into the data folder, and whether the draft and then the folder were flushed.</summary>
    private static List<(string Path, bool DraftFlushed, bool FolderFlushed)> Replacements(
        IEnumerable<string> trace,
        string folder
    )
    {
        // Handle to path. Handle numbers are used again after a close, so a close must remove its
        // entry.
        var open = new Dictionary<string, string>();
        var flushed = new HashSet<string>();
        var replaced = new List<(string Path, bool DraftFlushed, bool FolderFlushed)>();
        // The first half of a call, by thread, until its second half turns up.
        var unfinished = new Dictionary<string, string>();
        foreach (var line in trace)
        {
            // Strace may pad the thread's id: "4711  fsync(21) = 0" gives "4711" and "fsync(21) =
            // 0".
            var (thread, rest) = (line[..line.IndexOf(' ')], line[(line.IndexOf(' ') + 1)..].TrimStart());
            if (rest.EndsWith("<unfinished ...>", StringComparison.Ordinal))
            {
                unfinished[thread] = rest[..^"<unfinished ...>".Length];
                continue;
            }
            // "fsync(21 <unfinished ...>" and "<... fsync resumed>) = 0" join to "fsync(21 ) = 0".
            // The call counts from here, where it returned, and not from where it began.
            if (ResumedCall().Match(rest) is { Success: true } resumed && unfinished.Remove(thread, out var start))
                rest = start + resumed.Groups[1].Value;
            // Signals and exits do not have the form of a call, and a failed call, with a negative
            // result, has changed nothing.
            if (Call().Match(rest) is not { Success: true } call || call.Groups["result"].Value.StartsWith('-'))
                continue;

            var (name, arguments, result) = (
                call.Groups["name"].Value,
                call.Groups["args"].Value,
                call.Groups["result"].Value
            );
            var paths = Quoted().Matches(arguments).Select(quoted => quoted.Groups[1].Value).ToArray();
            var handle = arguments.Split(',')[0].Trim();
            switch (name)
            {
                case "openat":
                    open[result] = paths[0];
                    break;
                case "close":
                    open.Remove(handle);
                    break;
                case "fsync" or "fdatasync" when open.TryGetValue(handle, out var path):
                    flushed.Add(path);
                    // Only renames already seen are marked: a file renamed into this folder later
                    // needs another flush of the folder.
                    for (var i = 0; i < replaced.Count; i++)
                        if (Path.GetDirectoryName(replaced[i].Path) == path)
                            replaced[i] = replaced[i] with { FolderFlushed = true };
                    break;
                // The last quoted path is the new name and the first the old one, whichever of the
                // three calls is used.
                case "rename" or "renameat" or "renameat2" when paths[^1].StartsWith(folder, StringComparison.Ordinal):
                    // Remove tells whether the draft was flushed and also forgets it, so the next
                    // draft of the same name needs a flush of its own.
                    if (
                        paths[0].EndsWith(".tmp", StringComparison.Ordinal)
                        || paths[0].EndsWith(".draft", StringComparison.Ordinal)
                    )
                        replaced.Add((paths[^1], flushed.Remove(paths[0]), false));
                    break;
            }
        }
        return replaced;
    }

    [GeneratedRegex(@"^<\.\.\. \w+ resumed>(.*)$")]
    private static partial Regex ResumedCall();

    /// <summary>
    /// The arguments run to the last bracket before the result, so a bracket inside a path does not
    /// cut them short.
    /// </summary>
    [GeneratedRegex(@"^(?<name>\w+)\((?<args>.*)\)\s+=\s+(?<result>-?\d+)")]
    private static partial Regex Call();

    /// <summary>
    /// An escaped quote does not end the path; the group leaves out the outer quotes.
    /// </summary>
    [GeneratedRegex("\"((?:[^\"\\\\]|\\\\.)*)\"")]
    private static partial Regex Quoted();
}
