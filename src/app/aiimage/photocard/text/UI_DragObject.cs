namespace MorrowGate.UI;

/// <summary>A handle that tells how far each move of a drag goes along one direction.</summary>
public sealed class UI_DragObject : Component, IDragHandler
{
    /// <summary>Gets a positive number for a move with <see cref="ReferenceDir"/>, a negative one for a move against it.</summary>
    public Action<float>? onDrag;

    private Vector2 prevPos;

    public Vector2 ReferenceDir { get; init; }

    public void OnBeginDrag(PointerEvent pointer) => prevPos = pointer.PressPosition;

    public void OnDrag(PointerEvent pointer)
    {
        var product = Vector2.Dot(pointer.Position - prevPos, ReferenceDir);
        prevPos = pointer.Position;
        onDrag?.Invoke(product);
    }
}
