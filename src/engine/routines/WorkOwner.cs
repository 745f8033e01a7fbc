namespace MorrowGate.Engine;

/// <summary>
/// Whom work is done for. What is begun while an owner acts belongs to it and goes on under it: a routine, the delivery
/// of background work, a posted action, a timer. When the owner ends, its routines stop wherever they wait.
/// </summary>
public abstract class WorkOwner
{
    private List<Routine>? routines;

    public bool HasEnded { get; private set; }

    /// <summary>False for an owner that lasts as long as the run, which need not keep its routines.</summary>
    protected virtual bool CanEnd => true;

    /// <summary>Ends the owner and stops its routines. Their finally blocks run; nothing else of them does.</summary>
    protected void EndWork()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        var stopping = routines;
        routines = null;
        stopping?.ForEach(static routine => routine.Stop());
    }

    internal void Adopt(Routine routine)
    {
        if (HasEnded)
        {
            routine.Stop();
            return;
        }
        if (!CanEnd)
            return;
        routines ??= [];
        routines.RemoveAll(static ended => ended.IsDone);
        routines.Add(routine);
    }
}
