/*
 * Paints an option as a colour swatch with a tick and a ring that follow the toggle. Initialize
 * has to come before SetData, because the colour is looked up in the settings it hands over.
 */
namespace MorrowGate.UI;

/// <summary>An option shown as a swatch.</summary>
public sealed class UI_ContentsUnit_Color : OneChoiceUnit
{
    private static readonly Color COLOR_SELECTED_ON_WHITE = Theme.Disabled;

    private Image imgColor = null!,
        imgSelected = null!;

    public override void SetData(AIimageData option)
    {
        base.SetData(option);
        if (settings.ColorOf(option) is not { } color)
        {
            // The option and its badge are already set by now, and the swatch merely keeps the
            // colour it had.
            Debug.LogError($"There is no colour for {option.value}.");
            return;
        }
        imgColor.Color = color;
        // A white tick would vanish on a white swatch, so that one gets a grey tick.
        imgSelected.Color = color == Color.White ? COLOR_SELECTED_ON_WHITE : Color.White;
    }

    protected override void Build()
    {
        imgColor = Box(Theme.Surface, Theme.Round).Outlined(Theme.Ink.WithAlpha(0.12f));
        var ring = Layers(imgColor, imgSelected = Icon("icon_check", Theme.IconSize - 4))
            .Padded(Theme.SmallGap)
            .Filled(Color.Clear, Theme.Round);
        this.AsLayers(ring, Tag().Pinned(Alignment.TopRight, -Theme.SmallGap)).Shaped(1);
        toggle = Node.Add<Toggle>().ReactingOn(ring);
        toggle.Values.Subscribe(isOn =>
        {
            imgSelected.SetActive(isOn);
            ring.Outlined(Theme.Accent, isOn ? Theme.RingWidth : 0);
        });
    }
}
