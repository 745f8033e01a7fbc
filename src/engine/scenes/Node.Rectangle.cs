namespace MorrowGate.Engine;

// Where a node is. All values have y upwards; "local" means relative to the node's pivot.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 sizeDelta;

    /// <summary>The lower left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Reshape(ref anchorMin, value);
    }

    /// <summary>The upper right anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Reshape(ref anchorMax, value);
    }

    /// <summary>How much larger the node is than the space between its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (givenSize != value)
                Parent?.InvalidateLayout();
            givenSize = value;
            Reshape(ref sizeDelta, value);
        }
    }

    /// <summary>The point that the node is placed, scaled and turned by, as a fraction of itself.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Among sprite layers of one order, the smaller depth is drawn in front.</summary>
    public float Depth
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Size { get; private set; }
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in the world. Under the canvas that is canvas units from the screen's lower left corner.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Vector2 AnchorPoint =>
        Parent is null ? default : (anchorMin + (anchorMax - anchorMin) * Pivot - Parent.Pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>The box around this node in another node's space.</summary>
    public Rect RectIn(Node space) =>
        Matrix3x2.Invert(space.WorldMatrix, out var inverse) ? Rect.Transformed(WorldMatrix * inverse) : default;

    /// <summary>Makes the node fill its parent, less the padding.</summary>
    public void Stretch(Padding padding = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new(padding.Left, padding.Bottom), new(-padding.Right, -padding.Top));
    }

    /// <summary>Puts both anchors and the pivot at one place of the parent.</summary>
    public void Pin(Alignment place, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = place.ToAnchor();
        AnchoredPosition = offset;
    }

    /// <summary>Gives the node a width, whatever its anchors.</summary>
    public void SetWidth(float width) => SizeDelta = SizeDelta with { X = width - AnchorSpan.X };

    /// <summary>Gives the node a height, whatever its anchors.</summary>
    public void SetHeight(float height) => SizeDelta = SizeDelta with { Y = height - AnchorSpan.Y };

    private Vector2 AnchorSpan => (Parent?.Size ?? default) * (anchorMax - anchorMin);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * Pivot;
    }

    private void Reshape(ref Vector2 slot, Vector2 value)
    {
        if (Change(ref slot, value))
            RefreshSize();
    }

    private void RefreshSize()
    {
        var size = AnchorSpan + sizeDelta;
        if (size == Size)
            return;
        Size = size;
        InvalidateLayout();
        foreach (var child in children)
            child.RefreshSize();
        for (var index = 0; index < components.Count; index++)
            components[index].AnnounceResize();
    }
}
