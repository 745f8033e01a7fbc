/*
 * Places two cards side by side as a single list row and passes initialisation, data and reset on
 * to both. Each half of the CellDataPair fills one card, and a card without a row is hidden.
 */
namespace MorrowGate.UI;

/// <summary>One row of the feed or the ranking: two cards, of which the second may be missing.</summary>
public sealed class UI_ContentsUnit_Avatar_Vertical_New_Pair : LoopCellBase
{
    public UI_ContentsUnit_Avatar_Vertical_New leftUnit { get; private set; } = null!;
    public UI_ContentsUnit_Avatar_Vertical_New rightUnit { get; private set; } = null!;

    /// <summary>
    /// Builds a new array at each read, left card first.
    /// </summary>
    public UI_ContentsUnit_Avatar_Vertical_New[] Cards => [leftUnit, rightUnit];

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        leftUnit.InitAfterCreation(ui);
        rightUnit.InitAfterCreation(ui);
    }

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI)
    {
        // Other data is logged with its index, and both cards keep what they showed.
        if (data is not CellDataPair pair)
        {
            Debug.LogErrorFormat("invalid data~! - [{0}]", idx);
            return;
        }
        Fill(leftUnit, pair.data1 as AvatarSlotStructure);
        Fill(rightUnit, pair.data2 as AvatarSlotStructure);
    }

    public override void ToDefault()
    {
        leftUnit.ToDefault();
        rightUnit.ToDefault();
    }

    protected override void Build() =>
        this.AsColumn(
                Grid(
                    2,
                    leftUnit = Piece<UI_ContentsUnit_Avatar_Vertical_New>(),
                    rightUnit = Piece<UI_ContentsUnit_Avatar_Vertical_New>()
                )
            )
            .Padded(new Padding(Theme.Margin, 0, Theme.Margin, Theme.Gap));

    private static void Fill(AvatarCard card, AvatarSlotStructure? row)
    {
        // Five avatars make three pairs, the last with a null data2, which hides the right card.
        // SetData still runs with the null, so the hidden card lets go of its former row.
        card.SetActive(row is not null);
        card.SetData(row);
    }
}
