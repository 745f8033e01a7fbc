/*
 * Lays out the result page: a close bar, a scroll area with a guide and two pairs of pictures, and
 * a footer with four buttons. Build must have run before the controls are used, since OnCreate
 * wires the cells and buttons and InitAfterCreation writes the retry cost.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_AIimage_Result
{
    public UI_Contents_TotalDepthMenu topBar = null!;

    private UI_ContentsUnit_AIimage[] units = [];
    private LabelButton btnSave = null!,
        btnPhotoCard = null!,
        btnChangeSettings = null!,
        btnTryAgain = null!;
    private Label txtTryAgainCost = null!;

    protected override void Build()
    {
        UI_ContentsUnit_AIimage_Pair upper,
            lower;
        this.AsPage(
            topBar = CloseBar("포로롱의 별무리샷 완성!"),
            Scroll(
                    Layers(Body("AIimage_Result_Guide").Tinted(Theme.Quiet)).Tall(Theme.Target),
                    upper = Piece<UI_ContentsUnit_AIimage_Pair>(),
                    lower = Piece<UI_ContentsUnit_AIimage_Pair>()
                )
                .Spaced(Theme.Gap)
                .Padded(Theme.Margin, 0),
            Footer(
                Grid(
                    2,
                    btnChangeSettings = SecondButton("Btn_AIimage_Change_Settings", "icon_setting"),
                    btnTryAgain = SecondButton("Btn_AIimage_Try_Again").Holding(Energy(txtTryAgainCost = Body()))
                ),
                btnPhotoCard = FilledButton("Btn_AIimage_Photocard", "icon_frame", Theme.AccentTint, Theme.Accent),
                btnSave = MainButton("Btn_AIimage_Save", "icon_download")
            )
        );
        // This order decides which cell gets which URL, because SetData pairs the array with the
        // URLs by position: the third URL goes to the lower left cell.
        units = [upper.unitLeft, upper.unitRight, lower.unitLeft, lower.unitRight];
    }
}
