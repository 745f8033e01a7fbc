namespace MorrowGate.Engine;

/// <summary>
/// Drives the per-frame streams of one run, each for whoever acted when it was subscribed to, and until that owner ends.
/// </summary>
internal sealed class FrameStreams(Runtime runtime) : FrameProvider
{
    private readonly List<Registered> items = [];

    public override long GetFrameCount() => runtime.Clock.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => items.Add(new(callback, runtime.Acting));

    public void Run()
    {
        var count = items.Count;
        var kept = 0;
        for (var index = 0; index < count; index++)
        {
            if (GoesOn(items[index]))
                items[kept++] = items[index];
        }
        items.RemoveRange(kept, count - kept);
    }

    private bool GoesOn(Registered registered)
    {
        if (registered.Owner is { HasEnded: true })
            return false;
        var outer = runtime.Enter(registered.Owner);
        try
        {
            return registered.Item.MoveNext(runtime.Clock.Frame);
        }
        catch (Exception exception)
        {
            runtime.Report(exception);
            return false;
        }
        finally
        {
            runtime.Leave(outer);
        }
    }

    // A class: a list of them runs code compiled ahead of time, whereas one of tuples has its code compiled when it is
    // first used, which is during the first frame.
    private sealed record Registered(IFrameRunnerWorkItem Item, WorkOwner? Owner);
}
