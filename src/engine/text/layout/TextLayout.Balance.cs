namespace MorrowGate.Engine;

// A paragraph of two lines is broken where a typesetter would break it, not where the first line is full.
internal sealed partial class TextLayout
{
    /// <param name="latest">Where the first line would be full.</param>
    private int BalancedEnd(int start, int latest)
    {
        if (start > 0 && !clusters[start - 1].IsNewLine)
            return latest;
        var end = Array.FindIndex(clusters, latest, cluster => cluster.IsNewLine) is >= 0 and var newLine
            ? newLine
            : clusters.Length;

        var (best, leastCost) = (latest, float.MaxValue);
        for (var at = latest; at > start && WidthOf(at, end) <= Box.Width; at--)
        {
            if (!BreakRules.AllowsBreak(clusters, at))
                continue;
            var lastShown = Math.Max(start, WithoutBlanks(start, at) - 1);
            var unevenness = Math.Abs(WidthOf(start, lastShown + 1) - WidthOf(at, end)) / Box.Width;
            var cost = unevenness + BreakRules.Harm(clusters[lastShown], clusters[at], clusters[at - 1].IsSpace);
            if (cost < leastCost)
                (best, leastCost) = (at, cost);
        }
        return best;
    }
}
