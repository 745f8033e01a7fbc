namespace MorrowGate.Engine;

/// <summary>A node or a component: either leads to a node, so one helper can serve both and return what it was given.</summary>
public interface IHasNode
{
    Node Node { get; }
}
