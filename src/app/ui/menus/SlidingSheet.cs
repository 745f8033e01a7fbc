namespace MorrowGate.UI;

/// <summary>A panel that slides up over its dimmed page. It is inactive whenever it is not on screen.</summary>
public abstract class SlidingSheet : Component
{
    /// <summary>The sheet has slid out.</summary>
    public Action? onHide;

    private TweenPosition tweenMenuPos = null!;
    private TweenAlpha tweenBgAlpha = null!;
    private Button btnClose = null!;
    private bool isPlayForward;

    public bool IsOpen => isPlayForward;

    public virtual void Hide()
    {
        isPlayForward = false;
        tweenMenuPos.Node.IgnoresPointer = true;
        tweenMenuPos.PlayReverse();
        tweenBgAlpha.PlayReverse();
    }

    /// <summary>What the template calls. A click beside the panel closes it.</summary>
    /// <returns>The panel.</returns>
    protected Node AsSheet(params ReadOnlySpan<Node> children)
    {
        var sheet = Sheet(children);
        this.Covering().Hidden().Holding(btnClose = BareButton(Box(Theme.Scrim).Covering()), sheet);
        tweenMenuPos = sheet.Add(new TweenPosition { Duration = Theme.SlideTime, Ease = Ease.Out });
        tweenBgAlpha = btnClose.Node.Add(new TweenAlpha { Duration = Theme.SlideTime });
        return sheet;
    }

    protected void SlideIn()
    {
        SetActive(true);
        Node.SettleLayout();
        tweenMenuPos.From = new(0, -tweenMenuPos.Node.Height);

        isPlayForward = true;
        tweenMenuPos.Node.IgnoresPointer = false;
        tweenMenuPos.PlayForward();
        tweenBgAlpha.PlayForward();
    }

    protected override void OnCreate()
    {
        tweenMenuPos.Finished.Where(_ => !isPlayForward).Subscribe(_ => OnSlidOut()).AddTo(this);
        btnClose.WhenClicked(Hide);
        Runtime.Messages.Receive<StateChangedMessage>().Where(_ => isPlayForward).Subscribe(_ => Hide()).AddTo(this);
    }

    private void OnSlidOut()
    {
        onHide?.Invoke();
        SetActive(false);
    }
}
