namespace MorrowGate.Engine;

// What a node asks of the layout group that it stands in, and the pass that arranges changed subtrees.
public sealed partial class Node
{
    private const int MostLayoutPasses = 4;

    // The size that code last gave the node, as opposed to the one that layout worked out.
    private Vector2 givenSize;
    private bool needsLayout = true;

    /// <summary>The width to take in a layout, in place of the measured one.</summary>
    public float? PreferredWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The height to take in a layout, in place of the measured one.</summary>
    public float? PreferredHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    }
    public float MinHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Above 0, the node takes this share of the room that its siblings leave in a row or column.</summary>
    public float Grow
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Keeps the node's own anchors inside a layout group.</summary>
    public bool IgnoresLayout
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The preferred width, else what a component measures, else the width the node was given.</summary>
    public float MeasureWidth()
    {
        var width = PreferredWidth;
        for (var index = 0; width is null && index < components.Count; index++)
        {
            if (components[index] is IMeasurable measurable and Component { Enabled: true })
                width = measurable.MeasureWidth();
        }
        return Math.Max(MinWidth, width ?? givenSize.X);
    }

    /// <summary>As <see cref="MeasureWidth"/>, for the height at a given width.</summary>
    public float MeasureHeight(float width)
    {
        // A fixed shape holds over whatever a layout on the same node would measure.
        var height =
            PreferredHeight ?? (Get<AspectFitter>() is { Enabled: true } shape ? shape.MeasureHeight(width) : null);
        for (var index = 0; height is null && index < components.Count; index++)
        {
            if (components[index] is IMeasurable measurable and Component { Enabled: true })
                height = measurable.MeasureHeight(width);
        }
        return Math.Max(MinHeight, height ?? givenSize.Y);
    }

    /// <summary>Says that the node's content may need another size or arrangement; done at the end of the frame.</summary>
    public void InvalidateLayout()
    {
        Invalidate();
        for (var node = this; node is { needsLayout: false }; node = node.Parent)
            node.needsLayout = true;
    }

    /// <summary>Arranges this subtree now, for code that must read sizes before the frame ends.</summary>
    public void SettleLayout()
    {
        for (var pass = 0; needsLayout && pass < MostLayoutPasses; pass++)
            Arrange();
    }

    /// <summary>Places the node for a layout group, by its distance from the parent's upper left corner.</summary>
    internal void Place(float left, float top, Vector2 size)
    {
        AnchorMin = AnchorMax = Vector2.UnitY;
        Reshape(ref sizeDelta, size);
        AnchoredPosition = new(left + size.X * Pivot.X, -top - size.Y * (1 - Pivot.Y));
    }

    /// <summary>Sizes the node for a fitter.</summary>
    internal void Fit(Vector2 size) => Reshape(ref sizeDelta, size - AnchorSpan);

    private void Arrange()
    {
        // A node's own size comes first, because the arrangement of its children depends on it.
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is IFitter fitter and Component { Enabled: true })
                fitter.Fit();
        }
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is IArranger arranger and Component { Enabled: true })
                arranger.Arrange();
        }
        needsLayout = false;
        for (var index = 0; index < children.Count; index++)
        {
            if (children[index] is { needsLayout: true, ActiveSelf: true } child)
                child.Arrange();
        }
    }

    private void ChangeLayout<T>(ref T slot, T value)
    {
        if (!Change(ref slot, value))
            return;
        InvalidateLayout();
        Parent?.InvalidateLayout();
    }
}
