namespace MorrowGate;

/// <summary>A place to try out compression. It has no behaviour.</summary>
public sealed class TestCompression : Component;

/// <summary>A place to try out a joystick. It has no behaviour.</summary>
public sealed class Joystick : Component;

/// <summary>A place to look at a rectangle's size in a debugger. It has no behaviour.</summary>
public sealed class RectSizeTest : Component
{
    public Node rect => Node;
}
