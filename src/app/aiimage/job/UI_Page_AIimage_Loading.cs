/*
 * Shows the waiting screen's samples, expected time and close button. StateAIimageLoading supplies
 * the queue length through SetData and handles the closing; the page itself neither polls nor
 * counts down.
 */
namespace MorrowGate.UI;

/// <summary>Sample pictures drifting past, and the time that the drawing is expected to take.</summary>
public sealed class UI_Page_AIimage_Loading : Base
{
    /// <summary>
    /// Looked up at the click, so it can be set after OnCreate has wired the button, and a click
    /// without a handler does nothing.
    /// </summary>
    public Action? onClickClose;

    private Label txtWaitTitle = null!,
        txtWaitValue = null!;
    private Button btnClose = null!;

    public void SetData(int waiting_count)
    {
        txtWaitTitle.Text = "예상 대기 시간";
        // Each job takes 20 seconds, this one included: 8 ahead give 180 seconds, shown as 3
        // minutes. With none ahead, 20 seconds are shown as 1 minute, the least that Describe
        // gives.
        txtWaitValue.Text = WaitingTime.Describe(WaitingTime.Behind(waiting_count));
    }

    protected override void Build() =>
        this.AsPage(
            DismissBar(btnClose = IconButton("icon_close").Named(nameof(btnClose))),
            Column(
                    Display("AIimage_Loading_Title").Centered(),
                    Piece<SampleStrip>(),
                    Column(
                            Card(
                                txtWaitTitle = Caption().Centered(),
                                txtWaitValue = Display().Tinted(Theme.Accent).Centered()
                            ),
                            Body("AIimage_Loading_Desc").Tinted(Theme.Quiet).Centered()
                        )
                        .Spaced(Theme.SectionGap)
                        .Padded(Theme.Margin, 0)
                )
                .Spaced(Theme.SectionGap + Theme.Gap)
                .Aligned(Alignment.Center)
                .Grows(),
            Gap(Theme.TopBarHeight)
        );

    protected override void OnCreate() => btnClose.WhenClicked(() => onClickClose?.Invoke());
}
