namespace MorrowGate.Engine;

/// <summary>Moves a content node behind its own rectangle by drag and wheel, with inertia and elastic ends.</summary>
public partial class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float WheelNotch = 90;

    private readonly Subject<Vector2> moved = new();
    private readonly Subject<Unit> dragStarted = new();
    private readonly Subject<Unit> dragEnded = new();
    private readonly Subject<Unit> wheelBlocked = new();
    private ScrollView? handedOver;
    private Vector2 dragStart;
    private Vector2 contentAtDragStart;

    /// <summary>The child that moves. Its size is the length of the scroll.</summary>
    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public MovementType Movement { get; set; } = MovementType.Elastic;

    /// <summary>How much faster than the pointer the content moves.</summary>
    public float DragFactor { get; set; } = 1;

    /// <summary>Scales how far the content gives way when it is pulled beyond an end.</summary>
    public float RubberScale { get; set; } = 1;

    public float WheelSensitivity { get; set; } = 1;

    /// <summary>Gets the drags that this view does not want, when no view around it has taken them.</summary>
    public ScrollView? HandsOverTo { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>The content's anchored position, after every frame in which it changed.</summary>
    public Observable<Vector2> Moved => moved;

    /// <summary>The wheel was turned against an end, so nothing moved.</summary>
    public Observable<Unit> WheelBlocked => wheelBlocked;

    public Observable<Unit> DragStarted => dragStarted;
    public Observable<Unit> DragEnded => dragEnded;

    /// <summary>The content's box in the view's space.</summary>
    public virtual Rect ContentBounds => Content.Rect.Transformed(Content.LocalMatrix);

    /// <summary>How far the view is from the content's upper left corner.</summary>
    public Vector2 Offset
    {
        get => new(Node.Rect.Left - ContentBounds.Left, ContentBounds.Top - Node.Rect.Top);
        set
        {
            StopMovement();
            Content.SettleLayout();
            var change = (Vector2.Clamp(value, default, Range) - Offset) * new Vector2(-1, 1);
            MoveContent(Content.AnchoredPosition + change * Axes);
        }
    }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public Vector2 Range => Vector2.Max(default, ContentBounds.Size - Node.Size);

    /// <summary>From (0, 0) at the content's lower left to (1, 1) at its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get => FlipY(Offset / Vector2.Max(Range, new Vector2(0.001f)));
        set
        {
            Content.SettleLayout();
            Offset = FlipY(value) * Range;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public virtual bool WantsDrag(PointerEvent pointer) => pointer.IsSideways ? Horizontal : Vertical;

    public virtual void OnPotentialDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        handedOver = WantsDrag(pointer) ? null : HandsOverTo;
        handedOver?.OnBeginDrag(pointer);
        if (handedOver is not null)
            return;
        IsDragging = true;
        dragStart = Node.ToLocal(pointer.Position);
        contentAtDragStart = Content.AnchoredPosition;
        dragStarted.OnNext(default);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        handedOver?.OnDrag(pointer);
        if (!IsDragging)
            return;
        var wanted = contentAtDragStart + (Node.ToLocal(pointer.Position) - dragStart) * DragFactor * Axes;
        var back = EdgeOffset(wanted - Content.AnchoredPosition);
        var give =
            Movement == MovementType.Elastic
                ? new Vector2(ScrollPhysics.Resist(back.X, Node.Width), ScrollPhysics.Resist(back.Y, Node.Height))
                : default;
        MoveContent(wanted + back - give * RubberScale);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        handedOver?.OnEndDrag(pointer);
        handedOver = null;
        if (!IsDragging)
            return;
        IsDragging = false;
        dragEnded.OnNext(default);
    }

    public virtual bool OnWheel(PointerEvent pointer)
    {
        // Most mice have one wheel, so it also moves a strip that only goes sideways.
        var notches = Vertical || pointer.IsSideways ? -pointer.Delta : new Vector2(pointer.Delta.Y, 0);
        var wanted = wheelLeft + notches * Axes * WheelNotch * WheelSensitivity;
        var allowed = wanted + EdgeOffset(wanted);
        if (IsDragging || Vector2.Dot(allowed - wheelLeft, notches) <= 0.01f)
        {
            wheelBlocked.OnNext(default);
            return false;
        }
        (Velocity, wheelLeft) = (default, allowed);
        return true;
    }

    protected override void Build() => Node.Clips = true;

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    /// <summary>Every move of the content ends here.</summary>
    protected virtual void MoveContent(Vector2 position) => Content.AnchoredPosition = position;

    /// <summary>Shifts the content without it counting as motion, as when rows are added or removed before the visible ones.</summary>
    protected void Rebase(Vector2 shift)
    {
        Content.AnchoredPosition += shift;
        contentAtDragStart += shift;
        lastPosition += shift;
    }

    /// <summary>What would bring the content back within its ends if it moved by <paramref name="move"/>.</summary>
    protected virtual Vector2 EdgeOffset(Vector2 move)
    {
        if (Movement == MovementType.Unrestricted)
            return default;
        var toContent = new Vector2(-1, 1);
        var offset = Offset + move * toContent;
        var back = (Vector2.Clamp(offset, default, Range) - offset) * toContent * Axes;
        return back.LengthSquared() < 1e-4f ? default : back;
    }

    private static Vector2 FlipY(Vector2 share) => share with { Y = 1 - share.Y };
}
