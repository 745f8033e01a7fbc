/*
 * Draws an option as a chip that reports taps but never selects itself. A tap on the body raises
 * onClick and one on the cross raises onClickDeselect, and whoever listens decides and calls
 * SetSelected, which alone changes IsSelected and the look.
 */
namespace MorrowGate.UI;

/// <summary>An option shown as an outlined chip, which fills and grows a cross once it is chosen.</summary>
public sealed class UI_ContentsUnit_Selection : Abstract_UI_ContentsUnit_Making
{
    private const float Height = 28;

    private static readonly Color COLOR_SELECTED_BG = Theme.Surface;
    private static readonly Color COLOR_INVISABLE = Color.Clear;

    public Action<UI_ContentsUnit_Selection>? onClick,
        onClickDeselect;

    private Label txtTitle = null!;
    private Button btnMain = null!,
        btnDeselect = null!;

    /// <summary>Holds the room for the cross.</summary>
    private Node objEmpty = null!;

    public bool IsSelected { get; private set; }

    public override void SetData(AIimageData option)
    {
        base.SetData(option);
        txtTitle.Text = option.value;
        // New data always starts deselected, so a stored choice has to be applied after SetData,
        // as Load does.
        SetSelected(false);
    }

    public override void SetSelected(bool isSelected)
    {
        IsSelected = txtTitle.Bold = isSelected;
        // The outline of a chosen chip is made clear, not removed.
        this.Filled(isSelected ? COLOR_SELECTED_BG : Color.White, Theme.Round)
            .Outlined(isSelected ? COLOR_INVISABLE : Color.Black);
        btnDeselect.SetActive(isSelected);
        // The cross is pinned over the row and takes no width in it, so this gap keeps it off the
        // wording.
        objEmpty.SetActive(isSelected);
    }

    protected override void Build()
    {
        this.AsRow(txtTitle = Caption().Tinted(Theme.Ink).OneLine(), Tag(), objEmpty = Gap(Theme.Gap + 2))
            .Spaced(Theme.SmallGap)
            .Padded(Theme.Gap + 2, 0)
            .Tall(Height)
            .Filled(Color.White, Theme.Round);
        btnMain = Pressable(Node, Theme.Round);
        btnDeselect = IconButton("icon_close")
            .Named(nameof(btnDeselect))
            .With(button => button.Icon.Sized(Theme.CaptionSize, Theme.CaptionSize))
            .Sized(Height, Height)
            .Pinned(Alignment.Right);
        this.Holding(btnDeselect);
    }

    protected override void OnCreate()
    {
        btnMain.WhenClicked(() => onClick?.Invoke(this));
        btnDeselect.WhenClicked(() => onClickDeselect?.Invoke(this));
    }
}
