namespace MorrowGate.UI;

/// <summary>
/// Covers the screen while the application waits, with a spinner and, when asked, against the pointer. It never stands
/// in front of a question, which waits for the user, and it lasts no longer than the routine and the page that raised it.
/// </summary>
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
    private Node? raisedOn;

    /// <summary>The panel of the popups, beneath which the overlay keeps while one of them asks something.</summary>
    public Node Popups { get; set; } = null!;

    /// <param name="page">The page of the screen that waits; when it goes, nobody is left to lower the overlay.</param>
    public void Show(bool isBlockTouch, bool isShowImg, Node? page)
    {
        (raisedBy, raisedOn) = (Runtime.RunningRoutine, page);
        SetActive(true);
        objLoadingImg.SetActive(isShowImg);
        imgBlock.Enabled = isBlockTouch;
        Arrange();
    }

    public void Hide()
    {
        SetActive(false);
        imgBlock.Enabled = false;
        (raisedBy, raisedOn) = (null, null);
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
        // Its routine was stopped or its page closed in the middle of the wait, and nobody is left to end it.
        if (raisedBy is { WasCutShort: true } || raisedOn is { IsDestroyed: true })
        {
            Hide();
            return;
        }
        shownFor += Runtime.Clock.DeltaTime;
        objLoadingImg.Alpha = Math.Clamp((shownFor - QuietSeconds) / AppearSeconds, 0, 1);
    }

    // A question may come up at any moment of the wait; by the next frame's input it stands in front.
    protected override void OnLateFrame() => Arrange();

    /// <summary>In front of everything, but behind the popups while a question waits for its answer there.</summary>
    private void Arrange()
    {
        if (!Popups.Children.Any(popup => popup.ActiveSelf && popup.Get<UI_Popup_Default>() is not null))
            Node.SetAsLastSibling();
        else if (Node.SiblingIndex > Popups.SiblingIndex)
            Node.SiblingIndex = Popups.SiblingIndex;
        else
            Node.SiblingIndex = Popups.SiblingIndex - 1;
    }
}
