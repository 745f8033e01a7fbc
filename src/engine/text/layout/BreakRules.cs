namespace MorrowGate.Engine;

/// <summary>
/// Where a line may end: between words in Korean and English, between most characters in Japanese, and never inside an
/// option such as --data or at a hyphen of a path, which must be typed as they are shown.
/// </summary>
internal static class BreakRules
{
    private const string NeverStartsLine =
        "、。，．・：；？！ー〜～…‥々ゝゞヽヾ）］｝〕〉》」』】’”％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%";
    private const string NeverEndsLine = "（［｛〔〈《「『【‘“￥([{";
    private const string EndsSentence = ".!?。！？";
    private const string EndsClause = ",:;、";
    private const string Particles = "はがをにでとのへもやて";

    /// <summary>Whether a line may end before the cluster at <paramref name="at"/>.</summary>
    public static bool AllowsBreak(Cluster[] clusters, int at)
    {
        ref readonly var before = ref clusters[at - 1];
        ref readonly var after = ref clusters[at];
        if (after.IsSpace)
            return false;
        if (before.IsSpace || before.First == '\u200B')
            return true;
        if (NeverStartsLine.Contains(after.First) || NeverEndsLine.Contains(before.First))
            return false;
        if (before.First == '-')
            return char.IsLetter(after.First) && JoinsWords(clusters, at - 1);
        if (before.First is '–' or '—' or '/')
            return char.IsLetter(after.First);
        return StandsAlone(before.First) || StandsAlone(after.First);
    }

    /// <summary>How much a break hinders reading, from 0 after a sentence to more than any unevenness inside a word.</summary>
    public static float Harm(in Cluster before, in Cluster after, bool isAtSpace)
    {
        if (EndsSentence.Contains(before.First))
            return 0;
        if (EndsClause.Contains(before.First))
            return 0.2f;
        // Japanese has no spaces, but a particle followed by another script ends a phrase.
        var endsPhrase = Particles.Contains(before.First) && !IsHiragana(after.First);
        return isAtSpace || endsPhrase ? 0.6f : 2;
    }

    // A hyphen between two words, as in "sign-in", and not the dashes that lead an option or one inside a path.
    private static bool JoinsWords(Cluster[] clusters, int hyphen)
    {
        if (hyphen == 0 || !char.IsLetterOrDigit(clusters[hyphen - 1].First))
            return false;
        for (var i = hyphen - 1; i >= 0 && IsInToken(clusters[i]); i--)
            if (IsPathSeparator(clusters[i].First))
                return false;
        for (var i = hyphen + 1; i < clusters.Length && IsInToken(clusters[i]); i++)
            if (IsPathSeparator(clusters[i].First))
                return false;
        return true;
    }

    private static bool IsInToken(in Cluster cluster) =>
        !cluster.IsSpace && !cluster.IsNewLine && !StandsAlone(cluster.First);

    private static bool IsPathSeparator(char unit) => unit is '/' or '\\';

    private static bool IsHiragana(char unit) => unit is >= '\u3041' and <= '\u309F';

    /// <summary>Kana, ideographs, full-width signs and what lies outside the basic plane, emoji above all.</summary>
    private static bool StandsAlone(char unit) =>
        unit is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F')
        || unit == StyledText.Placeholder
        || char.IsHighSurrogate(unit);
}
