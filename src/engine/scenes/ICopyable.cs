namespace MorrowGate.Engine;

/// <summary>A component that belongs to its node's appearance, and so comes along in <see cref="Node.Copy"/>.</summary>
public interface ICopyable
{
    /// <summary>A new, unattached component with the same settings.</summary>
    Component Copy();
}
