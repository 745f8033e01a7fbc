/*
 * Shows two records side by side as one row of a recycling list, which calls OnUpdateScroll with
 * the pair that the row is to show. A pair may lack a record, and the card for it is then hidden.
 */
namespace MorrowGate.UI;

/// <summary>A row of two cards.</summary>
public sealed class UI_ContentsUnit_Avatar_Vertical_Pair : LoopCellBase
{
    public UI_ContentsUnit_Avatar_Vertical[] Units { get; private set; } = [];

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        Array.ForEach(Units, unit => unit.Init(ui));
    }

    /// <summary>Highlights the given card, if it is in this row, and no other.</summary>
    public void SetSelected(UI_ContentsUnit_Avatar_Vertical card) =>
        Array.ForEach(Units, unit => unit.SetSelected(unit == card));

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI)
    {
        if (data is not CellDataPair pair)
        {
            Debug.LogError($"invalid data~! - [{idx}]");
            return;
        }
        foreach (var (unit, item) in Units.Zip((object?[])[pair.data1, pair.data2]))
        {
            // The order matters: in delete mode SetData hides the cards that are not avatars, and
            // activating them afterwards would bring them back.
            unit.SetActive(item is not null);
            unit.SetData(item);
        }
    }

    protected override void Build()
    {
        Units = [Piece<UI_ContentsUnit_Avatar_Vertical>(), Piece<UI_ContentsUnit_Avatar_Vertical>()];
        // The growing wrappers stay when a card is hidden, so the other card keeps to its half.
        this.AsRow(Layers(Units[0]).Grows(), Layers(Units[1]).Grows()).Stretching();
    }
}
