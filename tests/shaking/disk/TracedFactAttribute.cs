using System.Diagnostics;

namespace MorrowGate.Tests.Shaking;

/// <summary>A test that watches the real program's calls to the system through strace, which not every machine has.</summary>
internal sealed class TracedFactAttribute : FactAttribute
{
    public TracedFactAttribute() => Skip = OperatingSystem.IsLinux() && CanTrace() ? null : "Needs strace.";

    private static bool CanTrace()
    {
        try
        {
            using var probe = Process.Start("sh", ["-c", "strace -qq -e trace=fsync true 2>/dev/null"]);
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
