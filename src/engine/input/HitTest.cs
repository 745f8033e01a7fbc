namespace MorrowGate.Engine;

/// <summary>Finds what lies under the pointer.</summary>
public static class HitTest
{
    /// <summary>The frontmost node at a world point that has a pointer handler or a graphic that catches the pointer.</summary>
    public static Node? At(Node root, Vector2 world) => Search(root, root.Parent?.ToLocal(world) ?? world);

    /// <summary>The nearest node, from <paramref name="node"/> upwards, with a live handler of one kind.</summary>
    public static Node? Nearest<T>(Node? node, Func<T, bool>? accepts = null)
        where T : IPointerHandler
    {
        for (; node is not null; node = node.Parent)
        {
            for (var index = 0; index < node.Components.Count; index++)
            {
                if (
                    node.Components[index] is T handler and Component { IsLive: true }
                    && (accepts?.Invoke(handler) ?? true)
                )
                    return node;
            }
        }
        return null;
    }

    /// <summary>Calls every live handler of one kind on a node.</summary>
    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : IPointerHandler
    {
        for (var index = 0; index < node?.Components.Count; index++)
        {
            if (node.Components[index] is T handler and Component { IsLive: true })
                node.Runtime.GuardFor(
                    node.Runtime.OwnerOfWorkOn(node),
                    (call, handler, pointer),
                    static sent => sent.call(sent.handler, sent.pointer)
                );
        }
    }

    private static Node? Search(Node node, Vector2 inParent)
    {
        if (!node.ActiveSelf || node.IgnoresPointer || !Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
            return null;
        var local = Vector2.Transform(inParent, toLocal);
        var inside = node.Rect.Contains(local);
        if (node.Clips && !inside)
            return null;

        for (var index = node.Children.Count - 1; index >= 0; index--)
        {
            if (Search(node.Children[index], local) is { } hit)
                return hit;
        }
        return inside && Catches(node) ? node : null;
    }

    private static bool Catches(Node node)
    {
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is { Enabled: true } and (IPointerHandler or Graphic { CatchesPointer: true }))
                return true;
        }
        return false;
    }
}
