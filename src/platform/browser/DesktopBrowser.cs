/*
 * Starts the operating system's own opener with a web address, after refusing everything that is
 * not absolute http or https.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace MorrowGate.Platform;

/// <summary>Hands an address to the desktop's opener as a single argument, so that no shell ever reads it.</summary>
public sealed class DesktopBrowser(ILog log) : ISystemBrowser
{
    public bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            log.Write("Only web addresses are opened in the browser.");
            return false;
        }
        string[] command =
            OperatingSystem.IsWindows() ? ["rundll32", "url.dll,FileProtocolHandler", uri.AbsoluteUri]
            : OperatingSystem.IsMacOS() ? ["open", uri.AbsoluteUri]
            : ["xdg-open", uri.AbsoluteUri];
        try
        {
            // Disposing releases only our handle; the opener runs on. True therefore means that it
            // started, not that a page appeared.
            Process.Start(command[0], command[1..]).Dispose();
            return true;
        }
        catch (Win32Exception failure)
        {
            log.Write("The browser cannot be started: " + failure.Message);
            return false;
        }
    }
}
