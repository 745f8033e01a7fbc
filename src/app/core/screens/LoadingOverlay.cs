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
    public void Show(bool isBlockTouch, bool isShowImg, Node? page) =>
        Show(new Held(isBlockTouch, isShowImg, Runtime.RunningRoutine, page));

    public void Hide()
    {
        SetActive(false);
        imgBlock.Enabled = false;
        (raisedBy, raisedOn) = (null, null);
    }

    /// <summary>Takes the overlay down while the wait itself waits for the user.</summary>
    /// <returns>What puts it back as it was, for the same routine and page; null when it was down.</returns>
    public Held? Lower()
    {
        if (!Node.ActiveSelf)
            return null;
        var held = new Held(imgBlock.Enabled, objLoadingImg.ActiveSelf, raisedBy, raisedOn);
        Hide();
        return held;
    }

    /// <summary>Puts the overlay back when the wait goes on, unless its owner has gone or another wait has raised it.</summary>
    public void Raise(Held held)
    {
        if (!Node.ActiveSelf && !IsOrphaned(held.RaisedBy, held.RaisedOn))
            Show(held);
    }

    private static bool IsOrphaned(Routine? by, Node? on) => by is { WasCutShort: true } || on is { IsDestroyed: true };

    private void Show(Held held)
    {
        (raisedBy, raisedOn) = (held.RaisedBy, held.RaisedOn);
        SetActive(true);
        objLoadingImg.SetActive(held.IsShowImg);
        imgBlock.Enabled = held.IsBlockTouch;
        Arrange();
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
        if (IsOrphaned(raisedBy, raisedOn))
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

    /// <summary>The overlay's settings and its owner, while a question has it down.</summary>
    public sealed record Held(bool IsBlockTouch, bool IsShowImg, Routine? RaisedBy, Node? RaisedOn);
}
