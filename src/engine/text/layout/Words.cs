using System.Globalization;

namespace MorrowGate.Engine;

/// <summary>Finds words, for a double click and for moving the caret by words.</summary>
public static class Words
{
    private enum Kind
    {
        Blank,
        Letter,
        Sign,
    }

    /// <summary>The stretch of letters, of blanks or of other signs around a position.</summary>
    public static (int Start, int End) Around(string text, int index)
    {
        if (text.Length == 0)
            return (0, 0);
        var start = Math.Clamp(index, 0, text.Length - 1);
        var end = start;
        var kind = KindOf(text[start]);
        while (start > 0 && KindOf(text[start - 1]) == kind)
            start--;
        while (end < text.Length && KindOf(text[end]) == kind)
            end++;
        return (Graphemes.Floor(text, start), Graphemes.Next(text, Graphemes.Previous(text, end)));
    }

    public static int StartBefore(string text, int index) =>
        Around(text, text.AsSpan(0, index).TrimEnd().Length - 1).Start;

    public static int EndAfter(string text, int index) =>
        Around(text, text.Length - text.AsSpan(index).TrimStart().Length).End;

    private static Kind KindOf(char unit)
    {
        if (char.IsWhiteSpace(unit))
            return Kind.Blank;
        var isAccent = unit < '\uFE00' && char.GetUnicodeCategory(unit) == UnicodeCategory.NonSpacingMark;
        return char.IsLetterOrDigit(unit) || isAccent || unit is '_' or '\'' ? Kind.Letter : Kind.Sign;
    }
}
