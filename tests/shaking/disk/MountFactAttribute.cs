using System.Diagnostics;

namespace MorrowGate.Tests.Shaking;

/// <summary>A test that mounts a small disk which only its own processes see. Not every system allows that.</summary>
internal sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute() => Skip = OperatingSystem.IsLinux() && CanMount() ? null : "Needs user namespaces.";

    private static bool CanMount()
    {
        using var probe = Process.Start("sh", ["-c", "unshare -rm mount -t tmpfs tmpfs /tmp 2>/dev/null"]);
        probe.WaitForExit();
        return probe.ExitCode == 0;
    }
}
