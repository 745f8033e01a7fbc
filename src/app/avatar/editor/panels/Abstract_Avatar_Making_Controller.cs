/*
 * Gives the editor's panels their shared frame, with a title, the controls of the subclass and the
 * cancel and apply buttons, and slides it in and out. Init must come before Show, which needs the
 * area's height. Both buttons end in Hide, and onHide is raised only after the slide out has
 * finished. Subclasses add what cancel restores and apply reports.
 */
namespace MorrowGate.UI;

/// <summary>A panel that slides up over the editor's grid, changes one part live, and ends with apply or cancel.</summary>
public abstract class Abstract_Avatar_Making_Controller : Component
{
    /// <summary>The panel has slid out.</summary>
    public Action? onHide;

    protected IGameUI iGameUi = null!;
    protected PartsSlot curPartsSlot = null!;

    private Node area = null!;
    private Button btnApply = null!,
        btnCancel = null!;
    private TweenPosition tweenPos = null!;
    /// <summary>
    /// Tells OnFinishTween which way the slide went, since both directions end in the same event.
    /// </summary>
    private bool isPlayForward = true;

    protected abstract string TitleKey { get; }

    public void Init(Node controllArea, IGameUI ui) => (area, iGameUi) = (controllArea, ui);

    /// <summary>
    /// The start is measured on each call, so it follows the area's present height: at 400 the
    /// panel starts from -400. Pointer input is switched on again because the last Hide turned it
    /// off.
    /// </summary>
    public virtual void Show(PartsSlot slot)
    {
        (curPartsSlot, isPlayForward, tweenPos.From) = (slot, true, new(0, -area.Height));
        Node.IgnoresPointer = false;
        SetActive(true);
        tweenPos.PlayForward();
    }

    public virtual void Hide()
    {
        // A second click on the way out would apply the change twice, or take it back unrecorded.
        (isPlayForward, Node.IgnoresPointer) = (false, true);
        tweenPos.PlayReverse();
    }

    protected virtual void OnClickCancel() => Hide();

    protected virtual void OnClickApply() => Hide();

    protected abstract Node BuildControls();

    protected override void Build()
    {
        this.AsPage(
                SectionHeader(Title(TitleKey)).Tall(Theme.TabHeight + Theme.SmallGap),
                BuildControls().Grows(),
                Footer(
                    Row(
                        btnCancel = SecondButton("Popup_cancel").Grows(),
                        btnApply = MainButton("Popup_Btn_Apply").Grows()
                    )
                )
            )
            .Covering()
            .Hidden();
        tweenPos = Node.Add(new TweenPosition { Duration = Theme.SlideTime, Ease = Ease.Out });
    }

    protected override void OnCreate()
    {
        btnCancel.WhenClicked(OnClickCancel);
        btnApply.WhenClicked(OnClickApply);
        tweenPos.Finished.Subscribe(_ => OnFinishTween()).AddTo(this);
    }

    protected virtual void OnFinishTween()
    {
        // The end of the slide in needs no action, as the panel is now in use.
        if (isPlayForward)
            return;
        onHide?.Invoke();
        SetActive(false);
    }
}
