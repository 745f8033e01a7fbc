namespace MorrowGate.UI;

/// <summary>Holds the catalogue of screen pieces.</summary>
public static class UIHeader
{
    /// <summary>
    /// A member bears the name of a piece's class and of its template. The pair of markers that it lies between
    /// picks its panel.
    /// </summary>
    public enum EName
    {
        POPUP_PANEL = 0,
        UI_Popup_Common = 1,
        UI_Popup_Common_A = 2,
        UI_Popup_Common_AB = 3,
        UI_Popup_Common_B = 4,
        UI_Popup_Common_C = 5,
        UI_Popup_Common_D = 6,
        UI_Popup_Common_E = 7,
        UI_Popup_Common_F = 8,
        UI_Popup_Common_G = 9,
        UI_Popup_Common_G2 = 10,
        UI_Popup_Common_deleteID = 11,
        UI_Popup_Common_Embedded = 12,
        UI_Popup_Common_H = 13,
        UI_Popup_Webview = 15,
        UI_Popup_Loading = 16,
        UI_Popup_Event = 17,
        UI_Popup_Shop_Agreements = 18,
        UI_Popup_Tutorial = 19,
        UI_Popup_Image_Policy = 20,
        UI_Popup_Policy = 21,
        UI_Popup_Report = 22,
        MAX_POPUP_PANEL = 23,

        PAGE_PANEL = 24,
        UI_Page_Logo = 25,
        UI_Page_Login = 26,
        UI_Page_Sign_Up = 27,
        UI_Page_Webview = 28,
        UI_Page_Main = 29,
        UI_Page_Avatar_List = 30,
        UI_Page_Drawing_Style = 31,
        UI_Page_Avatar_Making = 32,
        UI_Page_Paid_Parts = 33,
        UI_Page_Avatar_Download = 34,
        UI_Page_Settings = 35,
        UI_Page_Settings_LoginInfo = 36,
        UI_Page_Settings_WriterInfo = 37,
        UI_Page_Settings_Device = 38,
        UI_Page_Settings_Notice = 39,
        UI_Page_Settings_FAQ = 40,
        UI_Page_Settings_PushNoti = 41,
        UI_Page_Setting_Condition = 42,
        UI_Page_Settings_Language = 43,
        UI_Page_Notification = 44,
        UI_Page_Shop = 45,
        UI_Page_Shop_Coins = 46,
        UI_Page_Coin_History = 48,
        UI_Page_Rank = 49,
        UI_Page_AvatarDetail = 50,

        // These two look like popups but are served by states, so they count as pages.
        UI_Popup_Shop_Slot = 51,
        UI_Popup_Shop_Package = 52,
        UI_Page_Test = 54,
        UI_Page_PX_Test = 55,
        MAX_PAGE_PANEL = 56,

        CONTENTS_PANEL = 57,
        MAX_CONTENTS_PANEL = 58,

        TOP_PANEL = 59,
        UI_Top_FadeInOut = 60,
        UI_Top_Debug = 61,
        MAX_TOP_PANEL = 62,

        // The first ranges are hemmed in by their neighbours, so new popups and pages go here.
        MORE_POPUP_PANEL = 100,
        UI_Popup_ImageSelect = 101,
        UI_Popup_Edit_Email = 102,
        UI_Popup_Media_Upload = 103,
        MAX_MORE_POPUP_PANEL = 199,

        MORE_PAGE_PANEL = 200,
        UI_Page_AIimage_Style = 201,
        UI_Page_AIimage_Making = 202,
        UI_Page_AIimage_Loading = 203,
        UI_Page_AIimage_Result = 204,
        UI_Page_AIimage_Photocard = 205,
        UI_Page_Mailbox = 206,
        UI_Page_Shop_Buy_Energy = 207,
        MAX_MORE_PAGE_PANEL = 299,
    }

    /// <summary>The marker of the panel that a piece belongs on; null for a marker or a number outside every range.</summary>
    public static EName? PanelOf(EName name) =>
        name switch
        {
            > EName.POPUP_PANEL and < EName.MAX_POPUP_PANEL => EName.POPUP_PANEL,
            > EName.MORE_POPUP_PANEL and < EName.MAX_MORE_POPUP_PANEL => EName.POPUP_PANEL,
            > EName.PAGE_PANEL and < EName.MAX_PAGE_PANEL => EName.PAGE_PANEL,
            > EName.MORE_PAGE_PANEL and < EName.MAX_MORE_PAGE_PANEL => EName.PAGE_PANEL,
            > EName.TOP_PANEL and < EName.MAX_TOP_PANEL => EName.TOP_PANEL,
            _ => null,
        };
}
