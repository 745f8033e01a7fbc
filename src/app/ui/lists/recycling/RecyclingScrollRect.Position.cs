namespace MorrowGate.UI;

// The position as a share of the whole length: 0 at the start of the list and 1 at its end, on either axis.
public abstract partial class RecyclingScrollRect
{
    /// <summary>The length of all lines, taking those that do not exist to be like the others.</summary>
    public float EstimatedLength => MeanLineSize * TotalLines - contentSpacing + StartPadding + EndPadding;

    /// <summary>The normalized position, after every frame in which the content moved.</summary>
    public Observable<Vector2> onValueChanged => Moved.Select(_ => normalizedPosition);

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set => Progress = Along(value);
    }

    public float horizontalNormalizedPosition
    {
        get => IsUpright ? 0 : Progress;
        set => SetHorizontalNormalizedPosition(value);
    }

    public float verticalNormalizedPosition
    {
        get => IsUpright ? Progress : 0;
        set => SetVerticalNormalizedPosition(value);
    }

    /// <summary>The normalized position along the list's own direction.</summary>
    internal float Progress
    {
        get => HasExtent ? (StartLine * MeanLineSize + Before) / Math.Max(1, EstimatedLength - ViewLength) : 0.5f;
        set
        {
            if (!HasExtent)
                return;
            StopMovement();
            ScrollBy((value - Progress) * Math.Max(0, EstimatedLength - ViewLength));
        }
    }

    private bool HasExtent => totalCount > 0 && live.Count > 0;

    public void SetHorizontalNormalizedPosition(float value)
    {
        if (!IsUpright)
            Progress = value;
    }

    public void SetVerticalNormalizedPosition(float value)
    {
        if (IsUpright)
            Progress = value;
    }
}
