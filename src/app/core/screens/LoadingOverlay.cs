namespace MorrowGate.UI;

/// <summary>
/// Covers the screen while work waits, with a spinner and, when asked, against the pointer. It is up exactly while work
/// that asked for it goes on and its screen is in front: each request is a hold of the work that asks, which ends when
/// that work lowers it, when the routine that raised it is cut short, or when its screen goes. It never stands in
/// front of a question, and while the application asks the user whether to go on, it is down and every hold waits.
/// </summary>
public sealed class LoadingOverlay : Component
{
    private const float CardSide = 72;
    private const float CardRadius = 20;
    private const float SpinnerSide = 34;

    // Most waits are over in a blink, and a spinner that flashes up for them makes the application look slower.
    private const float QuietSeconds = 0.15f;
    private const float AppearSeconds = 0.15f;

    private readonly List<Hold> holds = [];
    private Image imgBlock = null!;
    private Node objLoadingImg = null!;
    private float shownFor;
    private int questions;

    /// <summary>The panel of the popups, beneath which the overlay keeps while one of them asks something.</summary>
    public Node Popups { get; set; } = null!;

    /// <summary>A hold for the work that runs now, or new settings for the one that it has.</summary>
    public void Show(bool isBlockTouch, bool isShowImg)
    {
        var hold = new Hold(Asker, Runtime.RunningRoutine, isBlockTouch, isShowImg);
        var index = holds.FindIndex(held => held.IsOf(hold.Owner, hold.RaisedBy));
        if (index < 0)
            holds.Add(hold);
        else
            holds[index] = hold;
        Refresh();
    }

    /// <summary>Ends the holds of the work's own visit of a screen, or the application's.</summary>
    public void Hide()
    {
        var visit = Asker.Visit;
        holds.RemoveAll(held => held.Owner.Visit == visit);
        Refresh();
    }

    /// <summary>Ends every hold, as the application starts anew.</summary>
    public void Clear()
    {
        holds.Clear();
        questions = 0;
        Refresh();
    }

    /// <summary>The application asks the user whether to go on: the overlay is down meanwhile, and no hold ends.</summary>
    public void BeginQuestion()
    {
        questions++;
        Refresh();
    }

    /// <summary>The question has its answer: what still holds shows again.</summary>
    public void EndQuestion()
    {
        questions = Math.Max(0, questions - 1);
        Refresh();
    }

    /// <summary>Drops the holds whose work has ended, and shows what the others ask for. Once a frame, and on each change.</summary>
    public void Refresh()
    {
        holds.RemoveAll(static held => held.HasEnded);
        var (isUp, isBlockTouch, isShowImg) = (false, false, false);
        if (questions == 0)
        {
            foreach (var held in holds)
            {
                if (!held.Shows)
                    continue;
                (isUp, isBlockTouch, isShowImg) = (
                    true,
                    isBlockTouch || held.IsBlockTouch,
                    isShowImg || held.IsShowImg
                );
            }
        }
        SetActive(isUp);
        imgBlock.Enabled = isUp && isBlockTouch;
        objLoadingImg.SetActive(isShowImg);
        if (isUp)
            Arrange();
    }

    protected override void Build()
    {
        Node.Stretch();
        imgBlock = Node.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        objLoadingImg = new Node("Card", Node) { SizeDelta = new(CardSide) };
        objLoadingImg.Add(new Image { CornerRadius = CardRadius, Shadow = CardRadius });
        new Node("Spinner", objLoadingImg) { SizeDelta = new(SpinnerSide) }.Add(new Spinner { Color = Theme.Accent });
        Refresh();
    }

    protected override void OnEnable() => (shownFor, objLoadingImg.Alpha) = (0, 0);

    protected override void OnFrame()
    {
        shownFor += Runtime.Clock.DeltaTime;
        objLoadingImg.Alpha = Math.Clamp((shownFor - QuietSeconds) / AppearSeconds, 0, 1);
    }

    // A question may come up, or a screen go, at any moment of the wait; by the next frame's input it is seen to.
    protected override void OnLateFrame() => Refresh();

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

    // Work of no owner is a fault here as anywhere; the application names itself when the hold is its own.
    private static Lifetime Asker => Lifetime.OfActingWork("the loading overlay");

    /// <summary>What one piece of work asked for.</summary>
    private sealed record Hold(Lifetime Owner, Routine? RaisedBy, bool IsBlockTouch, bool IsShowImg)
    {
        public bool HasEnded => Owner.IsOver || RaisedBy is { WasCutShort: true };

        /// <summary>
        /// A covered screen's work keeps its hold, which shows once the screen is in front again. The screen that a
        /// transition leaves is still seen, and its hold with it, until the next one is there.
        /// </summary>
        public bool Shows => Owner.IsInSight;

        public bool IsOf(Lifetime owner, Routine? routine) => Owner.Visit == owner.Visit && RaisedBy == routine;
    }
}
