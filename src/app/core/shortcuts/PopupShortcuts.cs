namespace MorrowGate;

/// <summary>Messages, questions and toasts in one line. Every text is given by its key in the string table.</summary>
public static class PopupShortcuts
{
    /// <summary>A message without a title, and one button.</summary>
    public static void Alert(this IGameUI ui, string textKey, Action? onClose = null) =>
        ui.OpenPopupOnlyTitleNormal(TxtMgr.Get(textKey))?.onResult = _ => onClose?.Invoke();

    /// <summary>A message under a title, and one button.</summary>
    public static void Alert(this IGameUI ui, string titleKey, string textKey, Action? onClose = null) =>
        ui.OpenPopupNormal(TxtMgr.Get(titleKey), TxtMgr.Get(textKey))?.onResult = _ => onClose?.Invoke();

    /// <summary>A question without a title. The back key answers no.</summary>
    public static void Ask(this IGameUI ui, string textKey, string yesKey, string noKey, Action onYes, Action? onNo = null) =>
        ui.OpenPopupOnlyTitleYesOrNo(TxtMgr.Get(textKey), TxtMgr.Get(yesKey), TxtMgr.Get(noKey), Either(onYes, onNo));

    /// <summary>A question under a title. The back key answers no.</summary>
    public static void Ask(this IGameUI ui, string titleKey, string textKey, string yesKey, string noKey, Action onYes, Action? onNo = null) =>
        ui.ShowUI<UI_Popup_Common_A>()
            ?.Set(TxtMgr.Get(titleKey), TxtMgr.Get(textKey), ePopupBtnType.YesOrNo)
            .SetButtonText(TxtMgr.Get(yesKey), TxtMgr.Get(noKey))
            .onResult = Either(onYes, onNo);

    public static void Toast(this IGameUI ui, string key, UI_Toast_Message.eIconType icon = default) => ui.ShowToastMessage(icon, TxtMgr.Get(key));

    private static Action<ePopupResult> Either(Action onYes, Action? onNo) => result => (result == ePopupResult.Yes ? onYes : onNo)?.Invoke();
}
