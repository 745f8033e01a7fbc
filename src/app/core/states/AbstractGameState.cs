namespace MorrowGate.GameState;

/// <summary>
/// One screen's place in the stack, and the steps that the state machine takes it through: Set, OnLoad, Init,
/// OnChangedState; Pause and OnResume while others lie over it; Uninit and Dispose. Going back revives a disposed
/// state from Set onwards. A screen with one page derives from <see cref="PageState{TPage}"/>.
/// </summary>
public abstract partial class AbstractGameState : IDisposable
{
    private const int BlockedProfile = -999;

    protected IGame iGame = null!;
    protected IGameState iGameState = null!;
    protected IGameUI iUI = null!;
    protected IGameApplication iApp = null!;
    protected IGameWorld iGameWorld = null!;
    protected IWorldUser iUser = null!;
    protected IWorldFunction iFunction = null!;
    protected IWorldStorage iStorage = null!;

    /// <summary>The page that the defaults of this class show, hide, slide and destroy. It works for this visit.</summary>
    protected UI.Base? uiOwn
    {
        get;
        set
        {
            field = value;
            TakeOwnPage();
        }
    }

    protected bool disposed;
    protected AbstractGameStateParam? cachedStateParam;

    public abstract EGameState GameState { get; }

    /// <summary>This visit of the state: it ends when the state is disposed, and going back begins another.</summary>
    public Lifetime Lifetime { get; private set; } = Lifetime.Ended;

    /// <summary>The backend, for this visit: answers that come after the state has left are dropped.</summary>
    protected Backend Requests => new(Lifetime);

    /// <summary>The state that this one was pushed over.</summary>
    public AbstractGameState? Parent { get; set; }

    /// <summary>The state that this one replaced, when the change kept history.</summary>
    public AbstractGameState? PreviousState { get; set; }

    /// <summary>The parameter of the request that made or resumed the state, until the state clears it.</summary>
    public AbstractGameStateParam? StateParam { get; set; }

    /// <summary>The parameter that the state was made with.</summary>
    public AbstractGameStateParam? CachedStateParam => cachedStateParam;

    /// <summary>A loading routine that sets this to anything but 0 makes a push undo itself.</summary>
    public int ErrorWhenLoad { get; protected set; }

    public virtual void Set(IGame iGame)
    {
        this.iGame = iGame;
        iGameState = (IGameState)iGame;
        iUI = (IGameUI)iGame;
        iApp = (IGameApplication)iGame;
        iGameWorld = (IGameWorld)iGame;
        iUser = iGame.GetWorld<IWorldUser>();
        iFunction = iGame.GetWorld<IWorldFunction>();
        iStorage = iGame.GetWorld<IWorldStorage>();
        BeginVisit(iGameState);
    }

    /// <summary>Begins a visit of the state unless one is under way: what is done with it from now on belongs to it.</summary>
    internal Lifetime BeginVisit(IGameState states)
    {
        if (Lifetime.HasEnded)
        {
            Lifetime = Lifetime.Of(this, states);
            TakeOwnPage();
        }
        return Lifetime;
    }

    /// <summary>Whatever the page and its pieces begin belongs to this visit, also when a twin of the state had the page.</summary>
    private protected void TakeOwnPage()
    {
        if (uiOwn is { IsDestroyed: false } page)
            page.Node.Owner = Lifetime;
    }

    public virtual void SetCachedStateParam(AbstractGameStateParam? param) => cachedStateParam = param;

    /// <summary>Gets the page, fills it and shows it. The transition waits for it.</summary>
    public abstract IEnumerator OnLoad(IGame iGame);

    public virtual void Init(IGame iGame)
    {
        disposed = false;
        Set(iGame);
        RenewBackKeyEvent();
        // Whoever asked for a sign-in must find its history as it left it.
        if (GameState != EGameState.Login && StateParam is LoadStateParam { senderState: { } sender })
            iGame.SurrogateMono.StartRoutine(JobDisposeAllPrevious(sender));
    }

    /// <summary>Where a state sets <see cref="uiOwn"/>.</summary>
    public virtual void SetOwnUI() { }

    /// <summary>The state has become current through a change or a push.</summary>
    public virtual void OnChangedState()
    {
        SetOwnUI();
        if (uiOwn is not null)
            SetBackKeyEvent(() => uiOwn is { Node.ActiveSelf: true });
        Runtime.Current.Messages.Publish(new StateChangedMessage(GameState));
    }

    /// <summary>A state pushed over this one failed to load. True when the user has been told.</summary>
    public virtual bool OnErrorWhenChangingState(int errorCode)
    {
        if (errorCode != BlockedProfile)
            return false;
        iUI.Alert("Title_Block_Profile", "Desc_Block_Profile");
        return true;
    }

    public virtual void OnReceiveMessage(AbstractStateMessage message) { }

    /// <summary>The window gained or lost the focus while this state was current.</summary>
    public virtual void OnFocus(bool focus) { }

    public virtual void Pause() => uiOwn?.Hide();

    /// <summary>Shows the state again at once, after a synchronous pop.</summary>
    public abstract void Resume();

    /// <summary>Shows the state again when the one above it is popped.</summary>
    public virtual IEnumerator OnResume()
    {
        if (needReload || uiOwn is null or { IsDestroyed: true })
        {
            yield return Reload();
            yield break;
        }
        iUI.HideLoadingUI();
        uiOwn.Show();
        yield return null;
    }

    /// <summary>The state is about to stop being current.</summary>
    public virtual void Uninit() { }

    /// <summary>Takes the place of disposal in a synchronous pop that keeps the state.</summary>
    public virtual void Reset() { }

    public virtual void Dispose()
    {
        Lifetime.End();
        iUI?.HidePopupsOf(Lifetime);
        CancelBackKeyEvent();
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (uiOwn is null || disposed)
            return;
        if (disposing)
            DestroyOwnUI();
        disposed = true;
    }

    private protected void DestroyOwnUI()
    {
        if (uiOwn is { IsDestroyed: false })
        {
            uiOwn.Dispose();
            iUI.DestroyUI(uiOwn);
        }
        uiOwn = null;
    }

    protected IEnumerator JobDisposeAllPrevious(AbstractGameState sender)
    {
        yield return null;
        iGameState.DisposeAllPrevious(sender);
    }
}
