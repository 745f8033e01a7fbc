namespace MorrowGate.UI;

/// <summary>A recycling list whose lines run from top to bottom.</summary>
public sealed class RecyclingVerticalScrollRect() : RecyclingScrollRect(RecyclingScrollRectDirection.Vertical)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Content.Get<GridLayout>() is { Rows: > 0 })
            Debug.LogError("[RecyclingVerticalScrollRect] unsupported GridLayoutGroup constraint");
    }
}
