namespace MorrowGate.UI;

/// <summary>
/// What the window shows in place of the application when the application cannot run at all: why, where, and a way to
/// close. It needs nothing but the texts and icons shipped with the program.
/// </summary>
public sealed class UI_Page_CannotStart : Component
{
    private const float BadgeSide = 72;
    private const float BadgeIconSide = 36;

    private Label txtReason = null!,
        txtPlace = null!;
    private Node objPlace = null!;

    public Button BtnClose { get; private set; } = null!;

    /// <param name="place">The file or folder concerned, shown on its own; empty when there is none.</param>
    public UI_Page_CannotStart Set(string reason, string place)
    {
        txtReason.Text = reason;
        txtPlace.Text = place;
        objPlace.SetActive(place.Length > 0);
        return this;
    }

    protected override void Build()
    {
        this.AsPage(
                Spacer(),
                Layers(Icon("icon_info", BadgeIconSide).Tinted(Theme.Accent))
                    .Sized(BadgeSide, BadgeSide)
                    .Filled(Theme.AccentTint, Theme.Round),
                Gap(Theme.SectionGap),
                Title("Start_Failed_Title").Centered(),
                Gap(Theme.Gap),
                txtReason = Body().Tinted(Theme.Quiet).Centered(),
                Gap(Theme.SectionGap),
                objPlace = Card(txtPlace = Caption().Tinted(Theme.Ink).Centered()),
                Spacer(),
                BtnClose = MainButton("Start_Close")
            )
            .Padded(Theme.Margin)
            .Aligned(Alignment.Center);
        BtnClose.WhenClicked(() => Runtime.Quit());
    }

    // The back key leaves, as it would leave any first screen.
    protected override void OnFrame()
    {
        if (Runtime.Input.BackPressed && Runtime.Input.TakeBack())
            Runtime.Quit();
    }
}
