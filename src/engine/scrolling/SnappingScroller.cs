namespace MorrowGate.Engine;

/// <summary>Turns sideways drags and the wheel into a position counted in items, which comes to rest on one. It moves nothing itself.</summary>
public sealed class SnappingScroller : Component, IDragHandler, IWheelHandler
{
    private const float SnapSeconds = 0.25f;

    private float position;
    private float target;

    public int TotalCount { get; set; }

    public bool Loops { get; set; }

    /// <summary>The share of the node's width that a drag must cover to pass one item.</summary>
    public float ItemShare { get; set; } = 1;

    public Action<float>? OnValueChanged { get; set; }

    public Action<int>? OnSelectionChanged { get; set; }

    /// <summary>In a loop, the shorter way round.</summary>
    public void ScrollTo(int index, float seconds, Ease ease) =>
        Glide(
            Loops && TotalCount > 0 ? index + MathF.Round((position - index) / TotalCount) * TotalCount : index,
            seconds,
            ease
        );

    bool IDragHandler.WantsDrag(PointerEvent pointer) => pointer.IsSideways;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => StopAllRoutines();

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        MoveTo(Bounded(position - pointer.Delta.X / (Node.Width * ItemShare)));

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Glide(position, SnapSeconds, Ease.Out);

    bool IWheelHandler.OnWheel(PointerEvent pointer)
    {
        Glide(target + Math.Sign(pointer.Delta.X - pointer.Delta.Y), SnapSeconds, Ease.Out);
        return true;
    }

    private void Glide(float to, float seconds, Ease ease)
    {
        if (TotalCount <= 0)
            return;
        target = Bounded(MathF.Round(to));
        StopAllRoutines();
        StartRoutine(Tweens.Value(position, target, seconds, MoveTo, ease));
        OnSelectionChanged?.Invoke(((int)target % TotalCount + TotalCount) % TotalCount);
    }

    private float Bounded(float value) => Loops ? value : Math.Clamp(value, 0, Math.Max(0, TotalCount - 1));

    private void MoveTo(float value)
    {
        position = value;
        OnValueChanged?.Invoke(value);
    }
}
