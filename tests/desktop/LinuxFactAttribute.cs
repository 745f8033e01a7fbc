namespace MorrowGate.Tests.DesktopProgram;

/// <summary>A test that needs an X server or signals.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
