namespace MorrowGate;

/// <summary>Catches the pointer over its rectangle and draws nothing: it widens a target, or shields what is behind.</summary>
public sealed class RaycastCollider : Graphic
{
    public RaycastCollider() => CatchesPointer = true;

    protected override void Draw(Painter painter) { }
}
