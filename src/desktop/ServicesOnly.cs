/*
 * Holds the data folder's lock while the local services run, and blocks until a stop signal sets
 * the event.
 */
namespace MorrowGate.Desktop;

/// <summary>The run without a window: the local services alone, until the process is asked to stop.</summary>
internal static class ServicesOnly
{
    public static void Run(Settings settings)
    {
        // Disposal runs in reverse order, so the services stop before the lock on their folder is
        // released.
        using var dataFolder = new DataFolderLock(settings.Device.DataFolder);
        using var stopped = new ManualResetEventSlim();
        using var signals = new StopSignals(stopped.Set);
        using var services = StartServices(settings, dataFolder);
        Console.WriteLine(services.Address);
        stopped.Wait();
    }

    private static LocalServices.LocalServicesHost StartServices(Settings settings, DataFolderLock dataFolder)
    {
        try
        {
            return Backend.StartServices(settings, Console.Error.WriteLine);
        }
        catch (StartupException refusal) when (refusal.Folder == FolderProblem.Full)
        {
            // This releases the lock before deleting; the later disposal in Run finds the file
            // already closed.
            dataFolder.LeaveAsFound();
            throw;
        }
    }
}
