namespace MorrowGate.Engine;

/// <summary>
/// An object of the scene: a named rectangle with children and components. A node without a parent is inert, so a
/// tree can be put together in peace; its components come alive when it is placed under <see cref="Runtime.Scene"/>.
/// </summary>
public sealed partial class Node : IHasNode
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;
    private WorkOwner? resolvedOwner;
    private long resolvedAt = -1;

    public Node(string name, Node? parent = null)
    {
        Runtime = parent?.Runtime ?? Runtime.Current;
        Name = name;
        SetParent(parent);
    }

    public Runtime Runtime { get; }
    public string Name { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this node and all above it are active and in a scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whom the node and everything beneath it work for, unless a node beneath names another.</summary>
    public WorkOwner? Owner
    {
        get;
        set
        {
            field = value;
            Runtime.OwnersMoved();
        }
    }

    /// <summary>The owner of the nearest node, from this one upwards, that names one.</summary>
    // Every hook asks, every frame, so the answer is kept until an owner is named or a node moves.
    public WorkOwner? OwnerInHierarchy
    {
        get
        {
            if (resolvedAt != Runtime.OwnerEpoch)
                (resolvedOwner, resolvedAt) = (FindOwner(), Runtime.OwnerEpoch);
            return resolvedOwner;
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || SiblingIndex == value)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    Node IHasNode.Node => this;

    internal static Node NewRoot(string name) => new(name) { isRoot = true, ActiveInHierarchy = true };

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = (Parent?.children.Count ?? 1) - 1;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        Parent?.InvalidateLayout();
        RefreshActivity();
    }

    /// <summary>Moves the node to the end of a parent's children, keeping its anchors and offsets.</summary>
    public void SetParent(Node? parent)
    {
        if (Parent == parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{Name} cannot be placed inside itself.", nameof(parent));

        Detach();
        Parent = parent;
        Runtime.OwnersMoved();
        parent?.children.Add(this);
        parent?.InvalidateLayout();
        RefreshSize();
        RefreshActivity();
    }

    private WorkOwner? FindOwner()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.Owner is { } owner)
                return owner;
        }
        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public Node? Find(string name) => Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>Ends the node, its components and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.End();
        DestroyChildren();
        Detach();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent is { isRoot: false } ? $"{Parent}/{Name}" : Name;

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        // The whole subtree learns its new state before any hook runs, so that hooks see a consistent tree.
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.RefreshLife();
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (isRoot || Parent is { ActiveInHierarchy: true });

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = ShouldBeActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
