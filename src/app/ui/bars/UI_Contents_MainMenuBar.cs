namespace MorrowGate.UI;

/// <summary>The bar at the top of a page. A set of bits chooses what it shows; the page assigns the callbacks.</summary>
public sealed partial class UI_Contents_MainMenuBar : Component
{
    public Action? onClickBack,
        onClickStore,
        onClickAlarm,
        onClickSettings,
        onClickComplete,
        onClickMenu,
        onClickLeftText,
        onClickPublic;

    /// <summary>A click on the bar itself; pages scroll to their top.</summary>
    public Action? onClickTop;

    /// <summary>For a page that brings these two buttons itself; the bar has none.</summary>
    public Action? onClickRandom,
        onClickRefresh;

    public Node CachedRectTransform => Node;

    public UI_Contents_MainMenuBar SetType(eType type)
    {
        imgLeftLogo.SetActive(type.HasFlag(eType.Img_LeftLogo));
        btnBack.SetActive(type.HasFlag(eType.Btn_Back));
        btnLeftText.SetActive(type.HasFlag(eType.Btn_Left_Text));
        txtTitle.SetActive(type.HasFlag(eType.Txt_Title));
        btnStore.SetActive(type.HasFlag(eType.Btn_Store));
        btnAlarm.SetActive(type.HasFlag(eType.Btn_Alarm));
        btnSettings.SetActive(type.HasFlag(eType.Btn_Settings));
        btnPublic.SetActive(type.HasFlag(eType.Btn_Public));
        btnMenu.SetActive(type.HasFlag(eType.Btn_Menu));
        btnComplete.SetActive(type.HasFlag(eType.Btn_Complete));
        if (type.HasFlag(eType.Img_LeftLogo))
            ShowLogo();
        return this;
    }

    public UI_Contents_MainMenuBar SetTitle(string title)
    {
        txtTitle.Text = title;
        return this;
    }

    /// <summary>Only the complete button can be switched this way.</summary>
    public void SetActiveObject(eType type, bool isActive)
    {
        if (type.HasFlag(eType.Btn_Complete))
            btnComplete.SetActive(isActive);
    }

    public void SetAlarmNew(bool isNew) => objAlarmNew.SetActive(isNew);

    public void SetCompleteText(string text) => txtCompleteBtn.Text = text;

    /// <summary>The text lies on an accent pill, so it takes the colour on white and the pill becomes an outline.</summary>
    public void SetColorCompleteText(Color color)
    {
        txtCompleteBtn.Color = color;
        txtCompleteBtn.Node.Parent!.Filled(Theme.Paper, Theme.Round).Outlined(color, 1.5f);
    }

    public void SetLeftTextBtn(string text) => txtLeftTextBtn.Text = text;

    public void SetPublic(bool isPublic)
    {
        imgPublicOn.SetActive(isPublic);
        imgPublicOff.SetActive(!isPublic);
    }

    public void SetBlocked(bool isBlocked) =>
        imgPublicOn.Color = imgPublicOff.Color = isBlocked ? ConstDefine.COLOR_BLOCKED : Color.Black;

    protected override void OnCreate()
    {
        btnBack.WhenClicked(() => onClickBack?.Invoke());
        btnStore.WhenClicked(() => onClickStore?.Invoke());
        btnAlarm.WhenClicked(() => onClickAlarm?.Invoke());
        btnSettings.WhenClicked(() => onClickSettings?.Invoke());
        btnComplete.WhenClicked(() => onClickComplete?.Invoke());
        btnMenu.WhenClicked(() => onClickMenu?.Invoke());
        btnLeftText.WhenClicked(() => onClickLeftText?.Invoke());
        btnPublic.WhenClicked(() => onClickPublic?.Invoke());
        btnTop.WhenClicked(() => onClickTop?.Invoke());
    }

    private void ShowLogo()
    {
        if (
            spriteLeftLogos.ElementAtOrDefault((int)TxtMgr.CurrentLanguage) is { } name
            && SpriteNamed(name) is { } logo
        )
            imgLeftLogo.Sized(LogoHeight * logo.AspectRatio, LogoHeight).Sprite = logo;
        else
            Debug.LogError("Invalid Logo index!!!");
    }
}
