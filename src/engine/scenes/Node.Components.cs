namespace MorrowGate.Engine;

// Adding and finding components.
public sealed partial class Node
{
    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component that was set up beforehand: <c>node.Add(new Image { Color = ink })</c>.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        InvalidateLayout();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest one on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>All on this node and below it, active or not, in drawing order.</summary>
    public IEnumerable<T> GetInChildren<T>()
        where T : class => Subtree().SelectMany(node => node.components.OfType<T>());

    internal void Remove(Component component)
    {
        components.Remove(component);
        InvalidateLayout();
    }
}
