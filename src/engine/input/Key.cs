namespace MorrowGate.Engine;

/// <summary>The keys that mean something other than typed text.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    A,
    C,
    Q,
    V,
    X,
}
