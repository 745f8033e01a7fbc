/*
 * Builds the head that profiles share and leaves the rest to the derived class. Build lays out the
 * portrait, name, grade and description, then appends the nodes from BuildDetails. Content arrives
 * through the public labels and SetProfileTexture, since OnUpdateScroll does nothing here.
 */
namespace MorrowGate.UI;

/// <summary>A portrait, a name, a grade and a few words, above whatever a profile offers. It leads a list and is never recycled.</summary>
public abstract class ProfileCell : LoopCellBase
{
    private const float PortraitSide = 64;

    protected Node objDefaultProfile = null!;
    private Image imgProfile = null!;

    public Label txtNickName { get; private set; } = null!;
    public Image imgGrade { get; private set; } = null!;
    public Label txtLevel { get; private set; } = null!;
    public Label txtDescription { get; private set; } = null!;

    /// <summary>Shows a picture that someone else owns.</summary>
    public void SetProfileTexture(Texture? texture)
    {
        imgProfile.Sprite = texture;
        // The icon stands in whenever there is no picture.
        objDefaultProfile.SetActive(texture is null);
    }

    /// <summary>
    /// Only lets go of the reference; the texture is not disposed, as it belongs to someone else.
    /// </summary>
    public void ReleaseProfileTexture() => SetProfileTexture(null);

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI) { }

    /// <summary>What stands under the portrait.</summary>
    protected abstract Node[] BuildDetails();

    protected override void Build()
    {
        // With an empty OnUpdateScroll, a recycled cell would keep its old content.
        isLoopCell = false;
        imgProfile = Picture().With(image => (image.Fit, image.CornerRadius) = (ImageFit.Cover, Theme.Round));
        objDefaultProfile = Icon("icon_person", PortraitSide / 2).Tinted(Theme.Accent);
        var head = Row(
                Layers(objDefaultProfile, imgProfile)
                    .Sized(PortraitSide, PortraitSide)
                    .Filled(Theme.AccentTint, Theme.Round),
                Column(
                        txtNickName = Heading().OneLine(),
                        Row(imgGrade = Icon("icon_star", Theme.SmallIconSize).Tinted(Theme.Coin), txtLevel = Tiny())
                            .Spaced(Theme.SmallGap),
                        txtDescription = Caption().Lines(2)
                    )
                    .Grows()
            )
            .Spaced(Theme.CardPadding);
        // BuildDetails runs inside Build, so an override cannot count on anything that is set up
        // later, such as by an Initialize.
        this.AsColumn([head, .. BuildDetails()]).Spaced(Theme.Gap).Padded(Theme.Margin, Theme.Gap);
    }
}
