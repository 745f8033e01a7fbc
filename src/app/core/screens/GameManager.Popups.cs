/*
 * Opens the shared text popups: OpenPopup shows the one copy, fills it and clears its callback,
 * and OpenQuestion adds the button texts and the caller's callback. The openers return null when
 * ShowUI yields no popup, and onClick is then dropped.
 */
namespace MorrowGate;

// The common popups that need nothing but texts, and the common answer to a server result code.
public partial class GameManager
{
    private const int NeedsCoinShop = 72;
    private const int NotEnoughCoin = 700;
    private const int NotEnoughEnergy = 1060;

    /// <summary>
    /// The text is passed as the content and the title stays empty.
    /// </summary>
    public UI_Popup_Common_AB? OpenPopupOnlyTitleNormal(string title) =>
        OpenPopup<UI_Popup_Common_AB>("", title, ePopupBtnType.Confirm);

    public UI_Popup_Common_AB? OpenPopupOnlyTitleYesOrNo(
        string title,
        string yesButton,
        string noButton,
        Action<ePopupResult>? onClick = null
    ) => OpenQuestion<UI_Popup_Common_AB>("", title, yesButton, noButton, onClick);

    public UI_Popup_Common_A? OpenPopupNormal(string title, string content) =>
        OpenPopup<UI_Popup_Common_A>(title, content, ePopupBtnType.Confirm);

    public UI_Popup_Common_B? OpenPopupYesOrNo(
        string title,
        string content,
        string yesButton,
        string noButton,
        Action<ePopupResult>? onClick = null
    ) => OpenQuestion<UI_Popup_Common_B>(title, content, yesButton, noButton, onClick);

    /// <summary>
    /// Code 72 opens the coin shop and no text popup. Codes 700 and 1060 have their own texts, and
    /// any other, such as 5, gets the general text with the number in it. The loading overlay is
    /// lowered in each case.
    /// </summary>
    public void HandleCommonError(int error)
    {
        if (error == NeedsCoinShop)
            this.OpenCoinShop();
        else
        {
            var text = error switch
            {
                NotEnoughEnergy => TxtMgr.Get("Popup_Not_Enough_Energy"),
                NotEnoughCoin => TxtMgr.Get("Popup_Not_Enough_Coin"),
                _ => TxtMgr.Get("Popup_Desc_Server_Err", error),
            };
            OpenPopupNormal(TxtMgr.Get("Popup_Title_Server_Err"), text);
        }
        HideLoadingUI();
    }

    private T? OpenQuestion<T>(
        string title,
        string content,
        string yesButton,
        string noButton,
        Action<ePopupResult>? onClick
    )
        where T : UI_Popup_Default
    {
        var popup = OpenPopup<T>(title, content, ePopupBtnType.YesOrNo);
        popup?.SetButtonText(yesButton, noButton);
        // Must follow OpenPopup, which sets onResult to null and would wipe a callback assigned
        // earlier.
        popup?.onResult = onClick;
        return popup;
    }

    private T? OpenPopup<T>(string title, string content, ePopupBtnType buttons)
        where T : UI_Popup_Default
    {
        var popup = ShowUI<T>();
        popup?.Set(title, content, buttons);
        // The copy is shared: an answer to this text must not reach whoever asked the last one.
        popup?.onResult = null;
        return popup;
    }
}
