namespace MorrowGate.Engine;

/// <summary>What a control should look like just now.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
