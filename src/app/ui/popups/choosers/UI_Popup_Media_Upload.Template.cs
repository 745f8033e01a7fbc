/*
 * Builds the upload sheet over a scrim that is itself a button, and pairs each of the two choices
 * with a cover that CoverTheOtherChoice switches as the address changes.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Popup_Media_Upload
{
    private Button btnBg = null!;
    private Button btnFileSelection = null!;
    private Button btnUrlSelection = null!;
    /// <summary>
    /// After InitAfterCreation one of the two covers is on and the other off: an empty address
    /// covers the address button, and any text, even a single space, covers the file button.
    /// </summary>
    private Node goFileSelectionOff = null!;
    private Node goUrlSelectionOff = null!;
    private TVInputField inpUrl = null!;

    protected override void Build() =>
        this.Covering()
            .Holding(
                btnBg = BareButton(Box(Theme.Scrim).Covering()),
                Sheet(
                    Footer(
                        Title("MediaUpload_Title").Centered(),
                        Layers(
                            btnFileSelection = SecondButton("MediaUpload_File", "icon_upload"),
                            goFileSelectionOff = Cover()
                        ),
                        inpUrl = TextField("MediaUpload_Placeholder"),
                        Layers(
                            btnUrlSelection = MainButton("MediaUpload_Url", "icon_link"),
                            goUrlSelectionOff = Cover()
                        )
                    )
                )
            );

    /// <summary>Greys a button out and takes its clicks.</summary>
    private static Node Cover() =>
        Box(Theme.Paper.WithAlpha(0.6f), Theme.ButtonRadius).With(cover => cover.CatchesPointer = true);
}
