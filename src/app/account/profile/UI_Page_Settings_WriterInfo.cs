using static MorrowGate.UI.UI_ContentsUnit_SettingElement;

namespace MorrowGate.UI;

/// <summary>The rows of a writer's details.</summary>
public sealed class UI_Page_Settings_WriterInfo : SettingsPage
{
    private UI_Contents_SettingMenus writerInfo = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        writerInfo.InitContents(iGame, onClickMenu: null);
    }

    protected override void Build() =>
        this.AsPage(
            topBar = TopBar("Setting_WriterInfo"),
            Scroll(
                writerInfo = Piece<UI_Contents_SettingMenus>()
                    .AsColumn(
                        SettingRow(eSettingMenus.RealName, "icon_person"),
                        SettingRow(eSettingMenus.IdCode, "icon_shield"),
                        SettingRow<UI_ContentsUnit_SettingElement_Email>(eSettingMenus.EMail, "icon_mail"),
                        SettingRow(eSettingMenus.PhoneNumber, "icon_phone"),
                        SettingRow<UI_ContentsUnit_SettingElement_BankAcc>(eSettingMenus.BankAccount, "icon_shop")
                    )
            )
        );
}
