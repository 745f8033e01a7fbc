namespace MorrowGate.UI;

/// <summary>A portrait, a name, a level and a few words, above a row of buttons. It leads a list and is never recycled.</summary>
public abstract class ProfileCell : LoopCellBase
{
    private const float PortraitSide = 64;

    protected Node objDefaultProfile = null!;
    private Image imgProfile = null!;

    public Label txtNickName { get; private set; } = null!;
    public Label txtLevel { get; private set; } = null!;
    public Label txtDescription { get; private set; } = null!;

    /// <summary>Shows a picture that someone else owns.</summary>
    public void SetProfileTexture(Texture? texture)
    {
        imgProfile.Sprite = texture;
        objDefaultProfile.SetActive(texture is null);
    }

    public void ReleaseProfileTexture() => SetProfileTexture(null);

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI) { }

    protected static Node ActionButton(string key, Action onClick) =>
        SoftPillButton(key).With(button => button.WhenClicked(onClick));

    protected abstract Node[] BuildActions();

    protected override void Build()
    {
        isLoopCell = false;
        imgProfile = Picture().With(image => (image.Fit, image.CornerRadius) = (ImageFit.Cover, Theme.Round));
        objDefaultProfile = Icon("icon_person", PortraitSide / 2).Tinted(Theme.Accent);
        this.AsColumn(
                Row(
                        Layers(objDefaultProfile, imgProfile)
                            .Sized(PortraitSide, PortraitSide)
                            .Filled(Theme.AccentTint, Theme.Round),
                        Column(
                                txtNickName = Heading().OneLine(),
                                txtLevel = Tiny(),
                                txtDescription = Caption().Lines(2)
                            )
                            .Grows()
                    )
                    .Spaced(Theme.CardPadding),
                Row(BuildActions())
            )
            .Spaced(Theme.Gap)
            .Padded(Theme.Margin, Theme.Gap);
    }
}
