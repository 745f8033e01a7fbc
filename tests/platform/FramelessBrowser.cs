using System.Runtime.Versioning;
using MorrowGate.Platform;

namespace MorrowGate.Tests.PlatformLayer;

/// <summary>
/// The installed browser behind a script that passes everything it says but the pictures of its screencast, as a
/// busy browser can fail to send them. It can also be made to answer every screenshot with an empty picture.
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
            '{{BrowserLocator.Find()}}' "$@" 4>&1 1>&2 5>&- | perl -0 -ne '
              BEGIN { $| = 1 }
              next if /"method":"Page\.screencastFrame"/;
              s/("result":\{"data":")[^"]*/$1/ if -e "{{BlindSwitch}}";
              print' 3<&- >&5
            """
        );
        File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    public string Path => folder["browser"];

    /// <summary>While false, the screenshots that the browser takes come back empty.</summary>
    public bool SendsScreenshots
    {
        get => !File.Exists(BlindSwitch);
        set
        {
            if (value)
                File.Delete(BlindSwitch);
            else
                File.WriteAllText(BlindSwitch, "");
        }
    }

    private string BlindSwitch => folder["blind"];

    public void Dispose() => folder.Dispose();
}
