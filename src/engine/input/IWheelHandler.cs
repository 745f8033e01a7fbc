namespace MorrowGate.Engine;

/// <summary>Hears the wheel. A positive y turns it away from the user, a positive x to the right.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <summary>False passes the turn on to an enclosing handler.</summary>
    bool OnWheel(PointerEvent pointer);
}
