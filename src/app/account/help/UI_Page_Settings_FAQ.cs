namespace MorrowGate.UI;

/// <summary>The list of questions and answers.</summary>
public sealed class UI_Page_Settings_FAQ : SettingsPage
{
    private UI_Contents_Setting_FAQ contents = null!;

    public void InitPage(FaqStructure[] datas) => contents.InitContents(datas);

    protected override void Build() =>
        this.AsPage(topBar = TopBar("Setting_FAQ"), contents = Piece<UI_Contents_Setting_FAQ>());
}
