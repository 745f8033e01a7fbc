namespace MorrowGate.UI;

/// <summary>Pull to refresh: a view that is pulled down past its top and let go asks its screen to reload.</summary>
public sealed class ScrollTopChecker(ScrollView scrollRect) : Component
{
    private const float threshold = -40;
    private const float loadingPaddingTop = 41;
    private const float LongestRefresh = 6;

    /// <summary>Starts the reload, and says whether it did.</summary>
    public Func<bool>? onRefresh;

    private IGame iGame = null!;
    private Spinner imgLoading = null!;
    private float defaultPaddingTop;
    private double startTime;
    private bool isActive = true;
    private bool isCompleted;
    private Routine? refresh;

    /// <summary>The least time that the loading state shows, so that it does not merely flicker.</summary>
    public float DelaySec { get; set; } = 1;

    public bool isLoading => refresh is { IsDone: false };

    private IGameUI iUI => (IGameUI)iGame;
    private LayoutGroup layoutGroup => scrollRect.Content.Get<LayoutGroup>()!;
    private double elapsedTime => Runtime.Clock.Time - startTime;

    /// <summary>How far the view is pulled beyond its top, as a negative number.</summary>
    private float Pull =>
        scrollRect is RecyclingScrollRect { HasFirstItem: false } ? 0 : scrollRect.Content.AnchoredPosition.Y;

    public void Initialize(IGame game) => iGame = game;

    /// <summary>Allows or forbids refreshing; forbidding ends a running one.</summary>
    public new void SetActive(bool active)
    {
        isActive = active;
        if (!active)
            refresh?.Stop();
    }

    /// <summary>The screen has its new data.</summary>
    public void SetCompleted() => isCompleted = true;

    protected override void Build()
    {
        imgLoading = Piece<Spinner>()
            .With(spinner => spinner.IsSpinning = false)
            .Tinted(Theme.Accent)
            .Sized(Theme.IconSize, Theme.IconSize)
            .Pinned(Alignment.Top, Theme.Gap)
            .Hidden();
        this.AsLayers(imgLoading, scrollRect).Grows();
    }

    protected override void OnCreate() => scrollRect.DragEnded.Subscribe(_ => OnEndDrag(Pull)).AddTo(this);

    protected override void OnFrame()
    {
        // Pulling only shows the indicator; it runs while the screen reloads.
        imgLoading.IsSpinning = isLoading;
        imgLoading.SetActive(isActive && (isLoading || Pull < 0));
        imgLoading.Node.Alpha = isLoading ? 1 : Math.Clamp(Pull / threshold, 0, 1);
    }

    protected override void OnDestroy() => refresh?.Stop();

    private void OnEndDrag(float positionY)
    {
        if (!isActive || isLoading || positionY >= threshold)
            return;
        isCompleted = false;
        // On the application object, so that the overlay is lifted even when the page is hidden meanwhile.
        if (onRefresh?.Invoke() == true)
            refresh = iGame.SurrogateMono.StartRoutine(JobRefresh());
    }

    private IEnumerator JobRefresh()
    {
        (startTime, defaultPaddingTop) = (Runtime.Clock.Time, layoutGroup.Padding.Top);
        SetTopPadding(loadingPaddingTop);
        iUI.ShowLoadingUI(isBlockTouch: true, isShowImg: false);
        try
        {
            yield return Wait.Until(() => elapsedTime > LongestRefresh || (isCompleted && elapsedTime >= DelaySec));
        }
        finally
        {
            SetTopPadding(defaultPaddingTop);
            iUI.HideLoadingUI();
        }
    }

    private void SetTopPadding(float top) => layoutGroup.Padding = layoutGroup.Padding with { Top = top };
}
