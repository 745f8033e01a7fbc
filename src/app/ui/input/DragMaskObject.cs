namespace MorrowGate;

/// <summary>Swallows drags, so that nothing behind it moves, and passes clicks on to a field.</summary>
public sealed class DragMaskObject(InputField if1) : Component, IDragHandler, IPressHandler
{
    public void OnDrag(PointerEvent pointer) { }

    public void OnClick(PointerEvent pointer)
    {
        if1.OnPress(pointer);
        if1.OnClick(pointer);
    }
}
