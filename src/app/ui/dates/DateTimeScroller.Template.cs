/*
 * Builds the date picker's nodes and fills the fields that the rest of the class drives. A scrim
 * button lies behind a sheet with the title, column headers, three wheels and the footer. The
 * wheels start empty; OnStart gives them their numbers and subscribes to them.
 */
namespace MorrowGate.UI;

public sealed partial class DateTimeScroller
{
    protected override void Build()
    {
        var confirm = MainButton();
        // Shares the footer with the live button; OfferConfirm shows one and hides the other as
        // the date changes.
        var greyed = MainButton().With(button => button.Interactable = false).Hidden();
        (btnConfirm, txtConfirmBtn1) = (confirm, confirm.Label);
        (objConfirm_Disable, txtConfirmBtn2) = (greyed, greyed.Label);

        this.Covering()
            .Holding(
                btnBackdrop = BareButton(Box(Theme.Scrim).Covering()),
                Sheet(
                    txtTitle = Title().Centered().Tall(Theme.Target),
                    Row(
                            Header("DateTimeScroller_Year"),
                            Header("DateTimeScroller_Month"),
                            Header("DateTimeScroller_Day")
                        )
                        .Padded(Theme.Margin, Theme.SmallGap),
                    Layers(
                            Box(Theme.AccentTint, Theme.ButtonRadius).Tall(Theme.Target),
                            Row(
                                scrollSnapYear = Piece<DateWheel>().Grows(),
                                scrollSnapMonth = Piece<DateWheel>().Grows(),
                                scrollSnapDay = Piece<DateWheel>().Grows()
                            )
                        )
                        .Padded(Theme.Margin, 0),
                    Footer(confirm, greyed)
                )
            );

        // Grows as the wheels do, under the same side margin, to keep each header above its wheel.
        static Label Header(string key) => Caption(key).Bolded().Centered().Grows();
    }
}
