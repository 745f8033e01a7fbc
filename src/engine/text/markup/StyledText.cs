namespace MorrowGate.Engine;

/// <summary>A text without its tags: what is shown, in which style, and where each unit stood in the source.</summary>
internal sealed class StyledText(string shown, int sourceLength, TextStyle[]? styles = null, int[]? origins = null)
{
    /// <summary>Stands in the shown text for the empty square that a quad tag reserves.</summary>
    public const char Placeholder = '\uFFFC';

    public string Shown => shown;

    public static StyledText Plain(string text) => new(text, text.Length);

    public TextStyle StyleAt(int index) => styles?[index] ?? TextStyle.Plain;

    public int ToSourceIndex(int index) => index >= shown.Length ? sourceLength : origins?[index] ?? index;

    /// <summary>The first shown unit at or after a position of the source.</summary>
    public int ToShownIndex(int sourceIndex)
    {
        if (origins is null)
            return Math.Clamp(sourceIndex, 0, shown.Length);
        var found = Array.BinarySearch(origins, sourceIndex);
        return found >= 0 ? found : ~found;
    }
}
