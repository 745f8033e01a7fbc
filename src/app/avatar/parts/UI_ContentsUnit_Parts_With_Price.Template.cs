/*
 * Lays out the cell of one part and fits the part's picture into it. Build creates every node that
 * the rest of the class switches on and off, so it has to run before a part is set. SetData then
 * calls ShowPicture, which decides between two images: a background fills the tile, while any
 * other part stands in a square whose side follows the size of its sprite.
 */
namespace MorrowGate.UI;

public sealed partial class UI_ContentsUnit_Parts_With_Price
{
    /// <summary>
    /// The two limits apply after the sprite's longer side has been multiplied by Magnification.
    /// </summary>
    private const float LargestPicture = 68;
    private const float SmallestPicture = 30;
    private const float Magnification = 0.5f;
    private const float MarkSize = 20;
    private const float DeleteTarget = 32;

    private Image imgParts = null!,
        imgScene = null!;
    private ImageAspectRatioFitter fitParts = null!;
    private Button btnMain = null!,
        btnDelete = null!;
    private Node objWorn = null!,
        objPaid = null!,
        objAd = null!,
        objOwned = null!,
        objDiscount = null!;
    private Label txtPrice = null!,
        txtDiscount = null!;

    protected override void Build()
    {
        var tile = Layers(
                imgScene = Picture()
                    .With(scene => (scene.Fit, scene.CornerRadius) = (ImageFit.Cover, Theme.ButtonRadius)),
                imgParts = Picture(),
                objWorn = Ring(Theme.ButtonRadius),
                objDiscount = Badge(txtDiscount = Tiny().Tinted(Theme.Paper), Theme.Like)
                    .Tall(MarkSize - 2)
                    .Padded(Theme.SmallGap + 1, 0)
                    .Pinned(Alignment.BottomLeft, Theme.SmallGap)
            )
            .Filled(Theme.Surface, Theme.ButtonRadius)
            .Shaped(1);
        var cross = Layers(Icon("icon_close", MarkSize - 8).Tinted(Theme.Paper))
            .Sized(MarkSize, MarkSize)
            .Filled(Theme.Ink, Theme.Round);

        // The three price captions share one row; SetPayType leaves at most one of them active.
        this.AsColumn(
            tile,
            Row(
                    objOwned = Caption("Parts_Owned").Shrinking(),
                    objPaid = Coins(txtPrice = Caption()),
                    objAd = Row(
                            Icon("icon_play", Theme.CaptionSize).Tinted(Theme.Accent),
                            Caption("Free_For_Ad").Tinted(Theme.Accent).Bolded().Shrinking()
                        )
                        .Spaced(2)
                )
                .Aligned(Alignment.Center)
                .Tall(Theme.BadgeHeight)
        );
        fitParts = imgParts.Node.Add<ImageAspectRatioFitter>();
        btnMain = Node.Add<Button>().ReactingOn(tile);
        // The button is a square of 32 around a cross of 20, so it can be hit a little beside the
        // visible mark.
        tile.Holding(
            btnDelete = Layers(cross)
                .Sized(DeleteTarget, DeleteTarget)
                .Pinned(Alignment.TopRight)
                .Named(nameof(btnDelete))
                .Add<Button>()
                .ReactingOn(cross)
        );
    }

    private void ShowPicture(PartsData part)
    {
        var sprite = SpriteNamed(part.img_name);
        var isScene = part.PartsType == ePartsType.background;
        // Both images are assigned on each call, because a cell is filled again with other parts
        // and would otherwise keep the last one's picture. A background leaves imgParts with the
        // block icon if it is transparent, or with nothing.
        imgScene.Sprite = isScene ? sprite : null;
        (imgParts.Sprite, imgParts.Color) = isScene
            ? (part.IsTransparentBackground ? SpriteNamed("icon_block") : null, Theme.Disabled)
            : (sprite, Color.White);

        // A nose blown up to the size of a coat would not be recognised.
        var side = isScene || sprite is null ? 0 : Math.Max(sprite.Size.X, sprite.Size.Y) * Magnification;
        // A longest side of 100 gives 50, 200 gives 100 and is cut to 68, and 40 gives 20 and is
        // raised to 30. Backgrounds and missing sprites start from 0 and so get 30, which is also
        // the size of the block icon.
        side = Math.Clamp(side, SmallestPicture, LargestPicture);
        imgParts.Sized(side, side);
        // The square is this part's frame, so the picture is fitted into it afresh.
        fitParts.Initialize();
        fitParts.SetAspectRatioFitter();
    }
}
