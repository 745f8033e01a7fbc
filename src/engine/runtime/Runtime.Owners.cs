namespace MorrowGate.Engine;

// Whom the work that runs now is done for, carried from where work starts to where it goes on.
public sealed partial class Runtime
{
    private WorkOwner? acting;

    // The thread that plays the frames, or that last acted for an owner between them.
    private int actingThread;

    /// <summary>Counts the namings of owners and the moves of nodes, which is when a node's owner must be looked up anew.</summary>
    internal long OwnerEpoch { get; private set; }

    internal void OwnersMoved() => OwnerEpoch++;

    /// <summary>
    /// The owner of the work that runs now on the main thread, if it has one: the routine being played, the node whose
    /// hook or input handler runs, or whatever <see cref="ActFor"/> names. Code on other threads has none.
    /// </summary>
    public WorkOwner? Acting => actingThread == Environment.CurrentManagedThreadId ? acting : null;

    /// <summary>Runs work for an owner: what it begins belongs to that owner.</summary>
    public void ActFor(WorkOwner? owner, Action work)
    {
        actingThread = Environment.CurrentManagedThreadId;
        var outer = Enter(owner);
        try
        {
            work();
        }
        finally
        {
            Leave(outer);
        }
    }

    /// <summary>As <see cref="Guard{T}"/>, for an owner.</summary>
    internal void GuardFor<T>(WorkOwner? owner, T subject, Action<T> handler)
    {
        if (owner == acting)
        {
            Guard(subject, handler);
            return;
        }
        var outer = Enter(owner);
        try
        {
            handler(subject);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
        finally
        {
            Leave(outer);
        }
    }

    /// <summary>On the thread that plays the frames: every hook passes here, so it only swaps the owner.</summary>
    internal WorkOwner? Enter(WorkOwner? owner)
    {
        var outer = acting;
        acting = owner;
        return outer;
    }

    internal void Leave(WorkOwner? outer) => acting = outer;

    private void TakeTheFrames() => actingThread = Environment.CurrentManagedThreadId;
}
