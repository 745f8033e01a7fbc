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
    /// Holds the loading overlay up for the work that runs now, until that work hides it, the routine that raised it is
    /// stopped or its screen goes. A screen that is not in front raises nothing. A question on the popup panel stays in
    /// front of it.
    /// </summary>
    void ShowLoadingUI(bool isBlockTouch = false, bool isShowImg = true);

    /// <summary>Ends the holds of the work's own screen, or of the application's own work.</summary>
    void HideLoadingUI();

    /// <summary>The application asks whether to go on: the overlay is down until <see cref="EndQuestion"/>, and no hold ends.</summary>
    void BeginQuestion();

    void EndQuestion();

    /// <summary>A screen's visit has ended: the popups that it put up go with it, and its holds of the overlay.</summary>
    void HidePopupsOf(Lifetime visit);

    /// <summary>Ends every hold of the overlay, as the application starts anew.</summary>
    void ClearLoadingUI();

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
