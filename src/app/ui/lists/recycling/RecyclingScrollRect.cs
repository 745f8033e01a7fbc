namespace MorrowGate.UI;

/// <summary>
/// The scroll view under every list. Only the cells that cover the view, and a margin, exist: the content's children
/// are the items from <see cref="itemTypeStart"/> up to <see cref="itemTypeEnd"/>, and the content is shifted whenever
/// a line comes or goes at its start.
/// </summary>
public abstract partial class RecyclingScrollRect : ScrollView
{
    private const float m_ScrollFactor = 1.25f;

    public RecyclingScrollTemplateSource templateSource = null!;
    public RecyclingScrollDataSource dataSource = null!;

    /// <summary>The number of items; below 0 the list has no ends.</summary>
    public int totalCount;

    /// <summary>How far beyond the view cells may stay. It grows to one and a half of the largest line.</summary>
    public float threshold;

    /// <summary>The list starts at its far end, as a conversation does.</summary>
    public bool reverseDirection;

    public float additionalSizeToFill;

    /// <summary>The cell of the first item has been made.</summary>
    public Action? onStartItem;

    /// <summary>The cell of the last item has been made: the time to ask for more.</summary>
    public Action? onEndItem;

    public Action? onEndDrag;
    public Action<Vector2>? onContentValueChanged;

    private readonly RecyclingScrollRectDirection direction;

    protected RecyclingScrollRect(RecyclingScrollRectDirection direction)
    {
        this.direction = direction;
        (Horizontal, Vertical, DragFactor) = (!IsUpright, IsUpright, m_ScrollFactor);
    }

    public int itemTypeStart { get; private set; }
    public int itemTypeEnd => itemTypeStart + live.Count;

    /// <summary>The cells of one line.</summary>
    public int contentConstraintCount =>
        Layout is GridLayout grid ? Math.Max(1, IsUpright ? grid.Columns : grid.Rows) : 1;

    public float contentSpacing =>
        Layout switch
        {
            GridLayout grid => Along(grid.Spacing),
            StackLayout stack => stack.Spacing,
            _ => 0,
        };

    public int StartLine => LinesOf(itemTypeStart);
    public int CurrentLines => LinesOf(live.Count);
    public int TotalLines => LinesOf(totalCount);

    public bool HasFirstItem => totalCount >= 0 && itemTypeStart <= 0;
    public bool HasLastItem => totalCount >= 0 && itemTypeEnd >= totalCount;

    /// <summary>The direction of the lines, which stays when a screen switches scrolling off.</summary>
    public bool IsUpright => direction == RecyclingScrollRectDirection.Vertical;

    private LayoutGroup Layout => field ??= Content.Get<LayoutGroup>()!;
    internal float ViewLength => Along(Node.Size);
    private float StartPadding => IsUpright ? Layout.Padding.Top : Layout.Padding.Left;
    private float EndPadding => IsUpright ? Layout.Padding.Bottom : Layout.Padding.Right;

    /// <summary>How much of the content lies before the view.</summary>
    private float Before => GetDimension(Content.AnchoredPosition);

    /// <summary>How much of the content lies beyond the view.</summary>
    private float Beyond => Along(Content.Size) - Before - ViewLength;

    /// <summary>How far the content is pulled beyond an end.</summary>
    internal float Overshoot => EdgeOffset(default).Length();

    /// <summary>Hands drags across this list's direction to the nearest scroll view around it.</summary>
    public void SetParentManual() => HandsOverTo = Node.Parent?.GetInParents<ScrollView>();

    protected override void OnCreate()
    {
        SetParentManual();
        DragEnded.Subscribe(_ => onEndDrag?.Invoke()).AddTo(this);
        Moved.Subscribe(position => onContentValueChanged?.Invoke(position)).AddTo(this);
    }

    // Also without a move: rows may have been added, or the view or a cell may have another size.
    protected override void OnLateFrame()
    {
        UpdateItems();
        base.OnLateFrame();
    }

    protected override void MoveContent(Vector2 position)
    {
        base.MoveContent(position);
        UpdateItems();
    }

    /// <summary>The content's edge is an end of the list only while the first or last item is there.</summary>
    protected override Vector2 EdgeOffset(Vector2 move)
    {
        if (Movement == MovementType.Unrestricted)
            return default;
        var range = Along(Content.Size) - ViewLength;
        var least = reverseDirection && HasLastItem ? Math.Min(0, range) : 0;
        var most = HasFirstItem ? Math.Max(least, range) : range;
        var wanted = Before + GetDimension(move);
        var allowed = Math.Clamp(wanted, HasFirstItem ? least : float.MinValue, HasLastItem ? most : float.MaxValue);
        return Math.Abs(allowed - wanted) < 0.01f ? default : GetVector(allowed - wanted);
    }

    private float Along(Vector2 vector) => IsUpright ? vector.Y : vector.X;

    /// <summary>A content position as a distance scrolled, and back.</summary>
    internal float GetDimension(Vector2 position) => IsUpright ? position.Y : -position.X;

    private Vector2 GetVector(float distance) => IsUpright ? new(0, distance) : new(-distance, 0);

    private int LinesOf(int items) => (int)Math.Ceiling(items / (double)contentConstraintCount);
}
