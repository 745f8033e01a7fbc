/*
 * Shares a browser process among pages by counting its users: Acquire joins the last process or
 * launches one, and Release ends it at zero. Each Acquire needs one Release. The gate guards the
 * list and the counts.
 */
namespace MorrowGate.Platform;

/// <summary>The browser behind a run's web views: started for the first of them and ended with the last.</summary>
public sealed class WebBrowser : IDisposable
{
    private static readonly TimeSpan LongestShutdown = TimeSpan.FromSeconds(10);

    private readonly Lock gate = new();
    private readonly List<BrowserProcess> processes = [];
    private Task endings = Task.CompletedTask;

    public static WebBrowser Current => Runtime.Current.Local<WebBrowser>();

    /// <summary>The browser's process while one is running.</summary>
    public int? ProcessId
    {
        get
        {
            lock (gate)
                return processes.LastOrDefault()?.Id;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var process in processes.ToArray())
                End(process);
        }
        // WaitAny does not throw when an ending has failed, as Wait would.
        Task.WaitAny([endings], LongestShutdown);
    }

    internal BrowserProcess Acquire(string program, float pixelDensity)
    {
        lock (gate)
        {
            // A launch still under way has not failed, so it is shared. A failed process stays
            // listed until its own pages release it.
            if (processes.LastOrDefault() is not { HasFailed: false } process)
                processes.Add(process = new BrowserProcess(program, pixelDensity));
            process.Users++;
            return process;
        }
    }

    internal void Release(BrowserProcess process)
    {
        lock (gate)
        {
            if (--process.Users == 0)
                End(process);
        }
    }

    private void End(BrowserProcess process)
    {
        // After Dispose has ended a process, Remove is false, so a late Release does not end it
        // twice.
        if (processes.Remove(process))
            endings = Task.WhenAll(endings, Task.Run(process.EndAsync));
    }
}
