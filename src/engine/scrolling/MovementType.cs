namespace MorrowGate.Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum MovementType
{
    Unrestricted,

    /// <summary>Gives way, and springs back when let go.</summary>
    Elastic,
    Clamped,
}
