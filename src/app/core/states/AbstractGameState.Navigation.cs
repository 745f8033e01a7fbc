namespace MorrowGate.GameState;

// Coming and going: the bits of a request, the slides and the back key.
public abstract partial class AbstractGameState
{
    /// <summary>The page appears without sliding in.</summary>
    public const int STOP_TWEENING = 1;

    /// <summary>The fade overlay covers the transition.</summary>
    public const int FADE_IN_LAST = 2;

    /// <summary>The page goes beneath the others.</summary>
    public const int FIRST_SIBLING = 4;

    /// <summary>The page goes above the others.</summary>
    public const int LAST_SIBLING = 8;
    public const int NEXT_CHANGE_STATE = 32;
    public const int NEXT_PUSH_STATE = 64;

    /// <summary>A push replaces the current state.</summary>
    public const int REMOVE_PRE_STATE = 128;

    /// <summary>The request comes back from a child state.</summary>
    public const int FROM_CHILD_STATE = 256;

    /// <summary>The screen that comes back lies still beneath the one that slides out.</summary>
    public const int CLOSING = STOP_TWEENING | FIRST_SIBLING;

    private IDisposable? backKeyCanceler;
    private Func<bool>? backKeyPredicate;

    /// <summary>What the back key does: return to the state that this one replaced, else to its parent.</summary>
    public virtual void Back()
    {
        if (PreviousState is not null)
            iGameState.BackStateAsync(new LoadStateParam { cmd = CLOSING }, OnOutState);
        else if (Parent is not null)
            Close();
    }

    /// <summary>Pops this state and slides its page out, without whatever question <see cref="Back"/> may ask.</summary>
    public void Close(int cmd = CLOSING) => Close(new LoadStateParam { cmd = cmd });

    /// <summary>As <see cref="Close(int)"/>, handing the parent a parameter.</summary>
    /// <remarks>
    /// The pop is asked for this visit, whoever calls: so a late answer does not close whichever screen has become current
    /// since, nor one that has covered this.
    /// </remarks>
    public void Close(AbstractGameStateParam param) => Lifetime.Run(() => iGameState.PopStateAsync(param, OnOutState));

    /// <summary>
    /// The user has asked to leave, and the screen goes once some work is done, with <see cref="Close(int)"/>. From now on
    /// its work opens, covers and navigates nothing else.
    /// </summary>
    protected void BeginLeaving() => iGameState.BeginLeaving(this);

    /// <summary>Slides the page out.</summary>
    public virtual IEnumerator OnOutState()
    {
        if (uiOwn is not null)
            yield return uiOwn.PlayReverse_TP();
    }

    /// <summary>Lets the back key call <see cref="Back"/> while the predicate holds. The first predicate given stays.</summary>
    public virtual void SetBackKeyEvent(Func<bool> predicate)
    {
        backKeyPredicate ??= predicate;
        RenewBackKeyEvent();
    }

    /// <summary>Brings the page back over its panel when a transition has left it hidden or slid out.</summary>
    internal void ReturnToPlace()
    {
        if (uiOwn is not { IsDestroyed: false })
            return;
        uiOwn.Show();
        if (uiOwn.Node.Get<TweenPosition>() is { } slide)
            (slide.Enabled, slide.Factor) = (false, 1);
    }

    /// <summary>Slides a page in, unless the parameter forbids it.</summary>
    protected IEnumerator JobPlayTween(UI.Base ui, ETweenDirection dir)
    {
        if (!HasCommand(STOP_TWEENING))
            yield return ui.Play_TP(dir);
    }

    /// <summary>Whether the state still has its parameter, and that carries a bit.</summary>
    protected bool HasCommand(int bit) => StateParam?.Has(bit) ?? false;

    private void RenewBackKeyEvent()
    {
        if (backKeyPredicate is not null)
            backKeyCanceler ??= iGame.SurrogateMono.EveryFrame().Where(_ => TakesBackKey()).Subscribe(_ => Back());
    }

    private void CancelBackKeyEvent()
    {
        backKeyCanceler?.Dispose();
        backKeyCanceler = null;
    }

    private bool TakesBackKey()
    {
        var input = iGame.SurrogateMono.Runtime.Input;
        return input.BackPressed
            && !iGameState.IsChanging
            && Lifetime.MayShow("the back key")
            && backKeyPredicate!()
            && !iUI.IsAnyPopupActive()
            && input.TakeBack();
    }
}
