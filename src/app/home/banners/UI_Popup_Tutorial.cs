namespace MorrowGate.UI;

/// <summary>A few pages that introduce this product, on the first run, or the sibling product.</summary>
public sealed partial class UI_Popup_Tutorial : Base
{
    /// <summary>1 once the product's own tutorial has been skipped or finished.</summary>
    public const string SeenPreference = "_Tutorial_";

    public static readonly Color COLOR_PAGE_ICON_DEFAULT = Color.FromRgb(0xC3C3C3);
    public static readonly Color COLOR_PAGE_ICON_CURRENT = Theme.Accent;

    /// <summary>The first page's picture, by language index.</summary>
    // It has no words in it, so every language shows the same one.
    public string[] sprLocale_MG_Page1 = ["tutorial_mg_1", "tutorial_mg_1", "tutorial_mg_1"];

    private eType type;

    public enum eType
    {
        MorrowGate,
        BrightKeld,
    }

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        btnMGSkip.WhenClicked(() => Finish("qx_home_tutorial_skip"));
        btnMGStart.WhenClicked(() => Finish("qx_home_tutorial_start"));
        btnBKClose.WhenClicked(() => iGameUI.DestroyUI(this));
        btnBKStart.WhenClicked(OnClickStartBK);
    }

    public void SetType(eType type)
    {
        this.type = type;
        objMG.SetActive(type == eType.MorrowGate);
        objBK.SetActive(type == eType.BrightKeld);
        img_MG_Page1.Sprite = LocalePictures.Of(sprLocale_MG_Page1);
    }

    protected override void OnFrame()
    {
        if (type == eType.BrightKeld && TakeBackKey())
            iGameUI.DestroyUI(this);
    }

    private void Finish(string firstTimeEvent)
    {
        if (Utilities.LoadPrefsInt(SeenPreference) == 0)
            iGame.Track(firstTimeEvent);
        Utilities.WritePrefsInt(SeenPreference, 1);
        iGameUI.DestroyUI(this);
    }

    private void OnClickStartBK()
    {
        Utilities.WritePrefsInt(UI_ContentsUnit_Brightkeld_Banner.IntroducedPreference, 1);
        UI_ContentsUnit_Brightkeld_Banner.OpenLink(iGame);
    }
}
