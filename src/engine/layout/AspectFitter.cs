namespace MorrowGate.Engine;

/// <summary>Keeps its node in one shape.</summary>
public sealed class AspectFitter : Component, IFitter, ICopyable, IMeasurable
{
    public enum Rule
    {
        /// <summary>The height follows from the width, also inside a layout group.</summary>
        HeightFromWidth,

        WidthFromHeight,

        /// <summary>The largest such shape inside the parent.</summary>
        InsideParent,

        /// <summary>The smallest such shape that covers the parent.</summary>
        CoverParent,
    }

    /// <summary>Width over height.</summary>
    public float Ratio
    {
        get;
        set => ChangeLayout(ref field, value > 0 ? value : 1);
    } = 1;

    public Rule Mode
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public float? MeasureWidth() => Mode == Rule.WidthFromHeight ? Node.Height * Ratio : null;

    public float? MeasureHeight(float width) => Mode == Rule.WidthFromHeight ? null : width / Ratio;

    public Component Copy() => CopySettings();

    public void Fit()
    {
        if (Mode == Rule.WidthFromHeight)
        {
            Node.Fit(new(Node.Height * Ratio, Node.Height));
            return;
        }
        var width = Node.Width;
        if (Mode != Rule.HeightFromWidth && Node.Parent is { } parent)
        {
            // Stretched anchors make the parent's next change of size reach this node too.
            (Node.AnchorMin, Node.AnchorMax) = (Vector2.Zero, Vector2.One);
            var byHeight = parent.Height * Ratio;
            width = Mode == Rule.InsideParent ? Math.Min(parent.Width, byHeight) : Math.Max(parent.Width, byHeight);
        }
        Node.Fit(new(width, width / Ratio));
    }
}
