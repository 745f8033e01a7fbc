/*
 * Keeps every preference as text in the current facilities' store. Records become JSON and numbers
 * invariant text on the way in, and the loading methods reverse this. Nothing stored marks a text
 * as encrypted, so a reader must pass the same choice as the writer did.
 */
using System.Globalization;
using System.Text.Json;

namespace MorrowGate;

// Preferences, each stored as soon as it is written, and files in the data folder.
public static partial class Utilities
{
    /// <summary>
    /// The serializer skips fields unless told otherwise, and records keep their data in them.
    /// Properties without a setter are left out, as they could not be read back.
    /// </summary>
    private static readonly JsonSerializerOptions RecordFormat = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    /// <summary>
    /// Looked up at each use, so it follows a change of the current facilities.
    /// </summary>
    private static IPreferences Preferences => Facilities.Current.Preferences;

    public static bool HasPrefs(string name) => Preferences.Has(name);

    public static void WritePrefs(string name, string contents, bool isEncrypt = false) =>
        Preferences.Set(name, isEncrypt ? Encrypt(contents) : contents);

    /// <summary>Stores a record's public fields as JSON.</summary>
    public static void WritePrefs<T>(string name, T instance, bool isEncrypt = false) =>
        WritePrefs(name, JsonSerializer.Serialize(instance, RecordFormat), isEncrypt);

    /// <summary>
    /// Numbers are stored plain, and the invariant culture lets LoadPrefsInt read them under any
    /// device language.
    /// </summary>
    public static void WritePrefsInt(string key, int content) =>
        Preferences.Set(key, content.ToString(CultureInfo.InvariantCulture));

    /// <summary>Null when there is none.</summary>
    public static string? LoadPrefs(string name, bool isDecrypt = false) =>
        Preferences.Get(name) is { } text ? (isDecrypt ? Decrypt(text) : text) : null;

    /// <exception cref="JsonException">The stored text is not such a record.</exception>
    public static T? LoadPrefs<T>(string name, bool isDecrypt = false) =>
        LoadPrefs(name, isDecrypt) is { } json ? JsonSerializer.Deserialize<T>(json, RecordFormat) : default;

    /// <summary>0 when there is none.</summary>
    public static int LoadPrefsInt(string name) =>
        int.TryParse(Preferences.Get(name), CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// Editor preferences share the store and its names with the others, so equal keys mean the
    /// same entry.
    /// </summary>
    public static bool HasEditorPrefs(string key) => HasPrefs(key);

    public static void SetEditorPrefsInt(string key, int content) => WritePrefsInt(key, content);

    public static int GetEditorPrefsInt(string key) => LoadPrefsInt(key);

    public static void DeleteEditorPrefs(string key) => Preferences.Delete(key);

    public static string PathForDocumentsFile(string filename) =>
        Path.Combine(Facilities.Current.Device.DataFolder, filename);

    public static void WriteByteToFile(byte[] data, string fileName) =>
        WholeFile.Write(PathForDocumentsFile(fileName), data);
}
