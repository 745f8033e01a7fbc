/*
 * Lets the user choose up to maxSelectionCount of fifteen chips. Tapping a chip selects it and
 * offers emphasis, and its deselect click clears it and returns the points. The choice is not
 * stored apart: Selected reads it from the chips each time, in the order of the chips and not of
 * the taps. SetData lets the base class fill the chips, then fits the rows and the height.
 */
namespace MorrowGate.UI;

/// <summary>Several choices among chips, which stand in rows of five that scroll sideways together.</summary>
public sealed class UI_Component_Text_Selection : Abstract_UI_Component
{
    private const float BASE_HEIGHT = 95;
    private const float RowPitch = 35;
    private const int RowLength = 5;
    private const int RowCount = 3;

    private Label txtDesc = null!;
    private Node rtfUnitRoot = null!;
    private Node[] rtfSelectionPairs = [];
    private UI_ContentsUnit_Selection[] unitSelection = [];
    private int maxSelectionCount = 3;
    private float maxWidth;

    public override eType Type => eType.Text_Selection;

    protected override IReadOnlyList<Abstract_UI_ContentsUnit_Making> Units => unitSelection;

    protected override string OverflowError => "not enough unit!";

    private IEnumerable<UI_ContentsUnit_Selection> Selected => unitSelection.Where(unit => unit.IsSelected);

    public override void Initialize(
        IGame iGame,
        AIimageSettings settings,
        UI_Contents_AIimage_Make_Modal modal,
        ReactiveProperty<int> weightPoint
    )
    {
        base.Initialize(iGame, settings, modal, weightPoint);
        SetMaxSelectionCount(maxSelectionCount);
        foreach (var unit in unitSelection)
            (unit.onClick, unit.onClickDeselect) = (OnClickUnit, OnClickUnit_Deselect);
    }

    public void SetMaxSelectionCount(int count)
    {
        maxSelectionCount = count;
        txtDesc.Text = $"*최대 {count}개 선택 가능";
    }

    public override void SetData(IReadOnlyList<AIimageData> options)
    {
        // The base call must come first, as it sets activeUnitCount, which the rows are judged by.
        base.SetData(options);
        // A row shows if its first chip is in use: with 6 options, places 0 and 5 are, but 10 is
        // not, so two rows show.
        foreach (var (place, row) in rtfSelectionPairs.Index())
            row.SetActive(place * RowLength < activeUnitCount);
        // Subtracting one keeps a full row from counting as a further one: 5 options give 0 rows
        // and a height of 95, and 6 give 1 row and 130.
        var furtherRows = (options.Count - 1) / RowLength;
        this.Tall(BASE_HEIGHT + furtherRows * RowPitch);
    }

    public override void SetRandom()
    {
        DeselectAll();
        // Each round has an even chance of drawing. A draw may also hit an excluded or already
        // chosen chip, so the result ranges from none up to the limit.
        for (var draw = 0; draw < maxSelectionCount; draw++)
        {
            if (Runtime.Current.Random.Next(2) == 1)
                SelectAtRandom();
        }
    }

    /// <summary>
    /// The length is the limit whatever was chosen: with a limit of 3 and two chips selected, the
    /// third entry is null.
    /// </summary>
    public override AIimageData?[] GetSelectedData() =>
        [.. Enumerable.Range(0, maxSelectionCount).Select(place => Selected.ElementAtOrDefault(place)?.Data)];

    protected override void Build()
    {
        unitSelection =
        [
            .. Enumerable.Range(0, RowCount * RowLength).Select(_ => Piece<UI_ContentsUnit_Selection>().Hidden()),
        ];
        rtfSelectionPairs =
        [
            .. unitSelection
                .Chunk(RowLength)
                .Select(units => Row([.. units.Select(unit => unit.Node)]).Spaced(Theme.Gap - 4).Tall(RowPitch)),
        ];
        this.AsColumn(
            Column(txtTitle = Body().Bolded(), txtDesc = Caption()).Padded(Theme.Margin, 0),
            Strip<CustomScrollRect>(rtfUnitRoot = Column(rtfSelectionPairs)).Grows()
        );
    }

    /// <summary>
    /// Widths are measured each frame because selecting a chip changes the width of its row.
    /// </summary>
    protected override void OnLateFrame()
    {
        foreach (var row in rtfSelectionPairs)
            OnChangedUnitWidth(row.MeasureWidth());
    }

    // A chosen chip is wider. The rows keep the room, so that they do not jump under the finger when it is let go.
    private void OnChangedUnitWidth(float width)
    {
        // The width only grows: after 400, a row of 380 changes nothing, and one of 420 widens the
        // root to 420.
        if (width > maxWidth)
            rtfUnitRoot.Wide(maxWidth = width);
    }

    private void OnClickUnit(UI_ContentsUnit_Selection unit)
    {
        // The limit stops only new chips; a tap on a chosen one passes, so its emphasis can be
        // offered again.
        if (!unit.IsSelected && Selected.Count() >= maxSelectionCount)
            return;
        unit.SetSelected(true);
        OfferEmphasis(unit);
    }

    private void OnClickUnit_Deselect(UI_ContentsUnit_Selection unit)
    {
        unit.SetSelected(false);
        ReturnEmphasis(unit);
    }
}
