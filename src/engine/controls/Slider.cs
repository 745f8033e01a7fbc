namespace MorrowGate.Engine;

/// <summary>A value picked along the node's length, by pressing or dragging.</summary>
public class Slider : Control, IDragHandler
{
    private readonly Subject<float> valueChanged = new();
    private float value;

    public Axis Axis { get; init; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the start of its parent to the value. Its parent should be as long as the slider.</summary>
    public Node? Fill { get; set; }

    /// <summary>Anchored at the value along its parent.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueWithoutNotify(value);
            if (this.value != before)
                valueChanged.OnNext(this.value);
        }
    }

    public Observable<float> ValueChanged => valueChanged;

    public void SetValueWithoutNotify(float newValue)
    {
        value = Math.Clamp(WholeNumbers ? MathF.Round(newValue) : newValue, Min, Math.Max(Min, Max));
        var share = Max > Min ? (value - Min) / (Max - Min) : 0;
        Fill?.AnchorMax = Along(Fill.AnchorMax, share);
        Handle?.AnchorMin = Handle.AnchorMax = Along(Handle.AnchorMin, share);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        var share = (Node.ToLocal(pointer.Position) - Node.Rect.Min) / Vector2.Max(Node.Size, Vector2.One);
        Value = float.Lerp(Min, Max, share[(int)Axis]);
    }

    protected override void OnEnable() => SetValueWithoutNotify(value);

    private Vector2 Along(Vector2 anchor, float share)
    {
        anchor[(int)Axis] = share;
        return anchor;
    }
}
