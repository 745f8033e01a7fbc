namespace MorrowGate.UI;

/// <summary>Sample portraits that drift to the left without end: three panels, of which the one that has left rejoins at the back.</summary>
public sealed class SampleStrip : Component
{
    private const float PictureWidth = 225;
    private const float PanelWidth = 2 * (PictureWidth + Theme.Gap);

    /// <summary>Canvas units a second.</summary>
    public float speed = 45;

    private Node[] rtfSamples = [];
    private int sampleIndex;

    /// <summary>The sample of a style, 1 to 3, and a gender.</summary>
    public static string PictureOf(int style, int gender) => $"aiimage_sample_{style}_{gender}";

    protected override void Build()
    {
        rtfSamples =
        [
            Panel(0, PictureOf(1, 1), PictureOf(2, 2)),
            Panel(1, PictureOf(3, 1), PictureOf(1, 2)),
            Panel(2, PictureOf(2, 1), PictureOf(3, 2)),
        ];
        this.Holding(rtfSamples).Tall(PictureWidth / Theme.Portrait).Clipped();
    }

    protected override void OnFrame()
    {
        foreach (var sample in rtfSamples)
            sample.AnchoredPosition -= new Vector2(speed * Runtime.Clock.DeltaTime, 0);
        var first = rtfSamples[sampleIndex];
        if (first.AnchoredPosition.X >= -first.Width)
            return;
        first.AnchoredPosition = first.AnchoredPosition with { X = 2 * first.Width };
        sampleIndex = (sampleIndex + 1) % rtfSamples.Length;
    }

    private static Node Panel(int place, string left, string right) =>
        Row(Sample(left), Sample(right))
            .Stretching()
            .Sized(PanelWidth, PictureWidth / Theme.Portrait)
            .With(panel => panel.Pin(Alignment.Left, new(place * PanelWidth, 0)));

    private static Image Sample(string name) =>
        Thumbnail().Wide(PictureWidth).With(image => image.Sprite = SpriteNamed(name));
}
