namespace MorrowGate.UI;

/// <summary>Covers the screen while the application waits, with a spinner and, when asked, against the pointer.</summary>
public sealed class LoadingOverlay : Component
{
    private const float CardSide = 72;
    private const float CardRadius = 20;
    private const float SpinnerSide = 34;

    // Most waits are over in a blink, and a spinner that flashes up for them makes the application look slower.
    private const float QuietSeconds = 0.15f;
    private const float AppearSeconds = 0.15f;

    private Image imgBlock = null!;
    private Node objLoadingImg = null!;
    private float shownFor;
    private Routine? raisedBy;

    public void Show(bool isBlockTouch, bool isShowImg)
    {
        raisedBy = Runtime.RunningRoutine;
        SetActive(true);
        objLoadingImg.SetActive(isShowImg);
        imgBlock.Enabled = isBlockTouch;
        Node.SetAsLastSibling();
    }

    public void Hide()
    {
        SetActive(false);
        imgBlock.Enabled = false;
    }

    protected override void Build()
    {
        Node.Stretch();
        imgBlock = Node.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        objLoadingImg = new Node("Card", Node) { SizeDelta = new(CardSide) };
        objLoadingImg.Add(new Image { CornerRadius = CardRadius, Shadow = CardRadius });
        new Node("Spinner", objLoadingImg) { SizeDelta = new(SpinnerSide) }.Add(new Spinner { Color = Theme.Accent });
        Hide();
    }

    protected override void OnEnable() => (shownFor, objLoadingImg.Alpha) = (0, 0);

    protected override void OnFrame()
    {
        // Its page was closed in the middle of the wait, and nobody is left to end it.
        if (raisedBy is { WasCutShort: true })
            Hide();
        shownFor += Runtime.Clock.DeltaTime;
        objLoadingImg.Alpha = Math.Clamp((shownFor - QuietSeconds) / AppearSeconds, 0, 1);
    }
}
