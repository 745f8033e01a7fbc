namespace MorrowGate.Engine;

/// <summary>Places and sizes the active children of its node, and measures the room that they need.</summary>
public abstract class LayoutGroup : Component, IArranger, IMeasurable, ICopyable
{
    private List<Node> items = [];

    public Padding Padding
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Where the children stand when there is room to spare.</summary>
    public Alignment Alignment
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public abstract void Arrange();

    public abstract float? MeasureWidth();

    public abstract float? MeasureHeight(float width);

    public Component Copy()
    {
        var twin = (LayoutGroup)CopySettings();
        twin.items = [];
        return twin;
    }

    protected float WidestItem()
    {
        var widest = 0f;
        foreach (var item in CollectItems())
            widest = Math.Max(widest, item.MeasureWidth());
        return widest;
    }

    /// <summary>The children that take part. The list is reused, so that layout allocates nothing.</summary>
    protected List<Node> CollectItems()
    {
        items.Clear();
        for (var index = 0; index < Node.Children.Count; index++)
        {
            if (Node.Children[index] is { ActiveSelf: true, IgnoresLayout: false } child)
                items.Add(child);
        }
        return items;
    }
}
