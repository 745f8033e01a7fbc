/*
 * Checks how a Label lays out text: where lines break, what happens when the box is too small,
 * which tags count, what lies under a point and where the ink lands. Show puts a label in a box on
 * the canvas and steps once, so that its layout can be read. LinesOf then writes the layout as a
 * string with a bar between lines, the same form the expected values have.
 */
using MorrowGate.Engine;

namespace MorrowGate.Tests.EngineLayer;

public sealed class LabelTests : IDisposable
{
    private readonly Stage stage = new(pixelsPerUnit: 2);

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A word too wide for the line is split, and Korean breaks at spaces. In Japanese, か moves
    /// down with 。, which may not begin a line, and 「 moves down because it may not end one. A
    /// hyphen allows a break after it in "sign-in", but not in "--data".
    /// </summary>
    [Theory]
    [InlineData("en", "The quick brown fox jumps", "The quick |brown fox |jumps")]
    [InlineData("en", "Donaudampfschiff", "Donaudampf|schiff")]
    [InlineData("en", "one\n\ntwo", "one\n|\n|two")]
    [InlineData("ko", "피드와 랭킹에서는 보이지 않아요", "피드와 |랭킹에서는 |보이지 않아요")]
    [InlineData("ja", "あいうえおか。きくけ「こさ」", "あいうえお|か。きくけ|「こさ」")]
    [InlineData("ja", "するか、--data で指定", "するか、|--data で指定")]
    [InlineData("en", "Start with --data", "Start with |--data")]
    [InlineData("en", "in /tmp/my-data/x", "in /tmp/|my-data/x")]
    [InlineData("en", "Tap to a sign-in", "Tap to a sign-|in")]
    public void Wraps_where_the_language_allows(string language, string text, string lines)
    {
        stage.Runtime.Language = language;
        var label = Show(new Label { Text = text }, 97, 200);

        Assert.Equal(lines, LinesOf(label));
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// The bars mark the expected breaks and are taken out to get the text. In the last case, the
    /// lines after the line break are balanced as if they stood alone.
    /// </summary>
    [Theory]
    [InlineData("Log in to keep the |avatars you make")]
    [InlineData("No avatars yet. |Make your first one!")]
    [InlineData("通信状況を確認して、|もう一度お試しください。")]
    [InlineData("ショップでテーマパックを|見てみましょう。")]
    [InlineData("Fits\n|Log in to keep the |avatars you make")]
    public void Two_balanced_lines_break_evenly_and_between_phrases(string lines) =>
        Assert.Equal(lines, LinesOf(Show(new Label { Text = lines.Replace("|", ""), Balanced = true }, 210, 200)));

    [Fact]
    public void Long_text_overflows_unless_it_may_end_in_an_ellipsis_or_shrink()
    {
        const string Text = "A rather long name for an avatar";
        var plain = Show(new Label { Text = Text }, 180, 20);
        var cut = Show(new Label { Text = Text, Ellipsis = true }, 180, 20);
        // The box has height to spare, so it is MaxLines that cuts the text here.
        var twoLines = Show(
            new Label
            {
                Text = Text,
                Ellipsis = true,
                MaxLines = 2,
            },
            80,
            200
        );
        var shrunk = Show(
            new Label
            {
                Text = Text,
                ShrinkToFit = 9,
                Wrap = false,
            },
            180,
            20
        );

        Assert.True(plain.Overflows);
        // Text cut with an ellipsis counts as truncated, not as overflowing.
        Assert.Equal((false, true, 1), (cut.Overflows, cut.IsTruncated, cut.LineCount));
        Assert.Equal((false, true, 2), (twoLines.Overflows, twoLines.IsTruncated, twoLines.LineCount));
        Assert.Equal((false, false), (shrunk.Overflows, shrunk.IsTruncated));
        // The lower bound shows that the text shrank no further than it had to.
        Assert.InRange(shrunk.TextRect.Width, 165, 180);
    }

    /// <summary>
    /// Tag names may be in either case. An unknown tag, a closing tag without its opening one, a
    /// bad colour or size and a lone "&lt;" stay as text; null stands for markup that comes out
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><I>b</i><color=#ff000080>c</color><size=150%>d</size>", "abcd")]
    [InlineData("a<br>b", "a\nb")]
    [InlineData("1 < 2 > 0 <blink>x</b> <color=nope>y <size=1e30> <size=NaN> <", null)]
    public void Tags_count_only_when_switched_on_and_well_formed(string markup, string? plain)
    {
        Assert.Equal(markup, Show(new Label { Text = markup }).PlainText);
        Assert.Equal(plain ?? markup, Show(new Label { Text = markup, RichText = true }).PlainText);
    }

    [Fact]
    public void Finds_the_character_word_and_link_under_a_point()
    {
        const string Text = "Read <link=\"terms\"><u>our policy</u></link> first";
        var label = Show(
            new Label
            {
                Text = Text,
                RichText = true,
                Alignment = Alignment.Center,
            }
        );
        var tapped = new List<string>();
        R3.ObservableSubscribeExtensions.Subscribe(label.Node.Add<LinkTap>().Tapped, tapped.Add);
        Vector2 On(string word) => label.Node.ToWorld(label.CaretRect(Text.IndexOf(word)).Center + new Vector2(2, 0));

        stage.Click(On("policy"));
        stage.Click(On("first"));

        Assert.Equal(["terms"], tapped);
        // Indices count the tags too: "policy" is at 26 in Text, though only 9 visible characters
        // come before it.
        Assert.Equal(Text.IndexOf("policy"), label.CharacterAt(On("policy")));
        Assert.Equal("first", label.WordAt(On("first")));
        // The text is centred, so the corner of the box has no character under it.
        Assert.Equal(-1, label.CharacterAt(label.Node.WorldRect.Min));
    }

    [Fact]
    public void Has_glyphs_for_all_three_languages_and_emoji_and_says_when_one_is_missing()
    {
        var label = Show(new Label { Text = "A 한 あ 漢 👩‍👩‍👧 🇰🇷 ❤️" });
        Assert.False(label.HasMissingGlyphs);
        // Seven symbols and six spaces: each emoji counts once, however many code points it has.
        Assert.Equal(13, label.CharacterCount);

        label.Text = "\U0010FFFD";
        // Read without another step, so the answer must already follow the new text.
        Assert.True(label.HasMissingGlyphs);
    }

    [Theory]
    [InlineData("HE")]
    [InlineData("확인")]
    [InlineData("確認")]
    public void Ink_is_centred_in_the_box(string text)
    {
        Show(
            new Label
            {
                Text = text,
                FontSize = 30,
                Alignment = Alignment.Center,
            }
        );
        using var picture = stage.Runtime.Screenshot();

        var inked = Enumerable
            .Range(picture.Height / 2 - 60, 120)
            .Where(y => Enumerable.Range(picture.Width / 2 - 60, 120).Any(x => picture.GetPixel(x, y).R < 0.5f))
            .ToList();

        // The middle of the inked rows less the middle of the picture, in pixels. In a picture 200
        // high, ink in rows 90 to 109 gives (90 + 109 + 1 - 200) / 2 = 0. At two pixels per unit,
        // 2.5 is 1.25 units.
        Assert.InRange((inked[0] + inked[^1] + 1 - picture.Height) / 2f, -2.5f, 2.5f);
    }

    private Label Show(Label label, float width = 300, float height = 100)
    {
        new Node("Label", stage.Canvas) { SizeDelta = new(width, height) }.Add(label);
        stage.Step();
        return label;
    }

    /// <summary>
    /// Characters whose carets have the same top are on one line, and GroupBy keeps the lines in
    /// text order. A line break or space stays with the line it ends. It reads Text, so tags would
    /// show up too.
    /// </summary>
    private static string LinesOf(Label label) =>
        string.Join(
            '|',
            label
                .Text.Index()
                .GroupBy(character => label.CaretRect(character.Index).Top, character => character.Item)
                .Select(line => string.Concat(line))
        );
}
