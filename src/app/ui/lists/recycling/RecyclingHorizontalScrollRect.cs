namespace MorrowGate.UI;

/// <summary>A recycling list whose cells run from left to right.</summary>
public sealed class RecyclingHorizontalScrollRect() : RecyclingScrollRect(RecyclingScrollRectDirection.Horizontal)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        // A sideways list adds and removes whole columns, which only a grid with a fixed number of rows has.
        if (Content.Get<GridLayout>() is { Rows: 0 })
            Debug.LogError("[RecyclingHorizontalScrollRect] unsupported GridLayoutGroup constraint");
    }
}
