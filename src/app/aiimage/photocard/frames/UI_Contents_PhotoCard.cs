namespace MorrowGate.UI;

/// <summary>A frame with the picture in it, its own texts, and a watermark for as long as it is not owned.</summary>
public sealed class UI_Contents_PhotoCard(FrameDesign design) : Component
{
    /// <summary>In canvas units. The frames' drawings use the same measure.</summary>
    public static readonly Vector2 Size = new(336, 448);

    /// <summary>The watermark was tapped.</summary>
    public Action? onClick;
    public Button btnWatermark = null!;

    private Image imgPhoto = null!,
        imgFrame = null!;
    private UI_Contents_Overlay_Text[] overayText = [];

    public IReadOnlyList<UI_Contents_Overlay_Text> OverayText => overayText;

    /// <summary>Lifts the frame's own texts out of it, to lie right over it like any other box.</summary>
    public void Init(
        Action<UI_Contents_Overlay_Text> onClickOverayText,
        Action<UI_Contents_Overlay_Text> onClickDelete,
        Action<UI_Contents_Overlay_Text> onClickModify
    )
    {
        foreach (var (index, box) in overayText.Index())
        {
            box.Node.SetParent(Node.Parent);
            box.Node.SiblingIndex = index + 1;
            box.Initialize(Node, isPhotoCard: true);
            (box.onClick, box.onDelete, box.onModify) = (onClickOverayText, onClickDelete, onClickModify);
        }
        ShowWaterMark(false);
    }

    public void SetData(Texture? texture) => imgPhoto.Sprite = texture;

    public void ShowWaterMark(bool isShow) => btnWatermark.SetActive(isShow);

    protected override void Build()
    {
        overayText = [.. design.Texts.Select(BuiltInText)];
        imgPhoto = Thumbnail(radius: 0).Covering(design.Window);
        imgFrame = Picture(design.Picture).Covering();
        btnWatermark = BareButton(Watermark().Covering());
        this.Sized(Size.X, Size.Y).Holding([imgPhoto, imgFrame, btnWatermark, .. overayText]);
    }

    protected override void OnCreate() => btnWatermark.WhenClicked(() => onClick?.Invoke());

    private static Node Watermark() =>
        Layers(
            Picture("frame_watermark"),
            Row(
                    Icon("icon_lock", Theme.SmallIconSize),
                    Caption("Photocard_Locked").Bolded().Tinted(Theme.Ink).OneLine()
                )
                .Spaced(Theme.SmallGap + 2)
                .Padded(Theme.CardPadding, 0)
                .Tall(Theme.ChipHeight)
                .Filled(Theme.Frost, Theme.Round)
                .Pinned(Alignment.Bottom, Size.Y / 4)
        );

    private static UI_Contents_Overlay_Text BuiltInText(FrameDesign.Text text)
    {
        var box = Piece<UI_Contents_Overlay_Text>();
        box.txtText.FontSize = text.Size;
        box.SetData(TxtMgr.Get(text.Key), Alignment.Center, Color.FromRgb(text.Rgb));
        box.Node.AnchoredPosition = new(0, Size.Y / 2 - text.FromTop);
        return box;
    }
}
