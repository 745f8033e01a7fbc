/*
 * Unfolds and folds a list cell by tweening one number, `openness`, between 0 and 1. A click picks
 * the direction from `isOpen`, Fold starts a routine, and the tween in it calls SetOpenness, which
 * turns the number into a height and a row spacing. OnUpdateScroll folds the cell again whenever
 * it is given a row, so being open belongs to the cell and is not kept in the row's data.
 */
namespace MorrowGate.Test;

/// <summary>A cell that a click unfolds into five more rows, and another folds again.</summary>
public sealed class UI_Cell_Test : LoopCellBase
{
    private const float MAIN_CONTENT_HEIGHT = 50;
    private const float SUB_CONTENT_HEIGHT = 30;
    private const int subContentCount = 5;
    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.3f;

    private Label textName = null!;
    private Node objSubContents = null!;
    private float openness;
    private bool isOpen;

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI)
    {
        (index, Node.Name, isOpen) = (idx, string.Format("Cell_{0}", idx), false);
        if (data?.data is CellDataTest row)
            textName.Text = row.name;
        // Must come before the reset: a fold still running for the previous row would go on
        // writing its own openness.
        StopAllRoutines();
        SetOpenness(0);
        objSubContents.SetActive(false);
    }

    public void ShowSubContents() => Fold(open: true, OpenSeconds);

    public void HideSubContents() => Fold(open: false, CloseSeconds);

    protected override void Build()
    {
        var rows = Enumerable
            .Range(1, subContentCount)
            .Select(row => Caption().With(label => label.Text = $"{row}").Tall(SUB_CONTENT_HEIGHT).Node);
        this.AsColumn(textName = Body().Tall(MAIN_CONTENT_HEIGHT), objSubContents = Column([.. rows]))
            .Padded(Theme.CardPadding, 0)
            .Filled(Theme.Surface, Theme.ButtonRadius)
            .Clipped();
        Pressable(Node, Theme.ButtonRadius).WhenClicked(() => (isOpen ? HideSubContents : (Action)ShowSubContents)());
    }

    private void Fold(bool open, float seconds)
    {
        isOpen = open;
        StopAllRoutines();
        StartRoutine(JobFold());

        IEnumerator JobFold()
        {
            if (open)
                objSubContents.SetActive(true);
            // Starts from the present openness, so a click in mid-fold turns back without a jump.
            yield return Tweens.Value(openness, open ? 1 : 0, seconds, SetOpenness, Ease.Out);
            objSubContents.SetActive(open);
        }
    }

    // Folded, the rows lie on top of each other.
    private void SetOpenness(float amount)
    {
        openness = amount;
        // At amount 0.5 the height is 50 + 30 * 5 * 0.5 = 125 and the spacing below is -15; at 1
        // they are 200 and 0.
        this.Tall(MAIN_CONTENT_HEIGHT + SUB_CONTENT_HEIGHT * subContentCount * amount);
        objSubContents.Spaced(-SUB_CONTENT_HEIGHT * (1 - amount));
    }
}
