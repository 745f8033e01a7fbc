namespace MorrowGate;

/// <summary>
/// Messages, questions and toasts in one line. Every text is given by its key in the string table. A popup's buttons
/// act only while the screen that opened it is in front.
/// </summary>
public static class PopupShortcuts
{
    /// <summary>A message without a title, and one button.</summary>
    public static void Alert(this IGameUI ui, string textKey, Action? onClose = null) =>
        ui.OpenPopupOnlyTitleNormal(TxtMgr.Get(textKey))?.onResult = Either(onClose, onClose);

    /// <summary>A message under a title, and one button.</summary>
    public static void Alert(this IGameUI ui, string titleKey, string textKey, Action? onClose = null) =>
        ui.OpenPopupNormal(TxtMgr.Get(titleKey), TxtMgr.Get(textKey))?.onResult = Either(onClose, onClose);

    /// <summary>A question without a title. The back key answers no.</summary>
    public static void Ask(
        this IGameUI ui,
        string textKey,
        string yesKey,
        string noKey,
        Action onYes,
        Action? onNo = null
    ) => ui.OpenPopupOnlyTitleYesOrNo(TxtMgr.Get(textKey), TxtMgr.Get(yesKey), TxtMgr.Get(noKey), Either(onYes, onNo));

    /// <summary>A question under a title. The back key answers no.</summary>
    public static void Ask(
        this IGameUI ui,
        string titleKey,
        string textKey,
        string yesKey,
        string noKey,
        Action onYes,
        Action? onNo = null
    ) => Pose(ui.ShowUI<UI_Popup_Common_A>(), titleKey, TxtMgr.Get(textKey), yesKey, noKey, Either(onYes, onNo));

    /// <summary>A message in the popup that is there before any bundle. Its text is given as it is to be shown.</summary>
    public static void AlertEmbedded(this IGameUI ui, string titleKey, string text, string buttonKey, Action onClose) =>
        ui.ShowUI<UI_Popup_Common_Embedded>()?.Set(TxtMgr.Get(titleKey), text, ePopupBtnType.Confirm)
            .SetButtonText(TxtMgr.Get(buttonKey))
            .onResult = Either(onClose, onClose);

    /// <summary>A question in the popup that is there before any bundle. Its text is given as it is to be shown.</summary>
    public static void AskEmbedded(
        this IGameUI ui,
        string titleKey,
        string text,
        string yesKey,
        string noKey,
        Action onYes,
        Action onNo
    ) => Pose(ui.ShowUI<UI_Popup_Common_Embedded>(), titleKey, text, yesKey, noKey, Either(onYes, onNo));

    public static void Toast(this IGameUI ui, string key, UI_Toast_Message.eIconType icon = default) =>
        ui.ShowToastMessage(icon, TxtMgr.Get(key));

    private static void Pose(
        UI_Popup_Default? popup,
        string titleKey,
        string text,
        string yesKey,
        string noKey,
        Action<ePopupResult> onResult
    ) =>
        popup?.Set(TxtMgr.Get(titleKey), text, ePopupBtnType.YesOrNo)
            .SetButtonText(TxtMgr.Get(yesKey), TxtMgr.Get(noKey))
            .onResult = onResult;

    private static Action<ePopupResult> Either(Action? onYes, Action? onNo) =>
        result => (result == ePopupResult.Yes ? onYes : onNo)?.Invoke();
}
