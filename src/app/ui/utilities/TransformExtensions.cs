namespace MorrowGate;

/// <summary>Small operations on the tree of nodes.</summary>
public static class TransformExtensions
{
    /// <summary>Moves a node under a parent: with the local position, rotation and scale that it had, or with none.</summary>
    public static void AttachTo(this Node own, Node to, bool keepLocalValue = false)
    {
        var position = own.LocalPosition;
        own.SetParent(to);
        if (keepLocalValue)
            own.LocalPosition = position;
        else
            (own.LocalPosition, own.Rotation, own.Scale) = (Vector2.Zero, 0, Vector2.One);
    }

    /// <summary>A copy of the list of children, so they may be moved or destroyed on the way through it.</summary>
    public static Node[] GetChildren(this Node transform) => [.. transform.Children];
}
