namespace MorrowGate.UI;

/// <summary>
/// The base of every page, popup, overlay and list cell. A piece is built from its template, initialised once with
/// the application object, shown and hidden any number of times, disposed and destroyed.
/// </summary>
public abstract partial class Base : Component, IDisposable
{
    protected IGame iGame = null!;
    protected IGameState iGameState = null!;
    protected IGameUI iGameUI = null!;
    protected IGameApplication iApp = null!;
    protected bool disposedValue;

    public Node CachedRectTransform => Node;

    /// <summary>The visit of the screen whose page or popup holds this piece: what the piece begins belongs to it.</summary>
    protected Lifetime Lifetime => iGameState.LifetimeOf(Node);

    /// <summary>The backend, for the screen whose page holds this piece: its answers are dropped once that has left.</summary>
    protected Backend Requests => new(Lifetime);

    /// <summary>
    /// Makes a new copy of a piece ready, by <see cref="InitAfterCreation"/>, as the piece's own set-up: what it subscribes
    /// to there serves every screen that the piece works for later, not only the one that it was made for.
    /// </summary>
    public void SetUp(IGameUI ui) => Runtime.SetUp(Node, () => InitAfterCreation(ui));

    /// <summary>Runs once, before the piece is first shown. An override calls the base and then wires its controls.</summary>
    public virtual void InitAfterCreation(IGameUI ui)
    {
        iGameUI = ui;
        iGame = (ui as IGame)!;
        iGameState = (ui as IGameState)!;
        iApp = (ui as IGameApplication)!;
    }

    public virtual T? GetIGame<T>()
        where T : class => iGame as T;

    public virtual void Show() => Node.SetActive(true);

    public virtual void Hide() => Node.SetActive(false);

    /// <summary>Brings scrolled contents back to their start. A piece with nothing to scroll has no use for it.</summary>
    public virtual void ScrollToTop() => throw new NotImplementedException($"{GetType().Name} has nothing to scroll.");

    /// <summary>Lets go of what the piece holds. Only the first call does anything.</summary>
    public virtual void Dispose()
    {
        if (!disposedValue)
            Dispose(true);
        disposedValue = true;
        GC.SuppressFinalize(this);
    }

    protected override void OnFocus(bool focus)
    {
        if (focus)
            iGame?.GetWorld<IWorldFunction>()?.MovePushNotificationState();
    }

    /// <summary>For a popup: claims this frame's press of the back key, unless another popup stands in front.</summary>
    protected bool TakeBackKey() =>
        Runtime.Input.BackPressed && iGameUI.IsFrontPopup(default, Node) && Runtime.Input.TakeBack();

    protected virtual void Dispose(bool disposing) => disposedValue = true;
}
