/*
 * Places two picture cells in a two-column grid and exposes them, so that the page can address
 * each one.
 */
namespace MorrowGate.UI;

/// <summary>Two drawn pictures side by side.</summary>
public sealed class UI_ContentsUnit_AIimage_Pair : Component
{
    public UI_ContentsUnit_AIimage unitLeft = null!,
        unitRight = null!;

    protected override void Build() =>
        this.AsColumn(
            Grid(2, unitLeft = Piece<UI_ContentsUnit_AIimage>(), unitRight = Piece<UI_ContentsUnit_AIimage>())
        );
}
