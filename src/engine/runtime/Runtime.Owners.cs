namespace MorrowGate.Engine;

// Whom the work that runs now is done for, carried from where work starts to where it goes on.
//
// The one rule for the owner of new work: the owner of the node that it is begun on, or whose hook or input handler
// runs, when that node or one above it names one; else the owner of the work that runs now, which is the routine being
// played or whatever ActFor names. The node comes first because a claimed node serves its claimer, whoever calls into
// it: a page's widgets work for the page's visit and a popup's buttons for whoever asked for the popup, also when the
// call comes from another screen's routine. A node that nobody claims, such as the application object that screens
// start their routines on, says nothing of whom the work is for, so then the work that acts decides.
public sealed partial class Runtime
{
    private WorkOwner? acting;

    // The node whose hook runs now; its owner is looked up only when somebody asks who acts.
    private Node? hookNode;

    // The thread that plays the frames, or that last acted for an owner between them.
    private int actingThread;

    /// <summary>Counts the namings of owners and the moves of nodes, which is when a node's owner must be looked up anew.</summary>
    internal long OwnerEpoch { get; private set; }

    internal void OwnersMoved() => OwnerEpoch++;

    /// <summary>
    /// The owner of the work that runs now on the main thread, and so of what it begins, if it has one: the owner of the
    /// node whose hook or input handler runs, if that has one, else the routine being played or whatever
    /// <see cref="ActFor"/> names. Code on other threads has none.
    /// </summary>
    public WorkOwner? Acting =>
        actingThread == Environment.CurrentManagedThreadId ? hookNode?.OwnerInHierarchy ?? acting : null;

    /// <summary>The owner of work begun on a node now, by the one rule above.</summary>
    public WorkOwner? OwnerOfWorkOn(Node? node) => node?.OwnerInHierarchy ?? Acting;

    /// <summary>Runs work for an owner: what it begins belongs to that owner.</summary>
    public void ActFor(WorkOwner? owner, Action work)
    {
        actingThread = Environment.CurrentManagedThreadId;
        RunWithin(Enter(owner), work);
    }

    /// <summary>As <see cref="Guard{T}"/>, for an owner.</summary>
    internal void GuardFor<T>(WorkOwner? owner, T subject, Action<T> handler) =>
        GuardWithin(Enter(owner), subject, handler);

    /// <summary>
    /// As <see cref="Guard{T}"/>, for a hook or handler of a node: it works for the node's owner, or, when no node above
    /// it names one, for whoever acts now.
    /// </summary>
    internal void GuardOn<T>(Node node, T subject, Action<T> handler) => GuardWithin(EnterNode(node), subject, handler);

    /// <summary>
    /// Runs what a node does to set itself up, as its hooks run: for the node's owner, else for whoever acts. What it
    /// subscribes to is the node's, and serves whoever claims the node later.
    /// </summary>
    public void SetUp(Node node, Action work) => RunWithin(EnterNode(node), work);

    /// <summary>The node whose hook runs now, if any; work that it begins is the node's.</summary>
    internal Node? HookNode
    {
        get => hookNode;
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

    // A node's hook works for the node's owner, or else for whoever acted where it was called from, which may itself be
    // the owner of another node whose hook runs.
    private (WorkOwner?, Node?) EnterNode(Node node)
    {
        var outer = (acting, hookNode);
        (acting, hookNode) = (hookNode?.OwnerInHierarchy ?? acting, node);
        return outer;
    }

    // The work runs between an Enter or EnterNode, already made, and its Leave.
    private void RunWithin((WorkOwner?, Node?) outer, Action work)
    {
        try
        {
            work();
        }
        finally
        {
            Leave(outer);
        }
    }

    private void GuardWithin<T>((WorkOwner?, Node?) outer, T subject, Action<T> handler)
    {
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

    private void TakeTheFrames() => actingThread = Environment.CurrentManagedThreadId;
}
