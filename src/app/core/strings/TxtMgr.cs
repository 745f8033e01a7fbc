using System.Globalization;

namespace MorrowGate;

/// <summary>The texts of the current language, by key. Keys ignore case, and a missing one shows as itself.</summary>
public static class TxtMgr
{
    private static readonly string[] languageCode = ["ko", "en", "ja"];
    private static readonly string[] countryCode = ["KR", "US", "JP"];

    // Asked for by every formatted number, price and date, so each language's is looked up once.
    private static readonly CultureInfo[] cultures =
    [
        .. languageCode.Select((language, index) => CultureInfo.GetCultureInfo($"{language}-{countryCode[index]}")),
    ];

    public enum eLanguageCode
    {
        ko,
        en,
        ja,
    }

    public static eLanguageCode CurrentLanguage => Local.Language;

    /// <summary>
    /// How the current language writes numbers, dates and the halves of the day. American English for an unknown
    /// language, and outside a run, where none is chosen.
    /// </summary>
    public static CultureInfo Culture
    {
        get
        {
            var language = Runtime.CurrentOrNull is null ? eLanguageCode.en : CurrentLanguage;
            var index = Enum.IsDefined(language) ? (int)language : (int)eLanguageCode.en;
            return cultures[index];
        }
    }

    private static Table Local => Runtime.Current.Local<Table>();

    /// <summary>Chooses the language. It loads nothing.</summary>
    public static void SetLanguage(eLanguageCode language)
    {
        Local.Language = language;
        if (Enum.IsDefined(language))
            Runtime.Current.Language = languageCode[(int)language];
    }

    /// <summary>Adds the few texts that are there before any download.</summary>
    public static bool LoadEmbedded(eLanguageCode code) => LoadEmbedded("Embedded_Strings", code);

    public static bool LoadEmbedded(string path, eLanguageCode code) => Load(path + "-", code);

    /// <summary>Adds the full table, which comes with the bundles.</summary>
    public static bool Load(eLanguageCode code) => Load("Strings-", code);

    /// <summary>Reads a string file into the table. False when it breaks off; the entries before that stay.</summary>
    public static bool Add(string name) => Add(name, AssetManager.Running.LoadAsset<TextAsset>(name)?.Bytes ?? []);

    public static bool Add(string name, byte[] file)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        var stringTable = Local.stringTable;
        try
        {
            for (var left = reader.ReadInt32(); left > 0; left--)
                stringTable.Add(reader.ReadString(), reader.ReadString().Replace("\\n", "\n"));
            return true;
        }
        catch (Exception damage) when (damage is IOException or FormatException or ArgumentException)
        {
            Debug.LogErrorFormat("Parsing {0} ERROR :: {1}", name, damage);
            return false;
        }
    }

    /// <summary>Empties the table; the language stays.</summary>
    public static void Clear() => Local.stringTable.Clear();

    public static string Get(string? key) => key is null ? "" : Local.stringTable.GetValueOrDefault(key, key);

    /// <summary>The text of a key with {0}, {1} and so on filled in.</summary>
    public static string Get(string key, params object?[] values)
    {
        key = key.ToLowerInvariant();
        try
        {
            return string.Format(Culture, Get(key), values);
        }
        catch (FormatException exception)
        {
            Debug.LogError($"The count of prameters is wrong!!!!! [{key}][{exception}]");
            return key;
        }
    }

    public static string GetCountryCode()
    {
        if (Enum.IsDefined(CurrentLanguage))
            return countryCode[(int)CurrentLanguage];
        Debug.LogErrorFormat("out of countryCode index!!!!! [{0}]", CurrentLanguage);
        return countryCode[(int)eLanguageCode.en];
    }

    private static bool Load(string prefix, eLanguageCode code)
    {
        if (!Enum.IsDefined(code))
        {
            Debug.LogError($"Cannot find string for the language code:[{code}], code length:[{languageCode.Length}]");
            return false;
        }
        SetLanguage(code);
        return Add(prefix + languageCode[(int)code]);
    }

    private sealed class Table
    {
        public readonly Dictionary<string, string> stringTable = new(StringComparer.OrdinalIgnoreCase);

        public eLanguageCode Language { get; set; }
    }
}
