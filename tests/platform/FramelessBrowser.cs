using System.Runtime.Versioning;
using MorrowGate.Platform;

namespace MorrowGate.Tests.PlatformLayer;

/// <summary>
/// The installed browser behind a script that passes everything it says but the pictures of its screencast, as a
/// busy browser can fail to send them.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed class FramelessBrowser : IDisposable
{
    private readonly TempFolder folder = new();

    public FramelessBrowser()
    {
        // The browser answers on the pipe at descriptor 4: its messages pass a filter on their way there.
        File.WriteAllText(
            Path,
            $$"""
            #!/bin/sh
            exec 5>&4
            '{{BrowserLocator.Find()}}' "$@" 4>&1 1>&2 5>&- | perl -0 -ne 'BEGIN { $| = 1 } print unless /"method":"Page\.screencastFrame"/' 3<&- >&5
            """
        );
        File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    public string Path => folder["browser"];

    public void Dispose() => folder.Dispose();
}
