/*
 * Implements a widget of twelve cells whose shared ToggleGroup lets one be on. Each cell reports
 * to OnSelectedToggle, which keeps the option in curData and offers or returns emphasis points.
 * GetSelectedData hands out curData as its single entry, and derived classes supply the cell type,
 * the layout and the Type.
 */
namespace MorrowGate.UI;

/// <summary>A widget of which one option is chosen. Once there is a choice, tapping can change it but not take it back.</summary>
public abstract class OneChoiceComponent<TUnit> : Abstract_UI_Component
    where TUnit : OneChoiceUnit, new()
{
    private const int UnitCount = 12;

    private readonly ToggleGroup toggleGroup = new();
    private TUnit[] units = [];
    private AIimageData? curData;

    protected override IReadOnlyList<Abstract_UI_ContentsUnit_Making> Units => units;

    protected override string OverflowError => "not enough unit count!!!!";

    public override void Initialize(
        IGame iGame,
        AIimageSettings settings,
        UI_Contents_AIimage_Make_Modal modal,
        ReactiveProperty<int> weightPoint
    )
    {
        base.Initialize(iGame, settings, modal, weightPoint);
        foreach (var unit in units)
        {
            unit.Initialize(iUI, toggleGroup, settings);
            unit.onValueChanged = OnSelectedToggle;
        }
    }

    public override void SetRandom()
    {
        // Clearing comes first because the draw may hit an excluded option, which must leave no
        // choice rather than the previous one.
        DeselectAll();
        SelectAtRandom();
    }

    public override AIimageData?[] GetSelectedData() => [curData];

    protected override void Build()
    {
        units = [.. Enumerable.Range(0, UnitCount).Select(_ => Piece<TUnit>().Hidden())];
        this.AsColumn(txtTitle = Body().Bolded(), Arrange([.. units.Select(unit => unit.Node)]))
            .Spaced(Theme.Gap)
            .Padded(Theme.Margin, 0);
    }

    /// <summary>Lays the cells out.</summary>
    protected abstract Node Arrange(Node[] cells);

    protected override void DeselectAll()
    {
        // Switching the cells off does not empty curData, so it is cleared separately.
        base.DeselectAll();
        curData = null;
    }

    private void OnSelectedToggle(bool isOn, OneChoiceUnit unit)
    {
        if (!isOn)
        {
            // curData is left alone here, so it does not matter whether the old cell's off or the
            // new cell's on is reported first.
            ReturnEmphasis(unit);
            return;
        }
        curData = unit.Data;
        OfferEmphasis(unit);
    }
}
