namespace MorrowGate.Desktop;

/// <summary>
/// The run's log, in the data folder. When it is full, and at each start, it becomes the one earlier log that is kept.
/// Exceptions also go to the terminal.
/// </summary>
internal sealed class LogFile(string folder) : ILog, IDisposable
{
    private const long LargestSize = 2 * 1024 * 1024;

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(folder, "log.txt");
    private StreamWriter? writer;
    private bool isClosed;

    public void Write(string line)
    {
        lock (gate)
        {
            try
            {
                if (isClosed)
                    return;
                if (writer is null || writer.BaseStream.Position > LargestSize)
                    StartAnew(line);
                else
                    writer.WriteLine(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not take the program down with its log.
                isClosed = true;
                Console.Error.WriteLine($"MorrowGate: the log has stopped: {error.Message}");
            }
        }
    }

    public void Write(Exception exception)
    {
        Console.Error.WriteLine(exception);
        Write(exception.ToString());
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (!isClosed)
                writer?.Dispose();
            isClosed = true;
        }
    }

    private void StartAnew(string firstLine)
    {
        writer?.Dispose();
        writer = null;
        // Written beside the log first, so that a disk without room leaves both logs as they were.
        var draft = path + ".new";
        try
        {
            File.WriteAllText(draft, firstLine + Environment.NewLine);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
        File.Move(draft, path);
        writer = new StreamWriter(path, append: true) { AutoFlush = true };
    }
}
