using EName = MorrowGate.UI.UIHeader.EName;

namespace MorrowGate;

// The canvas, its four panels and the loading overlay.
public partial class GameManager
{
    /// <summary>The preference that says whether pages and popups keep clear of the system's navigation bar.</summary>
    public const string NavigationBarPreference = "_Setting_NaviBar_Key_a_";

    // On a screen wider than this, matching the width would leave too little height for a page.
    private const float WidestPhone = 0.7f;

    private float androidNavigationBarHeight;

    public Canvas uiCanvas => Scene.Canvas;
    public Node CanvasRectTransform => uiCanvas;
    public Node PageRectTransform => pagePanel;
    public Node TopRectTransform => topPanel;

    public Node contentsPanel => Scene.ContentsPanel;
    public Node pagePanel => Scene.PagePanel;
    public Node popupPanel => Scene.PopupPanel;
    public Node topPanel => Scene.TopPanel;

    public Camera CameraForCapture => Scene.CaptureCamera;
    public Node ObjCanvasForCapture => Scene.CaptureCanvas;

    /// <summary>In canvas units; 0 while the user has not asked to keep clear of it.</summary>
    public float AndroidNavigationBarHeight
    {
        get => Utilities.LoadPrefsInt(NavigationBarPreference) != 0 ? androidNavigationBarHeight : 0;
        set => androidNavigationBarHeight = value;
    }

    public bool OnLoading => Scene.Loading.Node.ActiveSelf;

    public void ShowLoadingUI(bool isBlockTouch = false, bool isShowImg = true)
    {
        if (Lifetime.MayShow("the loading overlay"))
            Scene.Loading.Show(isBlockTouch, isShowImg);
    }

    public void HideLoadingUI() => Scene.Loading.Hide();

    public void BeginQuestion() => Scene.Loading.BeginQuestion();

    public void EndQuestion() => Scene.Loading.EndQuestion();

    public void ClearLoadingUI() => Scene.Loading.Clear();

    public void SetCanvasAspectRatio() =>
        uiCanvas.Match = Runtime.ScreenSize.X / Runtime.ScreenSize.Y > WidestPhone ? 1 : 0;

    public void ApplyBottomOffset(bool isActive)
    {
        if (isActive && androidNavigationBarHeight <= 0)
            return;
        var offset = isActive ? androidNavigationBarHeight : 0;
        pagePanel.SetBottom(offset);
        popupPanel.SetBottom(offset);
    }

    private void MeasureNavigationBar()
    {
        ApplicationChrome.GetAndroidBarHeight(out var navigationBarHeight, out _);
        var displayHeight = ApplicationChrome.GetHeight();
        if (displayHeight < 1)
            Debug.LogErrorFormat("invalid nativeH!:{0}", displayHeight);
        else
            androidNavigationBarHeight = uiCanvas.ReferenceSize.Y * navigationBarHeight / displayHeight;
    }

    private Node? PanelOf(EName? marker) =>
        marker switch
        {
            EName.POPUP_PANEL => popupPanel,
            EName.PAGE_PANEL => pagePanel,
            EName.TOP_PANEL => topPanel,
            _ => null,
        };

    // Toasts belong in front of popups. The fade does not: it would hide a question that its transition waits on.
    private void ArrangePanels()
    {
        var front = GetUILoaded(EName.UI_Top_FadeInOut) is null ? topPanel : popupPanel;
        front.SiblingIndex = Math.Max(topPanel.SiblingIndex, popupPanel.SiblingIndex);
    }
}
