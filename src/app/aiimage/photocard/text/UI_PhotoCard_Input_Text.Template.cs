/*
 * Builds the writing sheet: a dark backdrop with a bar for alignment, colour and completion, and
 * below it a scrolling column with the field, the character count and the colour list. The
 * swatches are made from Palette first, because the check mark needs one to sit on and the list is
 * assembled from them. Their positions in unitColors are the indexes by which the other half of
 * the class handles a choice of colour.
 */
namespace MorrowGate.UI;

public sealed partial class UI_PhotoCard_Input_Text
{
    private const int CharacterLimit = 60;
    private const float FieldHeight = 200;
    private const float SwatchSize = 32;
    /// <summary>
    /// The twelve colours of Palette fill two rows.
    /// </summary>
    private const int SwatchesPerRow = 6;

    /// <summary>
    /// Written as 0xRRGGBB, in the order shown. A new colour needs nothing but an entry here, since
    /// swatches and click handlers are made from the list.
    /// </summary>
    private static readonly uint[] Palette =
    [
        0xFFFFFF,
        0x1C1B29,
        0xE5384F,
        0xFF8A3D,
        0xFFD66B,
        0x3CC58A,
        0x4FC3F7,
        0x2F6FED,
        0x432DF1,
        0xB48CFF,
        0xFF8FB8,
        0x8A5A44,
    ];

    public ImageButton btnAlign = null!;
    public Button btnColor = null!;
    public Node objColorList = null!;
    public TVInputField inputText = null!;

    private CustomScrollRect scrollRect = null!;
    private Button btnCompleteText = null!;
    private Image imgColorBtn = null!,
        imgSelectedColor = null!;
    private Label txtTextCount = null!;
    /// <summary>
    /// Pairs a swatch's button with its disc. The disc's colour doubles as the swatch's value, read
    /// back when it is tapped or matched.
    /// </summary>
    private sColorUnit[] unitColors = [];

    protected override void Build()
    {
        unitColors = [.. Palette.Select(rgb => Swatch(Color.FromRgb(rgb)))];
        imgSelectedColor = Icon("icon_check", Theme.SmallIconSize + 2).Pinned(Alignment.Center);
        // One check mark serves the whole list. It starts on the first swatch, and
        // SetSelectedColor moves it to another button.
        unitColors[0].btnColor.Holding(imgSelectedColor);
        (btnColor, imgColorBtn) = Swatch(Color.White);
        // The bar's colour button is a swatch too, outside the list and with a disc of its own
        // size; Paint recolours it to show the current choice.
        imgColorBtn.Sized(Theme.IconSize, Theme.IconSize);

        this.AsBackdrop(Theme.Ink.WithAlpha(0.93f))
            .AsColumn(
                Row(
                        btnAlign = RoundButton("icon_align_center"),
                        btnColor.Wide(Theme.Target).Filled(Theme.Paper, Theme.Round),
                        Spacer(),
                        btnCompleteText = PillButton("Btn_Photocard_Text_Done")
                    )
                    .Padded(Theme.Margin, 0)
                    .Tall(Theme.TopBarHeight)
                    .Filled(Theme.Ink),
                scrollRect = Scroll<CustomScrollRect>(
                        inputText = TextArea(FieldHeight, "Photocard_Text_Placeholder", CharacterLimit),
                        txtTextCount = Caption().Tinted(Theme.Paper).Aligned(Alignment.Right),
                        objColorList = Card(Grid(SwatchesPerRow, [.. unitColors.Select(unit => unit.btnColor)]))
                    )
                    .Spaced(Theme.Gap)
                    .Padded(Theme.Margin, Theme.TopBarHeight * 2)
            );
        // The placeholder gets the same weight and size as the writing, so the look does not jump
        // when typing starts.
        foreach (var label in (Label[])[inputText.TextMesh, inputText.advInput.Placeholder])
            label.Bolded().FontSize = Theme.DisplaySize;
    }

    private static sColorUnit Swatch(Color color)
    {
        // The disc is 32 across, while the button around it is as tall as Theme.Target, which
        // leaves more room for the finger than is drawn.
        var disc = Box(color, Theme.Round).Outlined(Theme.Disabled).Sized(SwatchSize, SwatchSize);
        return new(Pressable(Layers(disc).Tall(Theme.Target), Theme.Round), disc);
    }
}
