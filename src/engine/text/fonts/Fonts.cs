/*
 * Finds a font by a character's first code point, preferring one that has a glyph for it. Emoji
 * are tried first; other characters go through Choose, which walks the family lists by language
 * and then asks the system. Chosen keeps those answers and Families the opened fonts, and all
 * threads share both.
 */
using System.Collections.Concurrent;
using System.Text;

namespace MorrowGate.Engine;

/// <summary>Chooses, among the system's fonts, the one that draws a character.</summary>
public static class Fonts
{
    private const char EmojiSelector = '\uFE0F';
    private const char TextSelector = '\uFE0E';

    // Each list names the usual family on Linux, Windows and macOS.
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    private static readonly string[] English = ["Noto Sans CJK KR", "Segoe UI", "Helvetica Neue"];
    private static readonly string[] Emoji = ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji"];

    private static readonly ConcurrentDictionary<(string Family, bool Bold), FontFace?> Families = new();
    private static readonly ConcurrentDictionary<(int CodePoint, string Language, bool Bold), FontFace> Chosen = new();

    /// <summary>Opens the usual fonts ahead of the first text. Any thread may call it.</summary>
    public static void Preload(string language)
    {
        For("a", language, bold: false);
        For("a", language, bold: true);
    }

    internal static FontFace For(ReadOnlySpan<char> grapheme, string language, bool bold)
    {
        Rune.DecodeFromUtf16(grapheme, out Rune first, out _);
        // Decided before Chosen is asked, since its key holds only the first code point: U+2764
        // with the emoji selector and without it must not share an answer.
        if (IsEmoji(first.Value, grapheme) && FirstWith(Emoji, first.Value, bold: false) is { } emoji)
            return emoji;
        return Chosen.GetOrAdd((first.Value, language, bold), key => Choose(key.CodePoint, key.Language, key.Bold));
    }

    private static FontFace Choose(int codePoint, string language, bool bold)
    {
        string[] own = language switch
        {
            "ko" => Korean,
            "ja" => Japanese,
            _ => English,
        };
        // The language's own families lead, so that characters common to Japanese and Korean take
        // its shapes. The steps that look for a space may return a font that lacks the character
        // itself.
        return FirstWith([.. own, .. Japanese, .. Korean], codePoint, bold)
            ?? FirstWith(Emoji, codePoint, bold: false)
            ?? SystemFallback(codePoint, bold)
            ?? FirstWith(own, ' ', bold)
            ?? SystemFallback(' ', bold)
            ?? throw new InvalidOperationException("No font is installed.");
    }

    /// <summary>
    /// Select is lazy, so families after the first match are not opened.
    /// </summary>
    private static FontFace? FirstWith(string[] families, int codePoint, bool bold) =>
        families.Select(family => Open(family, bold)).FirstOrDefault(face => face?.Has(codePoint) == true);

    /// <summary>
    /// Only the family's name is taken from the match; the font is then opened in the weight asked
    /// for and checked again.
    /// </summary>
    private static FontFace? SystemFallback(int codePoint, bool bold) =>
        SKFontManager.Default.MatchCharacter(codePoint) is { } typeface
            ? FirstWith([typeface.FamilyName], codePoint, bold)
            : null;

    /// <summary>
    /// A null is kept too, so a family that was not found is not looked up again.
    /// </summary>
    private static FontFace? Open(string family, bool bold) =>
        Families.GetOrAdd(
            (family, bold),
            static key =>
                SKFontManager.Default.MatchFamily(key.Family, key.Bold ? SKFontStyle.Bold : SKFontStyle.Normal)
                    is { } typeface
                    ? new FontFace(typeface)
                    : null
        );

    /// <summary>Whether a character is meant in colour, even where a text font has an outline for it.</summary>
    private static bool IsEmoji(int codePoint, ReadOnlySpan<char> grapheme)
    {
        if (grapheme.Contains(TextSelector))
            return false;
        // In the last case length decides: U+270A with a skin tone has 1 + 2 = 3 units and counts
        // as emoji, while U+2600 alone has 1 and stays text.
        return grapheme.Contains(EmojiSelector)
            || codePoint is (>= 0x1F1E6 and <= 0x1FAFF) or 0x26A1 or 0x26BD or 0x26BE or 0x26C4 or 0x26C5 or 0x2615
            || (grapheme.Length > 2 && codePoint is >= 0x2600 and <= 0x27BF);
    }
}
