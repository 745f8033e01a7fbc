/*
 * Moves and scales the selected part live, one small step for each click or tick of a held button.
 * Show remembers position and scale, MoveParts and ScaleParts drop steps that would go too far,
 * and apply hands the remembered values to onApply. Cancel writes them back to the slot.
 */
namespace MorrowGate.UI;

/// <summary>Moves and scales the selected part in steps.</summary>
public sealed class UI_Contents_Avatar_Making_Size : Abstract_Avatar_Making_Controller
{
    private const float MOVE_OFFSET = 0.05f;
    private const float SCALE_OFFSET = 0.05f;
    /// <summary>
    /// From the smallest to the largest scale it takes 20 steps of 0.05.
    /// </summary>
    private const float SCALE_MIN = 0.5f;
    private const float SCALE_MAX = 1.5f;

    /// <summary>Hears the slot, its position and scale before the change, and its colour.</summary>
    public Action<PartsSlot, Vector3, Vector3, Color>? onApply;

    private LongPressButton btnUp = null!,
        btnDown = null!,
        btnLeft = null!,
        btnRight = null!,
        btnPlus = null!,
        btnMinus = null!;
    /// <summary>
    /// Taken in Show and used twice: cancel restores them, and apply compares with them and reports
    /// them as the old state.
    /// </summary>
    private Vector3 initPosition,
        initScale;

    protected override string TitleKey => "Avatar_Size_Controller_Title";

    private Camera avatarCamera => ((IGame)iGameUi).MainCamera;

    public override void Show(PartsSlot slot)
    {
        (initPosition, initScale) = (slot.Position, slot.Scale);
        base.Show(slot);
    }

    /// <summary>A part moves until its trailing edge has left the view.</summary>
    public void MoveParts(float x, float y)
    {
        // Half the size leads from the centre of the part to its edges.
        var halfSize = curPartsSlot.Size / 2;
        // The trailing edge is the one opposite to the direction of the move, so a part going
        // right is judged by its left edge. In the viewport the visible range runs from 0 to 1 on
        // both axes.
        var trailing = avatarCamera.WorldToViewport(
            curPartsSlot.WorldPosition + new Vector2(x > 0 ? -halfSize.X : halfSize.X, y > 0 ? -halfSize.Y : halfSize.Y)
        );
        // These are steps, not targets, and each axis is judged alone. At the right border one
        // axis can stop while the other still moves.
        curPartsSlot.ChangePosition(new(Allowed(x, trailing.X), Allowed(y, trailing.Y), 0));

        // The edge is read before the step: going right, a left edge at 0.98 still allows the
        // step, and one at 1.02 turns it into 0. Going back is judged by the other edge, so a part
        // outside the view can return.
        static float Allowed(float step, float edge) => (step > 0 ? edge > 1 : edge < 0) ? 0 : step;
    }

    public void ScaleParts(float x, float y)
    {
        curPartsSlot.ChangeScale(new(Allowed(x, curPartsSlot.Scale.X), Allowed(y, curPartsSlot.Scale.Y), 0));

        // Tests the scale after the step. From 1.48 a step of 0.05 would give 1.53, so it becomes
        // 0 and the scale stays at 1.48 and is not cut to 1.5.
        static float Allowed(float step, float scale) => scale + step is > SCALE_MAX or < SCALE_MIN ? 0 : step;
    }

    protected override Node BuildControls() =>
        Column(
                Row(
                        Column(
                                btnUp = Step("icon_arrow_up"),
                                Row(
                                        btnLeft = Step("icon_arrow_left"),
                                        Icon("icon_move").Tinted(Theme.Disabled).Wide(Theme.ButtonHeight),
                                        btnRight = Step("icon_arrow_right")
                                    )
                                    .Spaced(Theme.SmallGap),
                                btnDown = Step("icon_arrow_down")
                            )
                            .Spaced(Theme.SmallGap)
                            .Stretching(false)
                            .Aligned(Alignment.Center),
                        Column(
                                btnPlus = Step("icon_plus"),
                                Icon("icon_resize").Tinted(Theme.Disabled).Tall(Theme.ButtonHeight),
                                btnMinus = Step("icon_minus")
                            )
                            .Spaced(Theme.SmallGap)
                            .Aligned(Alignment.Center)
                    )
                    .Spaced(Theme.ButtonHeight)
                    .Aligned(Alignment.Center),
                Caption("Avatar_Size_Controller_Guide").Centered()
            )
            .Spaced(Theme.CardPadding)
            .Padded(Theme.Margin, 0)
            .Aligned(Alignment.Center);

    protected override void OnCreate()
    {
        // The base hooks up cancel and apply, which would not react without this call.
        base.OnCreate();
        // Up is the positive y direction, and each button changes only one axis, with 0 for the
        // other.
        Repeat(btnUp, () => MoveParts(0, MOVE_OFFSET));
        Repeat(btnDown, () => MoveParts(0, -MOVE_OFFSET));
        Repeat(btnLeft, () => MoveParts(-MOVE_OFFSET, 0));
        Repeat(btnRight, () => MoveParts(MOVE_OFFSET, 0));
        // Both axes get the same step.
        Repeat(btnPlus, () => ScaleParts(SCALE_OFFSET, SCALE_OFFSET));
        Repeat(btnMinus, () => ScaleParts(-SCALE_OFFSET, -SCALE_OFFSET));
    }

    protected override void OnClickCancel()
    {
        (curPartsSlot.Position, curPartsSlot.Scale) = (initPosition, initScale);
        Hide();
    }

    protected override void OnClickApply()
    {
        // A limit for squared distances, so it stands for a distance of about 0.00001. One move of
        // 0.05 gives 0.0025, far above it, while the rounding left by a step up and a step down
        // stays below.
        const float noChange = 9.9999994e-11f;
        if (
            Vector3.DistanceSquared(curPartsSlot.Position, initPosition) < noChange
            && Vector3.DistanceSquared(curPartsSlot.Scale, initScale) < noChange
        )
        {
            // Nothing worth an undo step has happened. Going through cancel also removes the tiny
            // rounding rest by writing back the exact old values.
            OnClickCancel();
            return;
        }
        // This panel never changes the colour, so the present one is also the old one.
        onApply?.Invoke(curPartsSlot, initPosition, initScale, curPartsSlot.Color);
        Hide();
    }

    private static LongPressButton Step(string icon)
    {
        var face = Layers(Icon(icon))
            .Sized(Theme.ButtonHeight, Theme.ButtonHeight)
            .Filled(Theme.Surface, Theme.Round)
            .Named("btn_" + icon);
        return face.Add<LongPressButton>().ReactingOn(face);
    }

    /// <summary>
    /// A click and a held press run the same step, so a short tap moves once and holding goes on.
    /// The subscription ends with this component.
    /// </summary>
    private void Repeat(LongPressButton button, Action step) =>
        button.Clicked.Merge(button.onPressHold).Subscribe(_ => step()).AddTo(this);
}
