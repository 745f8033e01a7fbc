using System.Globalization;

namespace MorrowGate.Engine;

/// <summary>Steps through a text by what a reader sees as one character, however many UTF-16 units it takes.</summary>
public static class Graphemes
{
    /// <summary>The end of the character that starts at <paramref name="index"/>.</summary>
    public static int Next(string text, int index) => index + StringInfo.GetNextTextElementLength(text.AsSpan(index));

    public static int Previous(string text, int index) => Floor(text, index - 1);

    /// <summary>The last boundary between characters at or before <paramref name="index"/>.</summary>
    public static int Floor(string text, int index)
    {
        if (index >= text.Length)
            return text.Length;
        var boundary = 0;
        for (var next = Next(text, 0); next <= index; next = Next(text, next))
            boundary = next;
        return boundary;
    }

    public static IEnumerable<string> Split(string text)
    {
        for (int start = 0, end; start < text.Length; start = end)
            yield return text[start..(end = Next(text, start))];
    }

    /// <summary>The longest start of a text that has at most this many units and splits no character.</summary>
    public static string Truncate(string text, int units) => text[..Floor(text, units)];
}
