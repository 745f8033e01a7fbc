/*
 * Keeps the preferences in a dictionary that is read once, in the constructor, and answers every
 * lookup from memory. Each change goes to the dictionary first and then writes the whole of it to
 * the file. Disk failures are logged rather than thrown, and a failed save also raises NotStored.
 */
using System.Text.Json;

namespace MorrowGate.Platform;

/// <summary>Preferences in one JSON file, which is replaced whole or not at all.</summary>
public sealed class JsonPreferences : IPreferences
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string path;
    private readonly ILog log;
    private readonly Dictionary<string, string> values;

    public JsonPreferences(string path, ILog log)
    {
        this.path = path;
        this.log = log;
        // The path and the log must be set before this, since reading uses both.
        values = File.Exists(path) ? ReadOrSetAside() : [];
    }

    public event Action? NotStored;

    public bool Has(string key) => Get(key) is not null;

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        // An equal value causes no write, so repeating a Set does not retry a failed save; the
        // next real change does.
        if (Get(key) == value)
            return;
        values[key] = value;
        Save();
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            Save();
    }

    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    private Dictionary<string, string> ReadOrSetAside()
    {
        try
        {
            // A file holding just the JSON word null deserializes to null, and counts as empty.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (Exception damage) when (damage is JsonException || damage.IsDiskFailure())
        {
            // Takes the first free number, so earlier damaged files survive: with damaged-1
            // present, this one becomes damaged-2.
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(number => $"{path}.damaged-{number}")
                .First(name => !File.Exists(name));
            log.Write($"The preferences cannot be read, and are set aside as {Path.GetFileName(aside)}.");
            Attempt(() => File.Move(path, aside));
            return [];
        }
    }

    private void Save()
    {
        // Handlers run on the thread that made the change, before Set or Delete returns.
        if (!Attempt(() => WholeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Format))))
            NotStored?.Invoke();
    }

    // The values still hold for this run, which is better than ending it.
    private bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            log.Write("The preferences cannot be stored: " + failure.Message);
            return false;
        }
    }
}
