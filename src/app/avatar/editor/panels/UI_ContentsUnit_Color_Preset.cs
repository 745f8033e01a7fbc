/*
 * Draws one colour of the palette and tells its owner when it is clicked. The owner fills it
 * through SetData, may do so again for another palette, and decides which swatch is marked.
 */
namespace MorrowGate.UI;

/// <summary>One swatch of a palette.</summary>
public sealed class UI_ContentsUnit_Color_Preset : Component
{
    private static readonly Color DISPLAY_WHITE_COLOR = Color.FromRgb(0xC3C3C3);

    public Action<UI_ContentsUnit_Color_Preset>? onClick;

    private Image imgColor = null!,
        imgRing = null!,
        imgSelected = null!;

    public PartsColorPreset.ColorInfo Data { get; private set; } = null!;

    public void SetData(PartsColorPreset.ColorInfo colorInfo, IGameUI iUI)
    {
        Data = colorInfo;
        // The swatch shows uiColor, while the test for white below uses color, the value that the
        // part gets.
        imgColor.Color = colorInfo.uiColor;
        // White would vanish on the page.
        var isWhite = colorInfo.color.Approximately(Color.White);
        imgRing.Sprite = isWhite ? iUI.GetSprite("crop_circle_line") : null;
        imgSelected.BorderColor = isWhite ? DISPLAY_WHITE_COLOR : Theme.Accent;
        // A swatch is reused for other palettes, so a mark from its last use must go.
        SetSelected(false);
    }

    public void SetSelected(bool isSelected) => imgSelected.SetActive(isSelected);

    protected override void Build()
    {
        this.AsLayers(
                imgColor = Box(Color.White, Theme.Round),
                imgRing = Picture().Tinted(DISPLAY_WHITE_COLOR),
                imgSelected = Ring(Theme.Round).Covering()
            )
            .Padded(Theme.SmallGap)
            .Tall(Theme.Target + 1);
        // Passes itself along, so that one handler can serve the whole palette.
        Node.Add<Button>().ReactingOn(imgColor).WhenClicked(() => onClick?.Invoke(this));
    }
}
