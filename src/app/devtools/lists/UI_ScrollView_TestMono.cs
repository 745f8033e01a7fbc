/*
 * Makes the list in Build and fills it in OnStart, wrapping each row number in a CellDataTest
 * whose name the cell displays; the folding is left entirely to the cells.
 */
namespace MorrowGate.Test;

/// <summary>A recycling list of forty cells that change their height.</summary>
public sealed class UI_ScrollView_TestMono : Component
{
    private const int Rows = 40;

    private InfinityScrollView scroll = null!;

    protected override void Build() =>
        this.AsScene("Dev_List_Expand", scroll = RecyclingList<UI_Cell_Test>().Spaced(Theme.SmallGap));

    protected override void OnStart() =>
        scroll.SetData(
            Enumerable
                .Range(0, Rows)
                .Select(row => new CellDataContainer { data = new CellDataTest(string.Format("name:{0}", row)) })
        );
}
