/*
 * Gives each element of the bar its own bit, so that a page type is the union of the elements it
 * shows. SetType tests the bits one by one, so a new element needs an unused power of two here and
 * its own line there.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Contents_MainMenuBar
{
    /// <summary>The elements of the bar, and the combinations that pages use.</summary>
    [Flags]
    public enum eType
    {
        Img_LeftLogo = 1,
        Btn_Store = 4,
        Btn_Menu = 8,
        Btn_Back = 16,
        Txt_Title = 32,
        Btn_Left_Text = 64,
        Btn_Alarm = 128,
        Btn_Settings = 256,
        Btn_Complete = 512,
        Btn_Public = 1024,
        Btn_Random = 262144,
        Btn_Refresh = 524288,

        Type_DefaultMain = Img_LeftLogo | Btn_Store | Btn_Alarm | Btn_Settings,
        Type_TitleAndBackBtn = Btn_Back | Txt_Title,
        Type_AvatarList = Type_TitleAndBackBtn | Btn_Menu,
        Type_AvatarList_DeleteMode = Txt_Title | Btn_Left_Text | Btn_Complete,
        /// <summary>
        /// Equal to Type_TitleAndBackBtn, 16 + 32 = 48, so the two cannot be told apart at run
        /// time.
        /// </summary>
        Type_Setting = Type_TitleAndBackBtn,
        Type_Drawing_Style = Type_TitleAndBackBtn | Btn_Complete,
        Type_Avatar_Making = Type_TitleAndBackBtn | Btn_Complete | Btn_Public,
        Type_Language = Type_TitleAndBackBtn | Btn_Complete,
        Type_AvatarDetail = Type_TitleAndBackBtn | Btn_Menu,
        Type_PhotoCard = Type_TitleAndBackBtn | Btn_Complete,
        Type_Mailbox = Type_TitleAndBackBtn,
        Type_AIimageMaking = Type_TitleAndBackBtn | Btn_Random | Btn_Refresh,
    }
}
