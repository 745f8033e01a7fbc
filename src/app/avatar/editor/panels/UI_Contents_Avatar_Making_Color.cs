/*
 * Lets the user try colours on the selected part and keep or drop the result. Show remembers the
 * present colour and lays out the palette, each click on a swatch tints the part at once, and
 * cancel puts the remembered colour back.
 */
namespace MorrowGate.UI;

/// <summary>Tints the selected part with a colour of its type's palette.</summary>
public sealed class UI_Contents_Avatar_Making_Color : Abstract_Avatar_Making_Controller
{
    private const int SwatchesInRow = 7;

    /// <summary>Hears the slot and its colour before the change.</summary>
    public Action<PartsSlot, Color>? onApply;

    /// <summary>
    /// Grows to the largest palette shown so far and never shrinks. After 12 colours a palette of 8
    /// hides the last 4 swatches.
    /// </summary>
    private readonly List<UI_ContentsUnit_Color_Preset> colorPresets = [];
    private Node swatches = null!;
    private Color initColor;

    protected override string TitleKey => "Avatar_Color_Controller_Title";

    public override void Show(PartsSlot slot)
    {
        base.Show(slot);
        initColor = slot.Color;
        // The slot must hold a part here. A type without a preset gives an empty palette, and all
        // swatches are hidden.
        var palette = ((IGame)iGameUi).GetWorld<IWorldData>().GetColorPreset(slot.Data!.PartsType)?.colorInfos ?? [];
        while (colorPresets.Count < palette.Length)
            colorPresets.Add(
                Piece<UI_ContentsUnit_Color_Preset>()
                    .With(swatch => swatch.onClick = OnClickColor)
                    .With(swatch => swatches.Holding(swatch))
            );
        foreach (var (place, swatch) in colorPresets.Index())
        {
            swatch.SetActive(place < palette.Length);
            if (place < palette.Length)
                swatch.SetData(palette[place], iGameUi);
        }
        // Take leaves out hidden swatches, which still hold colours of an earlier palette. If the
        // part's colour is not in the palette, none is marked.
        colorPresets
            .Take(palette.Length)
            .FirstOrDefault(swatch => swatch.Data.color.Approximately(initColor))
            ?.SetSelected(true);
    }

    public void OnClickColor(UI_ContentsUnit_Color_Preset chosen)
    {
        colorPresets.ForEach(swatch => swatch.SetSelected(swatch == chosen));
        curPartsSlot.ChangeColor(chosen.Data.color);
    }

    protected override Node BuildControls() =>
        Scroll(swatches = Grid(SwatchesInRow).With(grid => grid.Get<GridLayout>()!.Spacing = new(Theme.SmallGap + 2)))
            .Padded(Theme.Margin, Theme.Gap);

    protected override void OnClickCancel()
    {
        curPartsSlot.Color = initColor;
        Hide();
    }

    protected override void OnClickApply()
    {
        // Choosing the first colour again counts as no change, so no empty undo step is recorded.
        if (!curPartsSlot.Color.Approximately(initColor))
            onApply?.Invoke(curPartsSlot, initColor);
        Hide();
    }
}
