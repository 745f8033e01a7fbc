namespace MorrowGate;

/// <summary>
/// Drags one corner of a crop box, keeping its proportions and its least size and staying inside the picture. All four
/// corners share one rule by reckoning in depths: how far the corner lies inside the two edges nearest to it.
/// </summary>
public sealed class CropAreaHandle(UI_Contents_Crop_Image rootUI, eCornerSide cornerSide) : Component, IDragHandler
{
    public Node? targetTransform;

    private Vector2 _startValue;
    private Vector2 _delta;
    private Vector2 lastPointer;

    /// <summary>The direction away from the box's middle.</summary>
    internal Vector2 Outward { get; } =
        new(
            cornerSide is eCornerSide.RightTop or eCornerSide.RightBottom ? 1 : -1,
            cornerSide is eCornerSide.LeftTop or eCornerSide.RightTop ? 1 : -1
        );

    private float HeightPerWidth =>
        rootUI.TextureRatio switch
        {
            eTextureRatio.x23 => 3f / 2,
            eTextureRatio.x32 => 2f / 3,
            eTextureRatio.x34 => 4f / 3,
            _ => 1,
        };

    /// <summary>Where the drag would put the corner if nothing held it back.</summary>
    private Vector2 Wanted => _startValue + _delta;

    /// <summary>False, and the handle is switched off, when it has no box.</summary>
    public bool Verify() => Enabled = targetTransform is not null;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Verify())
            (_startValue, _delta, lastPointer) = (DepthOf(Outward), default, pointer.PressPosition);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Verify())
            return;
        var inwards = (lastPointer - pointer.Position) * Outward;
        lastPointer = pointer.Position;
        _delta += InProportion(WithinPicture(inwards));
        Apply();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!Verify())
            return;
        Apply();
        _delta = default;
    }

    protected override void OnStart() => Verify();

    private Vector2 WithinPicture(Vector2 step)
    {
        var (depth, wanted) = (DepthOf(Outward), Wanted);
        if ((Math.Abs(step.X) >= Math.Abs(step.Y) ? step.X : step.Y) >= 0)
            return step;
        if (depth.X <= 0 || depth.Y <= 0)
            return default;
        if (wanted.X + step.X < 0)
            return new(-wanted.X);
        return wanted.Y + step.Y < 0 ? new(-wanted.Y) : step;
    }

    private Vector2 InProportion(Vector2 step) =>
        Math.Abs(step.X) >= Math.Abs(step.Y)
            ? new(step.X, Wanted.X <= 0 && step.X < 0 ? 0 : step.X * HeightPerWidth)
            : new(Wanted.Y <= 0 && step.Y < 0 ? 0 : step.Y / HeightPerWidth, step.Y);

    private void Apply()
    {
        var box = targetTransform!;
        var deepest = rootUI.Node.Size - DepthOf(-Outward) - rootUI.SmallestBox;
        var valid = Vector2.Max(default, Vector2.Min(Wanted, deepest));
        // What overshoots one edge is taken back along the other.
        var overshoot = Vector2.Max(default, -Wanted);
        var offset = (valid + new Vector2(overshoot.Y, overshoot.X)) * -Outward;

        var (min, max) = (box.OffsetMin, box.OffsetMax);
        (Outward.X < 0 ? ref min.X : ref max.X) = offset.X;
        (Outward.Y < 0 ? ref min.Y : ref max.Y) = offset.Y;
        (box.OffsetMin, box.OffsetMax) = (min, max);
    }

    private Vector2 DepthOf(Vector2 corner)
    {
        var (min, max) = (targetTransform!.OffsetMin, targetTransform.OffsetMax);
        return new(corner.X < 0 ? min.X : -max.X, corner.Y < 0 ? min.Y : -max.Y);
    }
}
