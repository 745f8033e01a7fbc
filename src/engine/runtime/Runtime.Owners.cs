namespace MorrowGate.Engine;

// Whom the work that runs now is done for, carried from where work starts to where it goes on.
public sealed partial class Runtime
{
    private WorkOwner? acting;

    // The node whose frame hook runs now; its owner is looked up only when somebody asks who acts.
    private Node? hookNode;

    // The thread that plays the frames, or that last acted for an owner between them.
    private int actingThread;

    /// <summary>Counts the namings of owners and the moves of nodes, which is when a node's owner must be looked up anew.</summary>
    internal long OwnerEpoch { get; private set; }

    internal void OwnersMoved() => OwnerEpoch++;

    /// <summary>
    /// The owner of the work that runs now on the main thread, if it has one: the routine being played, the node whose
    /// hook or input handler runs, or whatever <see cref="ActFor"/> names. Code on other threads has none.
    /// </summary>
    public WorkOwner? Acting =>
        actingThread == Environment.CurrentManagedThreadId ? acting ?? hookNode?.OwnerInHierarchy : null;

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

    /// <summary>
    /// Between an <see cref="Enter"/> and its <see cref="Leave"/>, the node whose hook runs now, which works for the owner
    /// of the node. Every live component's hooks pass here each frame, so the owner is looked up only when asked for.
    /// </summary>
    internal Node? HookNode
    {
        set => hookNode = value;
    }

    /// <summary>On the thread that plays the frames: work for an owner begins, whatever hook it was begun from.</summary>
    internal (WorkOwner?, Node?) Enter(WorkOwner? owner)
    {
        var outer = (acting, hookNode);
        (acting, hookNode) = (owner, null);
        return outer;
    }

    internal void Leave((WorkOwner? Acting, Node? HookNode) outer) => (acting, hookNode) = outer;

    private void TakeTheFrames() => actingThread = Environment.CurrentManagedThreadId;
}
