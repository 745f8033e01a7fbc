namespace MorrowGate.Engine;

/// <summary>A row or a column. Children take their measured size, or a share of the rest when they <see cref="Node.Grow"/>.</summary>
public abstract class StackLayout : LayoutGroup
{
    public float Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Stretches children across the stack, except those with a preferred size in that direction.</summary>
    public bool StretchesChildren
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    protected float Gaps(List<Node> items) => Spacing * Math.Max(0, items.Count - 1);
}
