namespace MorrowGate.UI;

/// <summary>A recycling list whose cells run from left to right.</summary>
public sealed class RecyclingHorizontalScrollRect() : RecyclingScrollRect(Axis.Horizontal)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        // A grid fills row by row, so a sideways list could not add and remove it column by column.
        if (Content.Get<GridLayout>() is not null)
            Debug.LogError("[RecyclingHorizontalScrollRect] unsupported GridLayoutGroup constraint");
    }
}
