namespace MorrowGate.UI;

// Pictures, and the small marks that sit on them.
public static partial class Kit
{
    private const float DotSize = 8;
    private const float EmptyPictureSize = 140;
    private const float ProgressHeight = 6;

    public static Sprite? SpriteNamed(string name) => AssetManager.Running.LoadAsset<Sprite>(name);

    public static Image Box(Color color, float radius = 0) =>
        new Node(nameof(Box)).Add(new Image { Color = color, CornerRadius = radius });

    /// <summary>A line icon, in ink unless tinted.</summary>
    public static Image Icon(string name, float size = Theme.IconSize) =>
        Picture(name).Tinted(Theme.Ink).Sized(size, size);

    /// <summary>An asset in its own colours, shown whole. Give it a size or a shape.</summary>
    public static Image Picture(string? name = null) =>
        new Node(name ?? nameof(Picture)).Add(
            new Image { Sprite = name is null ? null : SpriteNamed(name), IsBlankWithoutSprite = true }
        );

    /// <summary>A picture that fills a rounded box and holds its place, in its colour, until it has a sprite.</summary>
    public static Image Thumbnail(float radius = Theme.CardRadius) =>
        new Node(nameof(Thumbnail)).Add(new Image { Fit = ImageFit.Cover, CornerRadius = radius });

    /// <summary>A short word or number on a pill.</summary>
    public static Node Badge(Label text, Color fill) =>
        Row(text.Bolded().OneLine())
            .Padded(Theme.Gap - 2, 0)
            .Aligned(Alignment.Center)
            .Tall(Theme.BadgeHeight)
            .Filled(fill, Theme.Round);

    /// <summary>The red dot that says there is something new.</summary>
    public static Image NewDot() => Box(Theme.Like, Theme.Round).Sized(DotSize, DotSize);

    /// <summary>The arrow at the end of a row or card that leads somewhere.</summary>
    public static Image Chevron() => Icon("icon_forward", Theme.SmallIconSize).Tinted(Theme.Quiet.WithAlpha(0.7f));

    /// <summary>The white tick on an accent disc that marks a chosen picture.</summary>
    public static Node TickDisc(float size) =>
        Layers(Icon("icon_check", Theme.SmallIconSize + 2).Tinted(Theme.Paper))
            .Sized(size, size)
            .Filled(Theme.Accent, Theme.Round);

    /// <summary>The line around a chosen cell, to lay over it.</summary>
    public static Image Ring(float radius, float width = Theme.RingWidth) =>
        Box(Color.Clear, radius).Outlined(Theme.Accent, width);

    /// <summary>A coin and the number beside it.</summary>
    public static Node Coins(Label amount) => Amount("icon_coin", amount);

    /// <summary>A bolt of energy and the number beside it.</summary>
    public static Node Energy(Label amount) => Amount("icon_energy", amount);

    /// <summary>An icon on a tinted disc, at the start of a row. White leaves a coloured icon as it is drawn.</summary>
    public static Node Medallion(string icon, Color? tint = null) =>
        Layers(Icon(icon, Theme.IconSize - 2).Tinted(tint ?? Theme.Accent))
            .Sized(Theme.Target, Theme.Target)
            .Filled(Theme.AccentTint, Theme.Round);

    /// <summary>A balance written large, as the subject of its page.</summary>
    public static Node BalanceCard(string icon, Label name, out Label amount) =>
        Row(Column(name, amount = Display().OneLine()).Grows(), Picture(icon).Sized(Theme.RowHeight, Theme.RowHeight))
            .Padded(Theme.Margin)
            .Filled(Theme.AccentTint, Theme.CardRadius);

    /// <summary>What an empty list shows in its middle: a small picture and a sentence. It starts hidden.</summary>
    public static Node EmptyNotice(string picture, Label sentence) =>
        Column(Picture(picture).Sized(EmptyPictureSize, EmptyPictureSize), sentence.Tinted(Theme.Quiet).Centered())
            .Spaced(Theme.Gap)
            .Padded(Theme.Margin * 2)
            .Aligned(Alignment.Center)
            .Hidden();

    /// <summary>A track with a bar in it; set the bar's fill amount.</summary>
    public static Node ProgressBar(out Image bar) =>
        Layers(bar = Box(Theme.Accent, Theme.Round).With(fill => fill.FillAmount = 0))
            .Filled(Theme.AccentTint, Theme.Round)
            .Tall(ProgressHeight);

    private static Node Amount(string icon, Label amount) =>
        Row(Picture(icon).Sized(amount.FontSize + 2, amount.FontSize + 2), amount.Bolded().Tinted(Theme.Ink).OneLine())
            .Spaced(Theme.SmallGap);
}
