namespace MorrowGate.UI;

/// <summary>The list of notices.</summary>
public sealed class UI_Page_Settings_Notice : SettingsPage
{
    private UI_Contents_Setting_Notice contents = null!;

    public void InitPage(InquiryStructure[] datas) => contents.InitContents(datas);

    /// <summary>Scrolls to a notice and opens it.</summary>
    public void Focus(int notice_key)
    {
        contents.ForceOpen(notice_key);
        contents.FocusItem(notice_key);
    }

    protected override void Build() =>
        this.AsPage(topBar = TopBar("Setting_Notices"), contents = Piece<UI_Contents_Setting_Notice>());
}
