namespace MorrowGate.Engine;

// Whom the work that runs now is done for, carried from where work starts to where it goes on.
public sealed partial class Runtime
{
    private WorkOwner? acting;
    private int actingThread;

    /// <summary>
    /// The owner of the work that runs now on the main thread, if it has one: the routine being played, the node whose
    /// hook or input handler runs, or whatever <see cref="ActFor"/> names. Code on other threads has none.
    /// </summary>
    public WorkOwner? Acting => actingThread == Environment.CurrentManagedThreadId ? acting : null;

    /// <summary>Runs work for an owner: what it begins belongs to that owner.</summary>
    public void ActFor(WorkOwner? owner, Action work)
    {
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

    internal WorkOwner? Enter(WorkOwner? owner)
    {
        var outer = Acting;
        (acting, actingThread) = (owner, Environment.CurrentManagedThreadId);
        return outer;
    }

    internal void Leave(WorkOwner? outer) => acting = outer;
}
