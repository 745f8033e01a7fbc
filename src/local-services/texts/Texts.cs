/*
 * Holds one fixed instance per language, found by language code or by country code, and looks up
 * texts and passages in that language's embedded JSON document. The private constructor keeps the
 * set closed, so callers get these shared instances or null.
 */
using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>What the services say in one language: the file of that name in this folder.</summary>
internal sealed class Texts
{
    private static readonly Dictionary<string, Texts> ByLanguage = new Texts[]
    {
        new("ko", "KR"),
        new("en", "US"),
        new("ja", "JP"),
    }.ToDictionary(texts => texts.Language);

    private readonly string country;
    private readonly Lazy<JsonElement> document;

    private Texts(string language, string country)
    {
        Language = language;
        this.country = country;
        // Parsed at the first lookup, so a language that is never asked for costs nothing. A
        // failure is kept by the Lazy and thrown again at later lookups.
        document = new(() => JsonElement.Parse(Embedded.Read($"{language}.json")));
    }

    public static Texts English => ByLanguage["en"];

    public string Language { get; }

    /// <summary>
    /// A key that the document lacks throws; it does not fall back to English.
    /// </summary>
    public string this[string key] => document.Value.GetProperty(key).GetString()!;

    public static Texts? OfLanguage(string? language) => ByLanguage.GetValueOrDefault(language ?? "");

    /// <summary>
    /// Compares exactly: "KR" finds Korean, "kr" gives null.
    /// </summary>
    public static Texts? OfCountry(string? country) => ByLanguage.Values.FirstOrDefault(t => t.country == country);

    /// <summary>A heading with its text, written as an array of two.</summary>
    public Passage Passage(string key) => ToPassage(document.Value.GetProperty(key));

    public Passage[] Passages(string key) => [.. document.Value.GetProperty(key).EnumerateArray().Select(ToPassage)];

    private static Passage ToPassage(JsonElement pair) => new(pair[0].GetString()!, pair[1].GetString()!);
}
