/*
 * Builds a popup of fixed content: a bar whose close button dismisses it, over a scroll with two
 * rule cards and a closing caption. Nothing is loaded or passed in, since the texts are looked up
 * by key.
 */
namespace MorrowGate.UI;

/// <summary>What users may and may not do with the pictures that they export.</summary>
public sealed class UI_Popup_Image_Policy : SlidingPopup
{
    public UI_Contents_TotalDepthMenu TopBar { get; private set; } = null!;

    protected override ETweenDirection SlideDirection => ETweenDirection.Bottom_Top;

    protected override void Build() =>
        this.AsPage(
            TopBar = CloseBar("Popup_Image_Use_Guide_Title").With(bar => bar.onClose = OnClickClose),
            Scroll(
                    Rule("icon_check", Theme.Success, "Image_Use_Guide_Title_1", "Image_Use_Guide_Desc_1"),
                    Rule("icon_block", Theme.Danger, "Image_Use_Guide_Title_2", "Image_Use_Guide_Desc_2"),
                    Caption("Image_Use_Guide_Desc_3")
                )
                .Padded(Theme.Margin, Theme.Gap)
                .Spaced(Theme.CardPadding)
        );

    /// <summary>
    /// The title grows to fill the row beside its tinted icon, and the explanation goes below both
    /// in the same card.
    /// </summary>
    private static Node Rule(string icon, Color color, string titleKey, string textKey) =>
        Card(Row(Icon(icon).Tinted(color), Title(titleKey).Grows()), Body(textKey)).Spaced(Theme.Gap);
}
