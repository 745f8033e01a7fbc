/*
 * Shows the finished picture of the avatar and starts its export at the chosen size.
 * InitAfterCreation wires the buttons, and SetData then supplies the picture and picks the first
 * size. A click on save passes the picker's index and the background choice to AvatarExport, which
 * takes a new picture, so the one shown here is only a preview.
 */
namespace MorrowGate.UI;

/// <summary>Shows the saved avatar and saves its picture at one of three sizes.</summary>
public sealed class UI_Page_Avatar_Download : Base
{
    private const float PictureHeight = 300;

    /// <summary>
    /// Box and font colours are used in pairs, one pair for the chosen size and one for the others.
    /// </summary>
    private static readonly Color COLOR_BOX_DEFAULT = Color.FromRgb(0xEFEFEF);
    private static readonly Color COLOR_BOX_SELECTED = Theme.AccentTint;
    private static readonly Color COLOR_FONT_DEFAULT = Color.FromRgb(0xC3C3C3);
    private static readonly Color COLOR_FONT_SELECTED = Theme.Accent;

    private Image imgAvatar = null!;
    private RatioPicker ratios = null!;
    private Button btnSave = null!,
        btnPolicy = null!;
    private UI_ContentsUnit_Brightkeld_Banner unitBKShortcut = null!;
    private bool hasTransparentBg;
    /// <summary>
    /// Null before the first save, and again if AvatarExport.Save refuses the index.
    /// </summary>
    private Routine? saveJob;

    public UI_Contents_TotalDepthMenu TopBar { get; private set; } = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        unitBKShortcut.Init(ui, TxtMgr.Get("Brightkeld_Banner_Desc"));
        btnSave.WhenClicked(OnClickSave);
        btnPolicy.WhenClicked(OnClickPolicy);
    }

    /// <summary>
    /// The page only shows the texture. StateAvatarDownload disposes of it when the screen is
    /// released.
    /// </summary>
    public void SetData(Texture texture, bool hasTransparentBg)
    {
        (imgAvatar.Sprite, this.hasTransparentBg) = (texture, hasTransparentBg);
        // Without this the picker would have no valid index, and no size would be drawn as chosen.
        ratios.OnClickCaptureRatio(0);
    }

    protected override void Build() =>
        this.AsPage(
            TopBar = CloseBar("Img_Download_Title"),
            Scroll(
                    imgAvatar = Thumbnail(Theme.PopupRadius)
                        .Sized(PictureHeight * Theme.Portrait, PictureHeight)
                        .Outlined(Theme.Hairline),
                    ratios = new Node(nameof(RatioPicker)).Add(
                        new RatioPicker(
                            new(COLOR_BOX_SELECTED, COLOR_FONT_SELECTED),
                            new(COLOR_BOX_DEFAULT, COLOR_FONT_DEFAULT)
                        )
                    ),
                    btnPolicy = LinkCard("icon_info", "Img_Download_Policy_Title", "Img_Download_Policy_Desc"),
                    unitBKShortcut = Piece<UI_ContentsUnit_Brightkeld_Banner>()
                )
                .Aligned(Alignment.Top)
                .Padded(Theme.Margin, Theme.Gap)
                .Spaced(Theme.CardPadding),
            Footer(Caption("Img_Download_Guide").Centered(), btnSave = MainButton("Img_Download_Btn", "icon_download"))
        );

    private void OnClickSave()
    {
        // A null job does not match the pattern, so the first save passes. A running one stops the
        // click before the gallery is even asked for, which keeps a double click from saving
        // twice.
        if (saveJob is { IsDone: false } || !iGameUI.RequireGallery(AvatarExport.Album))
            return;
        // Counted only after both checks, so clicks that start no save are left out.
        iGame.Track("qx_click_avatar_download");
        saveJob = AvatarExport.Save(iGame, ratios.selectedRatio, hasTransparentBg);
    }

    private void OnClickPolicy() => iGameUI.ShowUI<UI_Popup_Image_Policy>();
}
