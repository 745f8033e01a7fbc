namespace MorrowGate;

// A screen that has asked to leave and waits for some work before it goes.
public partial class GameManager
{
    /// <summary>The visit of the current state that has asked to leave; the next transition forgets it.</summary>
    private Lifetime? leavingVisit;

    public void BeginLeaving(AbstractGameState state)
    {
        if (CurrentState == state && !IsChanging)
            leavingVisit = state.Lifetime;
    }

    private bool AsksToLeave(AbstractGameState state) => leavingVisit is { } visit && visit == state.Lifetime;

    // The work of the visit that asked to leave may still take it away, and nothing else.
    private bool IsWayOutOf(AbstractGameState current) =>
        AsksToLeave(current) && Lifetime.Acting is { } acting && acting.Visit == current.Lifetime;
}
