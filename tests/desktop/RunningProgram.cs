using System.Diagnostics;

namespace MorrowGate.Tests.DesktopProgram;

/// <summary>A real process, killed at the end of the test if it still runs.</summary>
internal sealed class RunningProgram : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(45);

    private readonly Process process;
    private readonly Task<string> errors;

    public RunningProgram(string command, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        // A virtual desktop has no session bus, and the user's own must not hear of the program.
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = "unix:path=/nonexistent/bus";
        start.Environment["LC_ALL"] = "C.UTF-8";
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    /// <summary>The program as it was built with these tests.</summary>
    public static string MorrowGatePath { get; } =
        Path.Combine(
            Repository.Root,
            "artifacts",
            "bin",
            "MorrowGate.Desktop",
            Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)),
            "MorrowGate.Desktop.dll"
        );

    public static RunningProgram MorrowGate(string? display, params string[] arguments) =>
        new("dotnet", display, [MorrowGatePath, .. arguments]);

    public async Task<string> NextLine() =>
        await process.StandardOutput.ReadLineAsync().WaitAsync(Patience)
        ?? throw new InvalidOperationException($"{process.StartInfo.FileName} ended: {await errors}");

    public async Task<(int ExitCode, string Errors)> End()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, await errors);
    }

    /// <summary>Asks it to stop, as a service manager does.</summary>
    public async Task<(int ExitCode, string Errors)> Terminate()
    {
        using var kill = new RunningProgram("sh", null, "-c", $"kill {Id}");
        await kill.End();
        return await End();
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
