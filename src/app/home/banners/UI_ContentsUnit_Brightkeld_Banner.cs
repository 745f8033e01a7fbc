/*
 * Shows a logo and a message on a card and opens a link when it is pressed. Init has to run before
 * a press, as it stores the game that the click handler uses. The handler leads either to the
 * introduction popup or straight to OpenLink, which is static and can be called without a card.
 */
namespace MorrowGate.UI;

/// <summary>A card that leads to the sibling story product. Korean users are first told what it is.</summary>
public sealed class UI_ContentsUnit_Brightkeld_Banner : Component
{
    /// <summary>1 once the user has followed the link from the introduction.</summary>
    public const string IntroducedPreference = "_BK_Introduce_";

    private const float LogoHeight = 18;
    private const float PictureWidth = 72;
    private const float PictureHeight = 54;

    private Image imgLogo = null!;
    private Label txtMessage = null!;
    private IGame iGame = null!;

    public static void OpenLink(IGame iGame)
    {
        Facilities.Current.Browser.Open(TxtMgr.Get("bk_dynamic_link"));
        iGame.Track("qx_goto_bk_link");
    }

    public void Init(IGameUI ui, string message)
    {
        iGame = (IGame)ui;
        txtMessage.Text = message;
        // The height is fixed and the width follows the logo: an aspect ratio of 4 gives 72 by 18.
        // Without a logo the image stays as Build made it.
        if (iGame.GetWorld<IWorldData>().MainSceneSettings.LocaleLogo_BK is { } logo)
            imgLogo.Sized(LogoHeight * logo.AspectRatio, LogoHeight).Sprite = logo;
    }

    protected override void Build()
    {
        this.AsRow(
                Picture("banner_brightkeld").Sized(PictureWidth, PictureHeight),
                Column(Row(imgLogo = Picture()), txtMessage = Caption().Lines(2)).Spaced(Theme.SmallGap).Grows(),
                Chevron()
            )
            .Spaced(Theme.Gap + 2)
            .Padded(Theme.Gap + 2)
            .Filled(Theme.Surface, Theme.CardRadius);
        Pressable(Node).WhenClicked(OnClickBKShortcut);
    }

    private void OnClickBKShortcut()
    {
        // Counts each press, while the event in OpenLink counts only the times the link was
        // opened.
        iGame.Track("qx_click_bk_link");
        if (iGame.IsInternalMarket && Utilities.LoadPrefsInt(IntroducedPreference) == 0)
            ((IGameUI)iGame).ShowUI<UI_Popup_Tutorial>()?.SetType(UI_Popup_Tutorial.eType.BrightKeld);
        else
            OpenLink(iGame);
    }
}
