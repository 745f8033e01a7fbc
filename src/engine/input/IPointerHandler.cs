namespace MorrowGate.Engine;

/// <summary>
/// A component whose node catches the pointer. Each kind of event goes to the nearest node, from the one hit upwards,
/// that has a handler of that kind.
/// </summary>
public interface IPointerHandler;
