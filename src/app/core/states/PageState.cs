namespace MorrowGate.GameState;

/// <summary>
/// A screen with one page. It fetches the page, places it, lets the subclass <see cref="Wire"/> and <see cref="Fill"/>
/// it, slides it in, hides it while paused, slides it out on closing and destroys it.
/// </summary>
public abstract class PageState<TPage> : AbstractGameState
    where TPage : UI.Base
{
    private const int PageMissing = -1;

    /// <summary>The page, from <see cref="Wire"/> until the state is disposed.</summary>
    public TPage Page => uiOwn as TPage ?? throw new InvalidOperationException($"{GetType().Name} has no page now.");

    /// <summary>False once the page is gone: what a late answer asks before it touches the page.</summary>
    protected bool HasPage => uiOwn is { IsDestroyed: false };

    /// <summary>Pages come from the right and sheets from below. With None the page is simply there.</summary>
    protected virtual ETweenDirection SlideDirection => ETweenDirection.Right_Left;

    public override IEnumerator OnLoad(IGame iGame)
    {
        Set(iGame);
        var isNew = !HasPage;
        if (isNew)
            yield return FetchPage();
        if (!HasPage)
        {
            ErrorWhenLoad = PageMissing;
            yield break;
        }

        PlacePage();
        var slides = !isReloading && !HasCommand(STOP_TWEENING) && SlideDirection != ETweenDirection.None;
        if (slides)
            Page.SetToTweenStartPosition(SlideDirection);
        Page.Show();
        if (isNew)
            Wire();
        yield return Fill();
        if (ErrorWhenLoad != 0)
            yield break;

        if (slides)
            yield return JobPlayTween(Page, SlideDirection);
        else if (isNew)
            yield return Page.Stay(SlideDirection);
        // Without a parameter of its own, the state gets the whole of the one that a child hands back.
        StateParam = null;
    }

    public override void Resume() => uiOwn?.Show();

    public override IEnumerator OnResume()
    {
        var handedBack = StateParam;
        if (HasPage)
            PlacePage();
        yield return base.OnResume();
        StateParam = null;
        if (HasPage)
            OnReturn(handedBack);
    }

    /// <summary>Connects the page's events to the state. It runs once for each copy of the page, once that is shown.</summary>
    protected virtual void Wire() { }

    /// <summary>
    /// Asks for whatever the page shows and hands it over, while the page waits off screen. It runs again on every
    /// reload, with <see cref="AbstractGameState.isReloading"/> set.
    /// </summary>
    protected virtual IEnumerator Fill()
    {
        yield break;
    }

    /// <summary>The page is visible again, beneath the child that is closing with <paramref name="param"/>.</summary>
    protected virtual void OnReturn(AbstractGameStateParam? param) { }

    /// <summary>The page is about to be destroyed: the place to let go of whatever the state itself holds.</summary>
    protected virtual void Release() { }

    /// <summary>The parameter that the state was made with, when it is a <typeparamref name="T"/>.</summary>
    protected T? Param<T>()
        where T : AbstractGameStateParam => cachedStateParam as T;

    protected override void Dispose(bool disposing)
    {
        if (uiOwn is null)
            return;
        Release();
        DestroyOwnUI();
        disposed = true;
    }

    private IEnumerator FetchPage()
    {
        var hasArrived = false;
        iUI.GetUIAsyc<TPage>(page => (uiOwn, hasArrived) = (page, true));
        yield return Wait.Until(() => hasArrived);
    }

    private void PlacePage()
    {
        TakeOwnPage();
        if (HasCommand(FIRST_SIBLING))
            Page.Node.SetAsFirstSibling();
        else if (HasCommand(LAST_SIBLING))
            Page.Node.SetAsLastSibling();
    }
}
