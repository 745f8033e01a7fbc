namespace MorrowGate;

/// <summary>The screen manager: one live copy of each page, popup and overlay, and the services they share.</summary>
public interface IGameUI
{
    Node CanvasRectTransform { get; }
    Node PageRectTransform { get; }
    Node TopRectTransform { get; }

    /// <summary>The piece most recently made, or fetched without blocking.</summary>
    UI.Base? CurPage { get; }

    /// <summary>Renders <see cref="ObjCanvasForCapture"/>.</summary>
    Camera CameraForCapture { get; }

    /// <summary>An off-screen canvas, inactive between captures, on which pictures are composed.</summary>
    Node ObjCanvasForCapture { get; }

    /// <summary>The live copy of a piece, made (hidden) when there is none; null and a log line when it cannot be.</summary>
    T? GetUI<T>()
        where T : UI.Base;

    /// <summary>As <see cref="GetUI{T}"/>, loading the template without blocking.</summary>
    void GetUIAsyc<T>(Action<T?> onComplete)
        where T : UI.Base;

    T? ShowUI<T>()
        where T : UI.Base;

    void DestroyUI<T>()
        where T : UI.Base;

    void DestroyUI(UI.Base ui);

    bool IsAnyPopupActive();

    /// <summary>Whether no active popup is drawn in front of this one.</summary>
    bool IsFrontPopup(int popupName, Node popupObj);

    /// <summary>Returns a rented piece to its pool.</summary>
    void PushUI(UI.Base uiBase);

    /// <summary>The pieces of a class that are rented now.</summary>
    List<T> AnyPoppedUiOn<T>()
        where T : Component;

    Sprite? GetSprite(string? spriteName);

    Sprite? GetRankCrownSprite(int rank);

    Color GetRankBgColor(int rank);

    /// <summary>
    /// Shows the loading overlay until <see cref="HideLoadingUI"/>, or until the routine that raised it is stopped or the
    /// current page goes. A question on the popup panel stays in front of it.
    /// </summary>
    void ShowLoadingUI(bool isBlockTouch = false, bool isShowImg = true);

    void HideLoadingUI();

    /// <summary>
    /// Hides the loading overlay while its wait asks the user something, and gives what shows it again as it was, for the
    /// same routine and page, when the wait goes on; null when it was hidden.
    /// </summary>
    UI.LoadingOverlay.Held? LowerLoadingUI();

    void RaiseLoadingUI(UI.LoadingOverlay.Held held);

    /// <summary>Makes the toast piece, once its bundle is loaded.</summary>
    void LoadToastMessage();

    /// <summary>Queues a toast; they show one at a time.</summary>
    void ShowToastMessage(string message, float duration = 1, Action<Node>? onShow = null, Action? onClose = null);

    void ShowToastMessage(
        UI_Toast_Message.eIconType type,
        string message,
        float duration = 1,
        Action<Node>? onShow = null,
        Action? onClose = null
    );

    void ShowToastMessage(
        string title,
        string message,
        float duration = 1,
        Action<Node>? onShow = null,
        Action? onClose = null
    );

    void ShowToastMessage(
        UI_Toast_Message.eIconType type,
        string title,
        string message,
        float duration = 1,
        Action<Node>? onShow = null,
        Action? onClose = null
    );

    /// <summary>A text without a title, and one button. The popup operations show their texts as given.</summary>
    UI_Popup_Common_AB? OpenPopupOnlyTitleNormal(string title);

    UI_Popup_Common_AB? OpenPopupOnlyTitleYesOrNo(
        string title,
        string yesButton,
        string noButton,
        Action<ePopupResult>? onClick = null
    );

    UI_Popup_Common_A? OpenPopupNormal(string title, string content);

    UI_Popup_Common_B? OpenPopupYesOrNo(
        string title,
        string content,
        string yesButton,
        string noButton,
        Action<ePopupResult>? onClick = null
    );
}
