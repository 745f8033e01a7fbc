/*
 * Unfolds and folds a group of buttons by playing one position tween per button forward or in
 * reverse. Build lays out the buttons and their tweens, OnCreate wires the clicks, and
 * ActiveButtons is the single entry for opening and closing. Closing runs as a routine, since the
 * nodes must stay visible until the tweens are back at their start. A click on the scrim closes
 * the group; the actions themselves leave it open.
 */
namespace MorrowGate;

/// <summary>Three actions that unfold upwards from the lower right corner of a page. Its owner supplies the button that opens it.</summary>
public sealed class UI_Contents_WritingButton : Component
{
    /// <summary>
    /// Extra seconds after the tweens' duration, so that the buttons are not hidden before they
    /// have finished moving.
    /// </summary>
    private const float CloseSlack = 0.1f;

    private Button btnBackground = null!,
        btnWriteChapter = null!,
        btnCreateBook = null!,
        btnCreateWorld = null!;
    private Node objButtonGroup = null!;
    private TweenPosition[] tweens = [];
    private Action? onClickWriteChapter,
        onClickCreateBook,
        onClickCreateWorld;

    public void SetContents(Action? onClickWriteChapter, Action? onClickCreateBook, Action? onClickCreateWorld) =>
        (this.onClickWriteChapter, this.onClickCreateBook, this.onClickCreateWorld) = (
            onClickWriteChapter,
            onClickCreateBook,
            onClickCreateWorld
        );

    public void ActiveButtons(bool active)
    {
        // Cancels a close that is still waiting; otherwise it would hide the buttons shortly after
        // they were reopened.
        StopAllRoutines();
        if (!active)
        {
            StartRoutine(JobClose());
            return;
        }
        SetShown(true);
        Array.ForEach(tweens, tween => tween.PlayForward());
    }

    protected override void Build()
    {
        Button[] actions =
        [
            btnWriteChapter = PillButton("Writing_Chapter"),
            btnCreateBook = PillButton("Writing_Book"),
            btnCreateWorld = PillButton("Writing_World"),
        ];
        // Each button is pinned before Rising reads its position, so the corner is the tween's
        // start. Index + 1 spreads the ends: the chapter button rises one button height, the book
        // two, the world three.
        tweens =
        [
            .. actions.Select((action, index) => Rising(action.Pinned(Alignment.BottomRight, Theme.Margin), index + 1)),
        ];
        this.Covering()
            .Holding(
                btnBackground = BareButton(Box(Theme.Scrim).Covering()),
                objButtonGroup = new Node("Buttons").Covering().Holding([.. actions])
            );
        SetShown(false);
    }

    protected override void OnCreate()
    {
        // The handlers read the action fields at the click, so SetContents may come later or
        // replace the actions, and a null action does nothing.
        btnBackground.WhenClicked(() => ActiveButtons(false));
        btnWriteChapter.WhenClicked(() => onClickWriteChapter?.Invoke());
        btnCreateBook.WhenClicked(() => onClickCreateBook?.Invoke());
        btnCreateWorld.WhenClicked(() => onClickCreateWorld?.Invoke());
    }

    /// <summary>
    /// Folds the group again whenever the component is enabled, so it does not reappear open.
    /// </summary>
    protected override void OnEnable() => ActiveButtons(false);

    private static TweenPosition Rising(Node button, int places) =>
        button.Add(
            new TweenPosition
            {
                From = button.AnchoredPosition,
                To = button.AnchoredPosition + new Vector2(0, places * Theme.ButtonHeight),
                Duration = Theme.SlideTime,
                Ease = Ease.Out,
            }
        );

    private IEnumerator JobClose()
    {
        Array.ForEach(tweens, tween => tween.PlayReverse());
        // Rising gives all tweens the same duration, so the last one stands for the whole group.
        yield return Wait.Seconds(tweens[^1].Duration + CloseSlack);
        SetShown(false);
    }

    private void SetShown(bool shown)
    {
        btnBackground.SetActive(shown);
        objButtonGroup.SetActive(shown);
    }
}
