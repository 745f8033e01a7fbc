/*
 * Builds a plain row of a height that the subclass passes in, labelled with the subclass's own
 * name.
 */
namespace MorrowGate.Test;

/// <summary>A cell that the list never reuses for another row. Its kinds differ in height.</summary>
public abstract class FixedTestCell(float height) : LoopCellBase
{
    /// <summary>
    /// Empty because Build settles what the cell shows; the row's data is not used.
    /// </summary>
    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI) { }

    protected override void Build()
    {
        isLoopCell = false;
        // GetType gives the concrete class, so renaming a subclass changes the text on screen.
        this.AsRow(Body().Tinted(Theme.Accent).With(label => label.Text = GetType().Name))
            .Padded(Theme.CardPadding, 0)
            .Tall(height)
            .Filled(Theme.AccentTint, Theme.ButtonRadius);
    }
}

public sealed class Scroll_Unit_Test_0() : FixedTestCell(Theme.Target);

public sealed class Scroll_Unit_Test_1() : FixedTestCell(Theme.Target * 2);

public sealed class Scroll_Unit_Test_2() : FixedTestCell(Theme.Target * 3);

public sealed class Scroll_Unit_Test_9() : FixedTestCell(Theme.ChipHeight);
