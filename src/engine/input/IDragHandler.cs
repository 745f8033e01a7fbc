namespace MorrowGate.Engine;

/// <summary>Hears drags, which begin once a pressed pointer has moved beyond a small threshold.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>False passes a drag in this direction on to an enclosing handler, if one wants it.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    /// <summary>A press that may become a drag. Every enclosing handler hears it.</summary>
    void OnPotentialDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
