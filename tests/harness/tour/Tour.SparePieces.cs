/*
 * Shows popups and pages directly through the game's ShowUI, in one signed-in run. Show opens a
 * piece, lets the caller fill it, stops and destroys it before the next; ShowPopup adds the title,
 * text and buttons that popups share.
 */
using MorrowGate.UI;

namespace MorrowGate.Tests;

// The pieces that no screen opens, or none that a user can bring about, shown directly.
public sealed partial class Tour
{
    private void SparePieces()
    {
        app = AppDriver.SignedIn(options);
        string[] headings = [app.Text("Report_1"), app.Text("Report_2")];
        string[] paragraphs = [app.Text("Report_Desc_1"), app.Text("Report_Desc_2")];

        ShowPopup<UI_Popup_Common>(ePopupBtnType.Confirm);
        ShowPopup<UI_Popup_Common_A>(ePopupBtnType.Confirm);
        ShowPopup<UI_Popup_Common_B>(ePopupBtnType.YesOrNo);
        ShowPopup<UI_Popup_Common_C>(ePopupBtnType.YesNoConfirm);
        ShowPopup<UI_Popup_Common_D>(ePopupBtnType.Timer);
        ShowPopup<UI_Popup_Common_F>(ePopupBtnType.YesOrNo, popup => popup.SetMaxTextCount(10));
        ShowPopup<UI_Popup_Common_G>(ePopupBtnType.Confirm, popup => popup.SetTexts(headings, paragraphs));
        ShowPopup<UI_Popup_Common_G2>(
            ePopupBtnType.Confirm,
            popup => popup.SetTexts(app.Text("Report_Reason_Title"), headings, paragraphs)
        );
        ShowPopup<UI_Popup_Common_H>(ePopupBtnType.Confirm, popup => popup.TextAdditionalDesc.Text = paragraphs[0]);
        Show<UI_Popup_ImageSelect>(sheet => sheet.SetData(UI_Popup_ImageSelect.eType.Type_MyInfo));
        Show<UI_Popup_Media_Upload>();
        Show<UI_Popup_Policy>(popup => popup.SetData(UI_Popup_Policy.eType.Privacy));
        Show<UI_Top_Debug>();
        Show<UI_Page_PX_Test>();
        // The web view comes last, so returning here skips nothing else.
        if (!OpensWebPages)
            return;
        Show<UI_Page_Webview>(page =>
        {
            page.LoadUrl(EWebCommand.Empty, "support", null);
            WaitForWebPage();
        });
    }

    private void ShowPopup<T>(ePopupBtnType buttons, Action<T>? fill = null)
        where T : UI_Popup_Default =>
        Show<T>(popup =>
        {
            popup.Set(app.Text("Title_Block_Reason_Title"), app.Text("Title_Block_Reason_Popup_Desc"), buttons);
            // Runs after Set, so a caller can add to or replace the common texts.
            fill?.Invoke(popup);
        });

    private void Show<T>(Action<T>? fill = null)
        where T : Base
    {
        var piece = app.Game.ShowUI<T>()!;
        fill?.Invoke(piece);
        // The first three characters of the type's name are cut, so it must begin with "UI_":
        // UI_Popup_Common_G2 stops at "piece-popup-common-g2".
        Stop("piece-" + typeof(T).Name["UI_".Length..].Replace('_', '-').ToLowerInvariant());
        app.Game.DestroyUI<T>();
    }
}
