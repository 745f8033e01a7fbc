/*
 * Lays out the settings menu as a title bar over a scrolling column of three titled sections and a
 * lone log-out row. Only the kind, icon and place of a row are fixed here; its title, description
 * and arrow come later, when InitPage has menuRoot set up the rows. Build must therefore have run
 * before InitPage is called.
 */
using static MorrowGate.UI.UI_ContentsUnit_SettingElement;

namespace MorrowGate.UI;

public sealed partial class UI_Page_Settings
{
    private UI_Contents_SettingMenus menuRoot = null!;

    protected override void Build()
    {
        // Kept in a variable because it is used twice: as a child of the support section and in
        // the list of rows that depend on the market.
        var supportChat = SettingRow(eSettingMenus.KakaoRequest, "icon_mail");
        menuRoot = Piece<UI_Contents_SettingMenus>()
            .AsColumn(
                Section(
                    "Setting_Title_MySetting",
                    SettingRow(eSettingMenus.LoginInfo, "icon_person"),
                    SettingRow(eSettingMenus.PersonalVerify, "icon_shield"),
                    SettingRow(eSettingMenus.PushNoti, "icon_alarm"),
                    SettingRow(eSettingMenus.Language, "icon_globe"),
                    SettingRow(eSettingMenus.DeviceSettings, "icon_phone")
                ),
                Section(
                    "Setting_Title_Support",
                    SettingRow(eSettingMenus.Notices, "icon_megaphone"),
                    SettingRow(eSettingMenus.FAQ, "icon_question"),
                    supportChat
                ),
                Section(
                    "Setting_Title_AppInfo",
                    SettingRow(eSettingMenus.Terms, "icon_document"),
                    SettingRow(eSettingMenus.PersonalInfo, "icon_lock"),
                    SettingRow(eSettingMenus.PaymentTerms, "icon_shop"),
                    SettingRow(eSettingMenus.Policy, "icon_flag"),
                    SettingRow(eSettingMenus.ImagePolicy, "icon_image"),
                    SettingRow(eSettingMenus.VersionInfo, "icon_info")
                ),
                SettingRow(eSettingMenus.Logout, "icon_out")
            )
            .Spaced(Theme.Gap);
        // InitContents sets this row up like the others, then shows or hides it by
        // IsInternalMarket.
        menuRoot.settingElementsForInternalMarket = [supportChat];
        this.AsPage(topBar = TopBar("Setting"), Scroll(menuRoot).Padded(0, Theme.Gap));
    }

    private static Node Section(string titleKey, params ReadOnlySpan<Node> rows) =>
        Column([
            Row(Caption(titleKey).Bolded()).Padded(Theme.Margin, Theme.SmallGap),
            .. rows,
            Gap(Theme.Gap),
            Divider(),
        ]);
}
