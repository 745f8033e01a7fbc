/*
 * Copies a prepared CoinHistoryCellData into its labels and styles the price by kind of entry. It
 * sets each varying property both ways, because the cell is reused and would otherwise keep the
 * look of its last row.
 */
namespace MorrowGate.UI;

/// <summary>A line of the coin history: what, when and for how much.</summary>
public sealed class UI_ContentsUnit_CoinHistory : LoopCellBase
{
    private const float Height = 68;

    private Label txtDate = null!,
        txtDesc = null!,
        txtPrice = null!;
    private Node objCointRoot = null!,
        objCoinImg = null!;

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI)
    {
        // Other data is logged, and the cell keeps its former texts.
        if (data is CoinHistoryCellData row)
            SetData(row);
        else
            Debug.LogError($"[{idx}]: invalid data!");
    }

    /// <summary>
    /// Spent coins stand bold beside a coin icon. For received coins the price is money, so it is
    /// quiet and has no icon. An advertisement hides the whole group, so its price of 0 is not
    /// seen.
    /// </summary>
    public void SetData(CoinHistoryCellData row)
    {
        (txtDate.Text, txtDesc.Text, txtPrice.Text) = (row.date, row.desc, row.price);
        (txtPrice.Bold, txtPrice.Color) = (row.coinUseData, row.coinUseData ? Theme.Ink : Theme.Quiet);
        objCoinImg.SetActive(row.coinUseData);
        objCointRoot.SetActive(!row.isAdItem);
    }

    protected override void Build() =>
        this.AsRow(
                Column(txtDesc = Body().Bolded().OneLine(), txtDate = Caption().OneLine()).Grows(),
                objCointRoot = Row(
                        objCoinImg = Picture("icon_coin").Sized(Theme.SmallIconSize, Theme.SmallIconSize),
                        txtPrice = Body().OneLine()
                    )
                    .Spaced(Theme.SmallGap),
                Divider().Docked(Alignment.Bottom)
            )
            .Padded(Theme.Margin, 0)
            .Tall(Height);
}
