namespace MorrowGate.Engine;

/// <summary>Reports clicks on the links of the label on the same node.</summary>
public sealed class LinkTap : Component, IPressHandler
{
    private readonly Subject<string> tapped = new();

    /// <summary>Carries the link's id.</summary>
    public Observable<string> Tapped => tapped;

    public void OnClick(PointerEvent pointer)
    {
        if (Node.Get<Label>()?.LinkAt(pointer.Position) is { } id)
            tapped.OnNext(id);
    }

    protected override void OnDestroy() => tapped.Dispose();
}
