/*
 * Builds the bottom sheet of picture sources over a scrim and keeps its buttons in fields, which
 * SetData shows or hides by place and OnCreate wires to their sources.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Popup_ImageSelect
{
    /// <summary>
    /// A source has one button for each place it can stand in, and a layout is a choice among them:
    /// Type_MyInfo shows btnFromMG_Wide on its own line, then btnFromAlbum_BL and btnFromPreset_BR
    /// sharing the row.
    /// </summary>
    private Button btnFromMG_Wide = null!,
        btnFromMG_BL = null!;
    private Button btnFromAlbum_Wide = null!,
        btnFromAlbum_BL = null!,
        btnFromAlbum_BR = null!;
    private Button btnFromPreset_BR = null!,
        btnFromAIimage_Wide = null!,
        btnCancel = null!;

    protected override void Build() =>
        this.AsBackdrop(Theme.Scrim)
            .Holding(
                Sheet(
                    Footer(
                        btnFromMG_Wide = SecondButton("ImageSelect_Avatar", "icon_person"),
                        btnFromAIimage_Wide = SecondButton("ImageSelect_AIimage", "icon_sparkle"),
                        btnFromAlbum_Wide = SecondButton("ImageSelect_Album", "icon_image"),
                        Row(
                            btnFromMG_BL = SecondButton("ImageSelect_Avatar", "icon_person").Grows(),
                            btnFromAlbum_BL = SecondButton("ImageSelect_Album", "icon_image").Grows(),
                            btnFromAlbum_BR = SecondButton("ImageSelect_Album", "icon_image").Grows(),
                            btnFromPreset_BR = SecondButton("ImageSelect_Preset", "icon_grid").Grows()
                        ),
                        btnCancel = LinkButton("Popup_cancel")
                    )
                )
            );
}
