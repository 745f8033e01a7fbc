namespace MorrowGate;

/// <summary>The backend for code that belongs to no page of its own.</summary>
public static class BackendShortcuts
{
    /// <summary>For the work that runs now: its answers are dropped once its screen has left.</summary>
    public static Backend Requests(this IGame game) => new(Lifetime.OfActingWork("a request"));

    /// <summary>For the screen whose page holds a piece.</summary>
    public static Backend RequestsFor(this IGame game, Node piece) => new(((IGameState)game).LifetimeOf(piece));
}
