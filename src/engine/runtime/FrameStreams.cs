namespace MorrowGate.Engine;

/// <summary>Drives the per-frame streams of one run.</summary>
internal sealed class FrameStreams(Runtime runtime) : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> items = [];

    public override long GetFrameCount() => runtime.Clock.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => items.Add(callback);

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

    private bool GoesOn(IFrameRunnerWorkItem item)
    {
        try
        {
            return item.MoveNext(runtime.Clock.Frame);
        }
        catch (Exception exception)
        {
            runtime.Log.Write(exception);
            return false;
        }
    }
}
