namespace MorrowGate.UI;

/// <summary>A scroll view inside another of the same direction: a drag that it cannot follow goes to the outer one.</summary>
public sealed class QuickScrollRect : ScrollView
{
    private const float NearEnd = 0.05f;

    public QuickScrollRect? quickParent
    {
        get => HandsOverTo as QuickScrollRect;
        set => HandsOverTo = value;
    }

    public override void OnPotentialDrag(PointerEvent pointer)
    {
        quickParent?.OnPotentialDrag(pointer);
        base.OnPotentialDrag(pointer);
    }

    public override bool WantsDrag(PointerEvent pointer)
    {
        var fromBottom = NormalizedPosition.Y;
        var atItsEnd = pointer.Delta.Y < 0 ? fromBottom >= 1 - NearEnd : pointer.Delta.Y > 0 && fromBottom <= NearEnd;
        var routeToParent = quickParent is not null && (Range.Y <= 0 || (Vertical && atItsEnd));
        return !routeToParent && base.WantsDrag(pointer);
    }
}
