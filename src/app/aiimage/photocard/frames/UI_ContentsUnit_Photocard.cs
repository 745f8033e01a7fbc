/*
 * Shows one row of the frame table as a thumbnail over the user's picture, with its name, a
 * selection ring and a mark for how it is unlocked. The strip reuses cells, so OnUpdateScroll sets
 * the frame, name, ring and marks again for the row it receives, while the picture is the same for
 * the whole strip and is given once by the page. The page also calls SetSelected and SetPaid on
 * visible cells when something changes without scrolling.
 */
namespace MorrowGate.UI;

/// <summary>One frame in the editor's strip, tried on the user's picture.</summary>
public sealed class UI_ContentsUnit_Photocard : LoopCellBase
{
    public const float Height = 122;

    private const float ThumbnailWidth = 72;
    private const float ThumbnailRadius = 6;
    /// <summary>
    /// The ring lies this far outside the thumbnail, through a negative padding, and its radius
    /// grows by the same amount, from 6 to 9, so that the two curves stay parallel.
    /// </summary>
    private const float RingGap = 3;

    private static readonly Color COLOR_DEFAULT = Color.FromRgb(0xC3C3C3);
    private static readonly Color COLOR_SELECTED = Theme.Accent;

    public Action<UI_ContentsUnit_Photocard>? onClick;
    public Node objCoin = null!,
        objAds = null!;

    private Image imgPhoto = null!,
        imgCard = null!;
    private Button btnCard = null!;
    private Label txtName = null!;
    private Node objSelected = null!;

    /// <summary>
    /// The row now shown, which changes as the cell is reused. The page compares it with a frame to
    /// find that frame's cell.
    /// </summary>
    public PhotoCardData? Data { get; private set; }

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI)
    {
        Data = data.data as PhotoCardData;
        if (Data is null)
            return;
        imgCard.Sprite = iUI.GetSprite(Data.ui_image);
        txtName.Text = TxtMgr.Get(Data.name);
        // The selection comes from the container, where Choose keeps it, and not from the frame's
        // row.
        SetSelected(data.isSelected);
        SetPaid(Data.isPaid);
    }

    public void SetPhoto(Texture? photo) => imgPhoto.Sprite = photo;

    public void SetSelected(bool isSelected)
    {
        objSelected.SetActive(isSelected);
        txtName.Color = isSelected ? COLOR_SELECTED : COLOR_DEFAULT;
    }

    public void SetPaid(bool isPaid)
    {
        if (Data is null)
            return;
        // The row is shared with the rest of the page, so this changes the frame's ownership and
        // not just the cell's look. It is written before the marks ask the row whether it is
        // locked.
        Data.isPaid = isPaid;
        objAds.SetActive(Data.IsLockedBy(ePayType.FreeForAd));
        objCoin.SetActive(Data.IsLockedBy(ePayType.Pay));
    }

    protected override void Build()
    {
        // Later layers lie on top: the user's picture, the frame's image, the ring, then the
        // marks. The height follows from the width, with Portrait as width over height.
        var thumbnail = Layers(
                imgPhoto = Thumbnail(ThumbnailRadius),
                imgCard = Thumbnail(ThumbnailRadius).Outlined(Theme.Hairline),
                objSelected = Box(Color.Clear, ThumbnailRadius + RingGap)
                    .Outlined(Theme.Accent, Theme.RingWidth)
                    .Covering(new Padding(-RingGap))
                    .Hidden(),
                objCoin = Mark(Picture("icon_coin")),
                objAds = Mark(Picture("icon_ad").Tinted(Theme.Accent))
            )
            .Tall(ThumbnailWidth / Theme.Portrait);
        this.AsColumn(Gap(RingGap), thumbnail, Gap(RingGap + 2), txtName = Tiny().Bolded().Centered().Shrinking())
            .Sized(ThumbnailWidth, Height);
        btnCard = Node.Add<Button>().ReactingOn(thumbnail, ThumbnailRadius);
    }

    /// <summary>
    /// The handler is looked up at the tap, so the page may set onClick after the cell was created.
    /// </summary>
    protected override void OnCreate() => btnCard.WhenClicked(() => onClick?.Invoke(this));

    private static Node Mark(Image icon) =>
        Layers(icon.Sized(Theme.SmallIconSize, Theme.SmallIconSize))
            .Sized(Theme.BadgeHeight, Theme.BadgeHeight)
            .Filled(Theme.Paper, Theme.Round)
            .Pinned(Alignment.TopRight, Theme.SmallGap);
}
