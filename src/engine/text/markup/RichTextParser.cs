using System.Text;

namespace MorrowGate.Engine;

/// <summary>Reads a text with rich tags. Anything that is not a well-formed, known tag shows as typed.</summary>
internal sealed class RichTextParser
{
    private const int LongestTag = 2100;

    private readonly StringBuilder shown = new();
    private readonly List<TextStyle> styles = [];
    private readonly List<int> origins = [];
    private readonly List<(string Name, string Value)> open = [];
    private TextStyle style = TextStyle.Plain;

    public static StyledText Parse(string source) =>
        source.Contains('<') ? new RichTextParser().Read(source) : StyledText.Plain(source);

    private StyledText Read(string source)
    {
        for (var at = 0; at < source.Length; at++)
        {
            var end = source[at] == '<' ? source.IndexOf('>', at, Math.Min(LongestTag, source.Length - at)) : -1;
            if (end > at && TakeTag(source[(at + 1)..end], at))
                at = end;
            else
                Show(source[at], at, style);
        }
        return new StyledText(shown.ToString(), source.Length, [.. styles], [.. origins]);
    }

    private bool TakeTag(string tag, int at)
    {
        if (tag.StartsWith('/'))
            return Close(tag[1..].ToLowerInvariant());

        var halves = tag.Split('=', 2);
        var name = halves[0].TrimEnd('/', ' ').ToLowerInvariant();
        var value = halves.Length > 1 ? halves[1].Trim().Trim('"', '\'') : "";
        if (name == "br")
            Show('\n', at, style);
        else if (name.StartsWith("quad ", StringComparison.Ordinal))
            Show(StyledText.Placeholder, at, RichTags.Quad(style, tag));
        else if (RichTags.Apply(style, name, value) is { } changed)
        {
            open.Add((name, value));
            style = changed;
        }
        else
            return false;
        return true;
    }

    /// <summary>Tags may overlap, so closing one rebuilds the style from those still open.</summary>
    private bool Close(string name)
    {
        var last = open.FindLastIndex(tag => tag.Name == name);
        if (last < 0)
            return false;
        open.RemoveAt(last);
        style = open.Aggregate(TextStyle.Plain, (outer, tag) => RichTags.Apply(outer, tag.Name, tag.Value)!);
        return true;
    }

    private void Show(char unit, int origin, TextStyle unitStyle)
    {
        shown.Append(unit);
        styles.Add(unitStyle);
        origins.Add(origin);
    }
}
