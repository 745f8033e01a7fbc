using System.Text.Json;

namespace MorrowGate.Platform;

/// <summary>Events as lines of JSON in the data folder; nothing leaves the machine. A full file replaces the one before it.</summary>
public sealed class FileAnalytics(string path) : IAnalytics
{
    private const long LargestFile = 512 << 10;
    private const int MostHeld = 200;

    private readonly List<string> held = [];

    public bool CollectionEnabled
    {
        get;
        set
        {
            field = value;
            Flush();
        }
    }

    public void LogEvent(string name, IEnumerable<(string Name, object Value)> parameters)
    {
        if (held.Count < MostHeld)
            held.Add(
                JsonSerializer.Serialize(
                    new
                    {
                        time = Runtime.Current.Clock.GetUtcNow(),
                        name,
                        parameters = parameters.ToDictionary(),
                    }
                )
            );
        Flush();
    }

    private void Flush()
    {
        if (!CollectionEnabled || held.Count == 0)
            return;
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestFile })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllLines(path, held);
            held.Clear();
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            // They stay held, and go with the next event.
        }
    }
}
