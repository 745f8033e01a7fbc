namespace MorrowGate.Engine;

/// <summary>Hears presses and clicks.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>The press is over: let go, or turned into the drag of another node.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>Let go over the node it was pressed on, without a drag in between.</summary>
    void OnClick(PointerEvent pointer) { }
}
