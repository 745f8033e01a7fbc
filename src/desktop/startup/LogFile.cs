using System.Text;

namespace MorrowGate.Desktop;

/// <summary>
/// The run's log, in the data folder. Exceptions also go to the terminal.
/// <para>
/// A start writes beside the log until it has gone through (<see cref="Started"/>): only then does the log become the
/// one earlier log that is kept, so that a start which is refused adds its lines to the log of the last run that
/// worked, and two refusals in a row do not push that run out. A full log becomes the earlier one too.
/// </para>
/// <para>
/// A line that cannot be written, on a full disk, is counted and the log waits: the next line that can be written goes
/// on from the last whole line, after one that tells how many are missing.
/// </para>
/// </summary>
internal sealed class LogFile : ILog, IDisposable
{
    private const long LargestSize = 2 * 1024 * 1024;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly string draft;
    private FileStream? file;

    // The bytes of whole lines in the file being written, the log or, before the start has gone through, the draft.
    private long wholeLength;
    private bool hasStarted;
    private int lost;
    private bool isClosed;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "log.txt");
        draft = Path.Combine(folder, "log.new.txt");
    }

    public void Write(string line)
    {
        lock (gate)
        {
            if (isClosed)
                return;
            Attempt(() =>
            {
                if (lost > 0)
                {
                    Append(
                        $"MorrowGate: {(lost == 1 ? "1 line is" : $"{lost} lines are")} missing here, as the log could not be written."
                    );
                    lost = 0;
                }
                Append(line);
            });
        }
    }

    public void Write(Exception exception)
    {
        Console.Error.WriteLine(exception);
        Write(exception.ToString());
    }

    /// <summary>The start has gone through: this run's log takes the place of the last one, which is kept as the earlier log.</summary>
    public void Started()
    {
        lock (gate)
        {
            if (isClosed || hasStarted)
                return;
            hasStarted = true;
            Attempt(() =>
            {
                Close();
                MoveAside();
                if (File.Exists(draft))
                    File.Move(draft, path);
                else
                    wholeLength = 0;
            });
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (isClosed)
                return;
            isClosed = true;
            Close();
            if (!hasStarted)
                AddRefusedStart();
        }
    }

    private void Append(string line)
    {
        if (hasStarted && file is not null && wholeLength > LargestSize)
        {
            Close();
            MoveAside();
            wholeLength = 0;
        }
        file ??= Open(hasStarted ? path : draft);
        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        file.Write(bytes);
        wholeLength += bytes.Length;
    }

    // What was cut off the end when the disk ran out goes, so that the log goes on from a whole line.
    private FileStream Open(string name)
    {
        var opened = new FileStream(name, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        try
        {
            opened.SetLength(Math.Min(opened.Length, wholeLength));
            opened.Seek(0, SeekOrigin.End);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private void MoveAside()
    {
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
    }

    // Put after the log of the last run that worked, whole or not at all, so that the log is not left with a cut line.
    private void AddRefusedStart()
    {
        try
        {
            if (wholeLength > 0 && File.Exists(draft))
                AppendToLog(File.ReadAllBytes(draft).AsSpan(0, (int)Math.Min(wholeLength, new FileInfo(draft).Length)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"MorrowGate: the log of a start that was refused is lost: {error.Message}");
        }
        finally
        {
            Forget(draft);
        }
    }

    private void AppendToLog(ReadOnlySpan<byte> lines)
    {
        var existed = File.Exists(path);
        using var log = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var kept = log.Seek(0, SeekOrigin.End);
        try
        {
            log.Write(lines);
        }
        catch
        {
            log.SetLength(kept);
            if (!existed)
                File.Delete(path);
            throw;
        }
    }

    // A full disk must not take the program down with its log.
    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (lost++ == 0)
                Console.Error.WriteLine(
                    $"MorrowGate: the log has stopped until it can be written again: {error.Message}"
                );
            Close();
            // A start on a full disk leaves no empty draft behind it.
            if (!hasStarted && wholeLength == 0)
                Forget(draft);
        }
    }

    private static void Forget(string name)
    {
        try
        {
            File.Delete(name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Where nothing can be written, nothing was.
        }
    }

    private void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // Unbuffered, it has nothing left to write.
        }
        file = null;
    }
}
