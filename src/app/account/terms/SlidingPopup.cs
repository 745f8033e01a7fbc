namespace MorrowGate.UI;

/// <summary>A popup as large as a page. It slides in when shown; closed, also by the back key, it slides out and is destroyed.</summary>
public abstract class SlidingPopup : Base
{
    private Routine? slide;
    private bool isClosing;

    protected virtual ETweenDirection SlideDirection => ETweenDirection.Right_Left;

    public override void Show()
    {
        base.Show();
        Node.SetAsLastSibling();
        isClosing = false;
        Play(Play_TP(SlideDirection));
    }

    public void OnClickClose()
    {
        if (isClosing)
            return;
        isClosing = true;
        Play(JobClose());
    }

    protected override void OnFrame()
    {
        if (TakeBackKey())
            OnClickClose();
    }

    private void Play(IEnumerator steps)
    {
        slide?.Stop();
        slide = StartRoutine(steps);
    }

    private IEnumerator JobClose()
    {
        yield return PlayReverse_TP();
        iGameUI.DestroyUI(this);
    }
}
