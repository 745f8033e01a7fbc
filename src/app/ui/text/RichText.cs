/*
 * Shows a label whose source text may hold picture and link tags. Each change of text first
 * rewrites the links into colour markup, then finds the picture tags in the rewritten text and
 * gives each an image from a pool. Link ranges and picture positions are therefore both offsets
 * into m_OutputText, markup included, and hold only until the next rewrite. The late frame step
 * moves the images to where their tags were laid out, and a click is matched against the link
 * ranges.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace MorrowGate;

/// <summary>A label whose quad tags show pictures, named "atlas#sprite", and whose anchor tags are blue links.</summary>
public sealed partial class RichText : Label, IPressHandler
{
    private const int m_EmojiCharSize = 4;
    private const int AnimationFrames = 3;

    private readonly List<Image> m_ImagesPool = [];
    private readonly List<int> imagePositions = [];
    private readonly List<HrefInfo> m_HrefInfos = [];
    private readonly Subject<string> m_OnHrefClick = new();
    private string m_OutputText = "";

    public RichText() => base.RichText = true;

    /// <summary>The target of a link that was clicked.</summary>
    public Observable<string> onHrefClick => m_OnHrefClick;

    /// <summary>The length of the text when each picture counts as four characters.</summary>
    public int RealLength { get; private set; }

    protected override string Markup => m_OutputText;

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        var point = Node.ToLocal(pointer.PressPosition);
        // A link that wraps has a box on each line, so all its boxes are tested; the first link
        // that contains the point wins.
        if (
            m_HrefInfos.Find(link => RangeRects(link.startIndex, link.endIndex).Exists(box => box.Contains(point)))
            is not { } hit
        )
            return;
        m_OnHrefClick.OnNext(hit.name);
        Debug.LogError(hit.name);
    }

    protected override void Build() => OnTextChanged();

    protected override void OnTextChanged()
    {
        // Must come before the search for quads, whose indexes have to refer to the rewritten
        // text.
        RewriteLinks();
        var quads = QuadTag().Matches(m_OutputText);
        // A 32-character quad after "Hi " gives 35 + (4 - 32) = 7. Link tags still count in full,
        // because Text is the source.
        RealLength = Text.Length + quads.Sum(quad => m_EmojiCharSize - quad.Length);
        if (!IsAttached)
            return;

        // Destroyed images go first, since the pool is used by index from here on.
        m_ImagesPool.RemoveAll(image => image.IsDestroyed);
        imagePositions.Clear();
        foreach (Match quad in quads)
            ShowImage(quad);
        foreach (var spare in m_ImagesPool.Skip(quads.Count))
            spare.SetActive(false);
    }

    // Where a tag stands depends on the wrapping, the font and the alignment as much as on the text.
    protected override void OnLateFrame()
    {
        for (var index = 0; index < imagePositions.Count; index++)
        {
            var (image, at) = (m_ImagesPool[index].Node, imagePositions[index]);
            // Without exactly one box for the tag's first character, the image stays where it was.
            if (RangeRects(at, at + 1) is [var place])
                image.LocalPosition = place.Center;
        }
    }

    /// <summary>
    /// Turns "Go &lt;a href=x&gt;here&lt;/a&gt;!" into "Go &lt;color=blue&gt;here&lt;/color&gt;!"
    /// and records the range 15 to 19 for x, the end being exclusive.
    /// </summary>
    private void RewriteLinks()
    {
        m_HrefInfos.Clear();
        var (output, copied) = (new StringBuilder(), 0);
        foreach (Match link in LinkTag().Matches(Text))
        {
            output.Append(Text, copied, link.Index - copied).Append("<color=blue>");
            m_HrefInfos.Add(new(output.Length, output.Length + link.Groups[2].Length, link.Groups[1].Value));
            output.Append(link.Groups[2].Value).Append("</color>");
            copied = link.Index + link.Length;
        }
        m_OutputText = output.Append(Text, copied, Text.Length - copied).ToString();
    }

    private void ShowImage(Match quad)
    {
        // The count of positions is also the index of this quad's image, so the pool grows only
        // when all its images are in use.
        if (m_ImagesPool.Count == imagePositions.Count)
            m_ImagesPool.Add(Picture().With(picture => picture.Node.SetParent(Node)));
        var image = m_ImagesPool[imagePositions.Count];
        imagePositions.Add(quad.Index);

        var name = quad.Groups[1].Value.Split('#').ElementAtOrDefault(1) ?? "";
        // A size with a percent sign does not parse, and so falls back to the font size.
        image.Node.SizeDelta = new(
            float.TryParse(quad.Groups[2].Value, CultureInfo.InvariantCulture, out var size) ? size : FontSize
        );
        image.SetActive(true);
        if (name.StartsWith("gif", StringComparison.Ordinal))
        {
            // The part before the first underscore names the series: "gifcat_7" plays gifcat_0,
            // gifcat_1 and gifcat_2.
            var frames = Enumerable
                .Range(0, AnimationFrames)
                .Select(frame => SpriteNamed(string.Format("{0}_{1}", name.Split('_')[0], frame)));
            ImageAnimation.Begin(image, [.. frames], ImageAnimation.DefaultGap, autoNativeSize: false);
            return;
        }
        // A pooled image may have shown an animation before, which would go on replacing the still
        // sprite.
        image.Node.Get<ImageAnimation>()?.Enabled = false;
        image.Sprite = SpriteNamed(name);
    }

    [GeneratedRegex(@"<quad name=(.+?) size=(\d*\.?\d+%?) width=(\d*\.?\d+%?)/>", RegexOptions.Singleline)]
    private static partial Regex QuadTag();

    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline)]
    private static partial Regex LinkTag();

    /// <summary>A link's target, and the range of the drawn text that it covers.</summary>
    private sealed record HrefInfo(int startIndex, int endIndex, string name);
}
