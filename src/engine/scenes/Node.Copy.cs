namespace MorrowGate.Engine;

// Copying a subtree.
public sealed partial class Node
{
    /// <summary>
    /// A subtree that looks like this one, as the last child of <paramref name="parent"/>. Behaviour does not come
    /// along, since its handlers would still serve the original: what must also act is built again from its template.
    /// </summary>
    public Node Copy(Node? parent)
    {
        var copy = new Node(Name)
        {
            ActiveSelf = ActiveSelf,
            AnchorMin = AnchorMin,
            AnchorMax = AnchorMax,
            Pivot = Pivot,
            SizeDelta = SizeDelta,
            AnchoredPosition = AnchoredPosition,
            Scale = Scale,
            Rotation = Rotation,
            Depth = Depth,
            Alpha = Alpha,
            Clips = Clips,
            ClipRadius = ClipRadius,
            PreferredWidth = PreferredWidth,
            PreferredHeight = PreferredHeight,
            MinWidth = MinWidth,
            MinHeight = MinHeight,
            Grow = Grow,
            IgnoresLayout = IgnoresLayout,
            givenSize = givenSize,
        };
        foreach (var component in components.OfType<ICopyable>())
            copy.Add(component.Copy());
        foreach (var child in children)
            child.Copy(copy);
        copy.SetParent(parent);
        return copy;
    }
}
