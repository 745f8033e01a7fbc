namespace MorrowGate.UI;

/// <summary>An asset that makes a tree of widgets. It is code, so its bundle holds only the pictures that it uses.</summary>
public sealed class Template(string name, bool isBuiltIn, Action<Node> fill)
{
    public string Name => name;

    /// <summary>A built-in template can be shown before any bundle is loaded.</summary>
    public bool IsBuiltIn => isBuiltIn;

    /// <summary>The same template with a last step added to the making of each copy.</summary>
    public Template Then(Action<Node> finish) => new(name, isBuiltIn, fill + finish);

    /// <summary>A new copy. Its components come alive together, once the whole tree stands under the parent.</summary>
    public Node Instantiate(Node? parent)
    {
        var node = new Node(name);
        fill(node);
        node.SetParent(parent);
        return node;
    }
}
