namespace MorrowGate;

/// <summary>Keeps one rectangle sized to, and placed beside, another.</summary>
public sealed class FitterOnChild : Component
{
    /// <summary>The rectangle that is sized and placed.</summary>
    public required Node fitTarget { get; set; }

    /// <summary>The rectangle that it follows.</summary>
    public required Node childTarget { get; set; }

    public bool horizontal { get; init; }
    public bool vertical { get; init; }
    public float horizontalMargin { get; init; }
    public float verticalMargin { get; init; }
    public bool horizontalAnchor { get; init; }
    public bool verticalAnchor { get; init; }

    /// <summary>The gap to the child: positive puts the target to its right, negative to its left.</summary>
    public float horizontalOffset { get; init; }

    /// <summary>The gap to the child: positive puts the target above it, negative below.</summary>
    public float verticalOffset { get; init; }

    public void ForceUpdate()
    {
        FitSize();
        if (horizontalAnchor && horizontalOffset != 0)
            PlaceBeside(axis: 0, horizontalOffset);
        if (verticalAnchor && verticalOffset != 0)
            PlaceBeside(axis: 1, verticalOffset);
        else if (verticalAnchor)
            fitTarget.AnchoredPosition = fitTarget.AnchoredPosition with { Y = horizontalOffset };
    }

    protected override void OnFrame() => ForceUpdate();

    // The preferred size makes a layout group around this node leave the same room.
    private void FitSize()
    {
        if (horizontal)
        {
            fitTarget.SetWidth(childTarget.Width + horizontalMargin);
            Node.PreferredWidth = fitTarget.Width;
        }
        if (vertical)
        {
            fitTarget.SetHeight(childTarget.Height + verticalMargin);
            Node.PreferredHeight = fitTarget.Height;
        }
    }

    private void PlaceBeside(int axis, float gap)
    {
        var edge = gap > 0 ? childTarget.OffsetMax : childTarget.OffsetMin;
        fitTarget.Pivot = fitTarget.Pivot.WithElement(axis, gap > 0 ? 0 : 1);
        fitTarget.AnchoredPosition = fitTarget.AnchoredPosition.WithElement(axis, edge[axis] + gap);
    }
}
