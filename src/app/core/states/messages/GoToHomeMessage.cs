namespace MorrowGate.GameState;

/// <summary>Published on the message broker to make the hub pop everything above it and open a tab.</summary>
public sealed record GoToHomeMessage(int tabIndex)
{
    /// <summary>
    /// Whose work asked. The pops that the request leads to are the navigation of that screen, which is in front, and
    /// not of the screen beneath that hears it.
    /// </summary>
    public Lifetime Asker { get; } = Lifetime.OfActingWork("a request to go home");
}
