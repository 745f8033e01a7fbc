namespace MorrowGate;

/// <summary>Labels a node with the part of the scene that it belongs to. Cameras choose by subtree, not by this label.</summary>
public sealed class SceneLayer : Component
{
    public enum Kind
    {
        Default,
        UI,
        Avatar,
        Capture,
    }

    public Kind Layer { get; set; }
}
