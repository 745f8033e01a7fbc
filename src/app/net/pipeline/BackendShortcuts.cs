namespace MorrowGate;

/// <summary>The backend for code that belongs to no page of its own.</summary>
public static class BackendShortcuts
{
    /// <summary>For what the user asked for on the screen in front: its answers are dropped once that has left.</summary>
    public static Backend Requests(this IGame game) => new(((IGameState)game).FrontLifetime);

    /// <summary>For the screen whose page holds a piece.</summary>
    public static Backend RequestsFor(this IGame game, Node piece) => new(((IGameState)game).LifetimeOf(piece));
}
