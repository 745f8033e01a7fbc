using System.Text.RegularExpressions;
using MorrowGate.Engine;

namespace MorrowGate.Tests.Tours;

/// <summary>Finds what must never be on a screen, in any language.</summary>
internal static partial class Blemishes
{
    private const float Slack = 1;

    public static List<string> On(GameStage stage)
    {
        var wordings = StringRows.Keys.Select(key => stage.Text(key)).ToHashSet();
        return
        [
            .. stage.Labels().SelectMany(label => Of(label, wordings).Select(what => $"{what}: \"{label.Text}\"")),
            .. stage
                .Log.Lines.Select(line => MissingAsset().Match(line))
                .Where(match => match.Success)
                .Select(match => $"missing asset: {match.Groups[1]}"),
        ];
    }

    private static IEnumerable<string> Of(Label label, HashSet<string> wordings)
    {
        var isOurs = wordings.Contains(label.Text);
        if (KeyOrSlot().IsMatch(label.PlainText) || (!isOurs && StringRows.Keys.Contains(label.Text)))
            yield return "key in place of its text";
        if (label.HasMissingGlyphs)
            yield return "missing glyph";
        if (label.Overflows || LeavesItsFrames(label))
            yield return "spills out of its box";
        // What users wrote may end in an ellipsis, but our own words must fit.
        else if (isOurs && label.IsTruncated)
            yield return "cut short";
    }

    /// <summary>A text may fit its own box while a crowded row pushes that box out of its button or off the page.</summary>
    private static bool LeavesItsFrames(Label label)
    {
        var middle = label.TextRect.Center.Y;
        Vector2[] ends = [new(label.TextRect.Left, middle), new(label.TextRect.Right, middle)];
        for (var frame = label.Node.Parent; frame is { Parent: not null }; frame = frame.Parent)
        {
            if (frame.Get<ScrollView>() is not null)
                return false;
            var box = frame.Rect;
            var room = new Rect(box.Left - Slack, box.Bottom - Slack, box.Width + 2 * Slack, box.Height + 2 * Slack);
            if (
                frame.Get<LayoutGroup>() is not null
                && !ends.All(end => room.Contains(frame.ToLocal(label.Node.ToWorld(end))))
            )
                return true;
        }
        return false;
    }

    [GeneratedRegex(@"[A-Za-z]_[A-Za-z0-9]|\{\d\}")]
    private static partial Regex KeyOrSlot();

    [GeneratedRegex(@"loadedObj is null!+ - (.*)")]
    private static partial Regex MissingAsset();
}
