namespace MorrowGate.UI;

/// <summary>
/// The popup of every question, alert and error. A caller shows it, fills it with <see cref="Set(string, string, ePopupBtnType)"/>,
/// assigns <see cref="onResult"/> and gets one answer; the popup hides itself and is kept for the next caller. The
/// popup belongs to the work that fills it (the screen whose answer is being handled, say), and the answer reaches the
/// handler only while that screen is in front: the user's tap means nothing for another.
/// </summary>
public abstract partial class UI_Popup_Default : Base
{
    /// <summary>The seconds that a timed popup stays up.</summary>
    public float lifeCycle = 2;

    /// <summary>Cleared by a caller whose handler must hear more than one answer.</summary>
    public bool resetOnResult = true;

    public Action<ePopupResult>? onResult;

    protected ePopupBtnType buttonType;
    private Routine? timer;

    public Label? Title => title;
    public Label TxtContents => txtContents;

    public override void Show()
    {
        base.Show();
        Node.SetAsLastSibling();
    }

    public virtual void SetTitle(string text)
    {
        title?.Text = text;
        title?.SetActive(!string.IsNullOrEmpty(text));
    }

    public UI_Popup_Default Set(string title, string contents, ePopupBtnType type)
    {
        SetTitle(title);
        txtContents.Text = contents?.Replace("\\n", "\n");
        txtContents.SetActive(txtContents.Text.Length > 0);
        // Without a title the body is the whole message, and must not look like small print.
        txtContents.Color = this.title is { Node.ActiveSelf: true } ? Theme.Quiet : Theme.Ink;

        BelongTo(Lifetime.OfActingWork("a popup"));
        buttonType = type;
        ShowButtons();
        SetButtonText(TxtMgr.Get("popup_confirm"));
        SetButtonText(TxtMgr.Get("popup_yes"), TxtMgr.Get("popup_no"));

        timer?.Stop();
        SetPosition();
        if (type == ePopupBtnType.Timer)
            timer = StartRoutine(JobCloseInTime());
        return this;
    }

    [Obsolete("Use the short Set, SetButtonText and onResult.")]
    public UI_Popup_Default Set(
        string title,
        string contents,
        ePopupBtnType type,
        Action onComplete,
        Action onCancel,
        string[] buttonTexts
    ) => throw new NotSupportedException("this function is deprecated!");

    /// <summary>For the application's own questions, which no screen's leaving makes meaningless.</summary>
    public UI_Popup_Default ForApplication()
    {
        BelongTo(Lifetime.Application);
        return this;
    }

    // Its buttons, its back key and its timer work for whoever filled it, or else for whoever asked for it.
    private void BelongTo(Lifetime owner) => Node.Owner = owner;

    // A popup that nobody asked for or filled has nobody to answer to.
    private Lifetime Asker => Node.Owner as Lifetime ?? Lifetime.OfActingWork("a popup's answer");

    public UI_Popup_Default SetButtonText(string confirm)
    {
        txtConfirm.Text = confirm;
        return this;
    }

    public UI_Popup_Default SetButtonText(string yes, string no)
    {
        (txtYes.Text, txtNo.Text) = (yes, no);
        return this;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnConfirm.WhenClicked(() => Answer(ePopupResult.Confirm, resetOnResult));
        btnYes.WhenClicked(() => Answer(ePopupResult.Yes, resetOnResult));
        btnNo.WhenClicked(() => Answer(ePopupResult.No, resetOnResult));
    }

    protected override void OnFrame()
    {
        if (!TakeBackKey())
            return;
        ePopupResult? result = buttonType switch
        {
            ePopupBtnType.YesOrNo => ePopupResult.No,
            ePopupBtnType.Confirm => ePopupResult.Confirm,
            _ => null,
        };
        Answer(result, forgetHandler: true);
    }

    private IEnumerator JobCloseInTime()
    {
        yield return Wait.Seconds(lifeCycle);
        Answer(ePopupResult.Confirm, forgetHandler: true);
    }

    private void Answer(ePopupResult? result, bool forgetHandler)
    {
        // Forgotten before it runs, because the handler may open this same popup again with a new one.
        var handler = onResult;
        if (forgetHandler)
            onResult = null;
        Hide();
        if (result is { } answer && handler is not null)
            Asker.WhileInFront(handler)(answer);
    }
}
