namespace MorrowGate.Engine;

/// <summary>
/// Whom work is done for. What is begun while an owner acts belongs to it and goes on under it: a routine, the delivery
/// of background work, a posted action, a timer, a frame stream, a subscription. When the owner ends, all of it ends:
/// its routines stop wherever they wait, its subscriptions are let go, and its timers, frame streams and background
/// outcomes are dropped when they next come due.
/// </summary>
public abstract class WorkOwner
{
    private List<IOwnedWork>? work;

    public bool HasEnded { get; private set; }

    /// <summary>False for an owner that lasts as long as the run, which need not keep its work.</summary>
    protected virtual bool CanEnd => true;

    /// <summary>Ends the owner and its work. The finally blocks of its routines run, for it; nothing else of them does.</summary>
    protected void EndWork()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        var ending = work;
        work = null;
        ending?.ForEach(static piece => piece.End());
    }

    /// <summary>Takes on work begun for this owner; work begun for one that has ended ends at once.</summary>
    internal void Adopt(IOwnedWork piece)
    {
        if (HasEnded)
        {
            piece.End();
            return;
        }
        if (!CanEnd)
            return;
        work ??= [];
        work.RemoveAll(static ended => ended.IsOver);
        work.Add(piece);
    }
}

/// <summary>Work that an owner ends with itself.</summary>
internal interface IOwnedWork
{
    bool IsOver { get; }

    void End();
}
