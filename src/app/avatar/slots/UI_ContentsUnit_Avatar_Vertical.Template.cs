/*
 * Lays out a card that can serve as a style or as a slot: a portrait picture with notices and
 * buttons over it, and below it a strip for the style's title or the avatar's name. Build makes
 * the parts for every kind of card at once, and ShowOnly, in the other half of the class, later
 * picks those that show.
 */
namespace MorrowGate.UI;

public sealed partial class UI_ContentsUnit_Avatar_Vertical
{
    /// <summary>
    /// Shared by the round buttons, the tick and the icons of the notices, so that they keep one
    /// size.
    /// </summary>
    private const float DiscSize = 32;

    /// <summary>
    /// The alpha is given as a byte: 191 of 255 is about 0.75.
    /// </summary>
    private static readonly Color COLOR_STYLE_TITLE_DEFAULT = Color.FromRgb(0x343434).WithAlpha(191 / 255f);
    private static readonly Color COLOR_STYLE_TITLE_SELECTED = Color.White;
    private static readonly Color COLOR_STYLE_BG_DEFAULT = Color.FromRgb(0xFAFAFA);
    private static readonly Color COLOR_STYLE_BG_SELECTED = Theme.Accent;
    private static readonly Color COLOR_AVATAR_TITLE_NONE = Color.FromRgb(0xC3C3C3);

    private WebPicture picture = null!;
    private Button btnMain = null!,
        btnEditName = null!,
        btnSelect = null!;
    private ImageButton btnEdit = null!,
        btnPublic = null!;
    private LikeButton btnLike = null!;
    private Node objStyleHeader = null!,
        objEmpty = null!,
        objAddSlot = null!,
        objTickOn = null!;
    private Label txtStyleTitle = null!,
        txtName = null!,
        txtAddSlot = null!;
    private Image imgAddSlot = null!;

    protected override void Build()
    {
        picture = WebPicture()
            .Shaped(Theme.Portrait)
            .AsLayers(
                objEmpty = Centred(Icon("icon_person", DiscSize).Tinted(Theme.Disabled), Caption("Empty_Slot")),
                objAddSlot = Centred(
                        imgAddSlot = Picture().Sized(DiscSize, DiscSize),
                        txtAddSlot = Caption().Bolded().Tinted(Theme.Accent)
                    )
                    .Filled(Theme.AccentTint, Theme.CardRadius)
            );
        // The press belongs to the card's own node, while the picture is what visibly reacts to
        // it.
        btnMain = Node.Add<Button>().ReactingOn(picture, Theme.CardRadius);
        // These are kept apart from the notices because both can show together: an avatar without
        // parts has objEmpty along with its like and lock buttons. btnSelect is the one not pinned
        // to a corner; its ring and tick are, with the same size and inset, so the tick covers the
        // ring when it is switched on.
        picture.Holding(
            btnPublic = OnPicture("icon_lock", Theme.Scrim, Color.White)
                .Named(nameof(btnPublic))
                .Pinned(Alignment.TopLeft),
            btnEdit = OnPicture("icon_edit", Theme.Frost, Theme.Ink).Named(nameof(btnEdit)).Pinned(Alignment.TopRight),
            btnLike = Piece<LikeButton>().Pinned(Alignment.BottomRight),
            btnSelect = Pressable(
                Layers(
                        Box(Theme.Frost, Theme.Round)
                            .Outlined(Theme.Disabled, 1.5f)
                            .Sized(DiscSize, DiscSize)
                            .Pinned(Alignment.TopRight, Theme.Gap - 2),
                        objTickOn = TickDisc(DiscSize).Pinned(Alignment.TopRight, Theme.Gap - 2)
                    )
                    .Named(nameof(btnSelect))
            )
        );

        // The title and the name share one strip of fixed height, so a card is as tall whichever
        // of them is showing.
        this.AsColumn(
                picture,
                Layers(
                        objStyleHeader = Layers(txtStyleTitle = Body().Bolded().Centered().Shrinking())
                            .Padded(Theme.Gap, 0),
                        btnEditName = Pressable(
                            Row(
                                    txtName = Body().Bolded().OneLine(),
                                    Icon("icon_edit", Theme.CaptionSize + 1).Tinted(Theme.Disabled)
                                )
                                .Spaced(Theme.SmallGap + 2)
                                .Padded(Theme.SmallGap, 0)
                                .Named(nameof(btnEditName)),
                            Theme.Gap
                        )
                    )
                    .Tall(Theme.Target - Theme.SmallGap)
            )
            .Spaced(Theme.SmallGap);
    }

    private static Node Centred(Image icon, Label text) =>
        Column(icon, text.Centered()).Spaced(Theme.Gap).Padded(Theme.CardPadding).Aligned(Alignment.Center);

    /// <summary>
    /// The visible disc has DiscSize, while the outer node, sized by Theme.Target, takes the press
    /// and lets the disc react. The icon is handed to the ImageButton so that the card can later
    /// change its sprite and colour through Icon, as the lock does.
    /// </summary>
    private static ImageButton OnPicture(string icon, Color disc, Color ink)
    {
        var image = Icon(icon, Theme.SmallIconSize + 2).Tinted(ink);
        var face = Layers(image).Sized(DiscSize, DiscSize).Filled(disc, Theme.Round);
        return Layers(face).Sized(Theme.Target, Theme.Target).Add(new ImageButton(image)).ReactingOn(face);
    }
}
