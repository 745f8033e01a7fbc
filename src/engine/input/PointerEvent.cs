namespace MorrowGate.Engine;

/// <summary>What the pointer did, in world units, y upwards.</summary>
public readonly record struct PointerEvent
{
    public Vector2 Position { get; init; }
    public Vector2 PressPosition { get; init; }

    /// <summary>The move since the last event; at the start of a drag, since the press. For the wheel, notches.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int ClickCount { get; init; }

    public bool Shift { get; init; }

    public bool IsSideways => Math.Abs(Delta.X) > Math.Abs(Delta.Y);
}
