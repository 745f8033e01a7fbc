/*
 * Builds the input bar's nodes and fills the fields that the rest of the class uses. The submit
 * button, the outline and the two covers for a disabled bar all sit inside the field's node.
 * OnCreate then wires the buttons and sets the field's height.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Contents_InputField
{
    private const float SubmitWidth = 76;

    protected override void Build()
    {
        // Both looks are stacked in one button, and EnableInputField shows one at a time.
        var on = Badge(Caption("InputBar_Submit").Tinted(Theme.Paper), Theme.Accent).Tall(Theme.ChipHeight);
        var off = Badge(Caption("InputBar_Submit").Tinted(Theme.Paper), Theme.Disabled).Tall(Theme.ChipHeight).Hidden();
        var submit = Layers(on, off).Padded(Theme.Gap, 0).Sized(SubmitWidth, BOTTOM_BUTTON_HEIGHT);
        (btnSubmit, objSubmitOn, objSubmitOff) = ([BareButton(submit.Pinned(Alignment.BottomRight))], [on], [off]);

        rtfInput = inputField = TextField()
            .Holding(
                rtfFrontBg = Box(Color.Clear, Theme.ButtonRadius).Outlined(Theme.Hairline).Covering(),
                submit,
                objTouchBlock = Piece<RaycastCollider>().Covering().Hidden(),
                btnGuide = BareButton(Layers().Covering().Hidden())
            );
        // The right padding equals the submit button's width, which keeps text from running under
        // it.
        inputField.advInput.Padding = new(Theme.CardPadding, Theme.Margin, SubmitWidth, Theme.CardPadding);

        // The field grows upwards out of the bar, so it keeps its own place along the bottom edge.
        this.Tall(BOTTOM_BUTTON_HEIGHT).Holding(rtfInput);
        (rtfInput.AnchorMin, rtfInput.AnchorMax, rtfInput.Pivot) = (Vector2.Zero, Vector2.UnitX, new(0.5f, 0));
        // SetBottomOffset later adds its room on top of this gap.
        modesController = Node.Add(new ModesController(inputField.advInput) { offsetHeight = Theme.Gap });
    }
}
