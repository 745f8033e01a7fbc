namespace MorrowGate.Engine;

// What a node does to the picture of its whole subtree, and noticing that the picture changed.
public sealed partial class Node
{
    private int revision;

    /// <summary>Multiplies the opacity of everything in the subtree.</summary>
    public float Alpha
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Cuts off, for the eye and for the pointer, whatever leaves the rectangle.</summary>
    public bool Clips
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Rounds the corners of the cut.</summary>
    public float ClipRadius
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Lets the pointer pass through the whole subtree.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>A number that moves on whenever something changes in the top-level tree that this node belongs to.</summary>
    internal int Revision => TopLevel.revision;

    private Node TopLevel => Parent is { isRoot: false } ? Parent.TopLevel : this;

    /// <summary>Says that the node looks different now.</summary>
    public void Invalidate()
    {
        if (!ActiveInHierarchy)
            return;
        TopLevel.revision++;
        Runtime.RequestRedraw();
    }

    private bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        Invalidate();
        return true;
    }
}
