namespace MorrowGate.UI;

/// <summary>A short list that needs no recycling: one cell for each item, made when first needed and hidden when spare.</summary>
/// <param name="holder">The column, row or grid that the cells stand in.</param>
/// <param name="prepare">Runs once for each new cell: the place to initialise it and hook its events.</param>
public sealed class UnitList<TUnit>(Node holder, Action<TUnit>? prepare = null)
    where TUnit : Component, new()
{
    private readonly List<TUnit> units = [];

    /// <summary>The cells that show an item, in order.</summary>
    public IEnumerable<TUnit> Shown => units.Where(unit => unit.Node.ActiveSelf);

    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TUnit, TItem> fill)
    {
        while (units.Count < items.Count)
        {
            var unit = Piece<TUnit>();
            holder.Holding(unit);
            prepare?.Invoke(unit);
            units.Add(unit);
        }
        foreach (var (place, unit) in units.Index())
        {
            unit.SetActive(place < items.Count);
            if (place < items.Count)
                fill(unit, items[place]);
        }
    }

    /// <summary>Destroys every cell.</summary>
    public void Clear()
    {
        units.ForEach(unit => unit.Node.Destroy());
        units.Clear();
    }
}
