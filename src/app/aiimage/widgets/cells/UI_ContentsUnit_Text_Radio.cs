/*
 * Shows an option as a chip whose own label carries the wording, so SetData writes straight into
 * the toggle and no separate title exists.
 */
namespace MorrowGate.UI;

/// <summary>An option shown by its wording.</summary>
public sealed class UI_ContentsUnit_Text_Radio : OneChoiceUnit
{
    private Label txtTitle = null!;

    public override void SetData(AIimageData option)
    {
        base.SetData(option);
        txtTitle.Text = option.value;
    }

    protected override void Build() =>
        this.AsRow(
            toggle = Chip().With(chip => txtTitle = chip.Label),
            Tag().Pinned(Alignment.TopRight, -Theme.SmallGap)
        );
}
