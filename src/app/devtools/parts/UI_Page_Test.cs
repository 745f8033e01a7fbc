/*
 * Lets a developer step through an avatar's part slots and adjust the selected one. Init flattens
 * the slots into one array and selects the first; after that `current` is the shared state, which
 * Walk moves and on which the move, scale and reset buttons act through curPartsSlot. Select sets
 * the index and the label together, so the name shown matches the slot being edited.
 */
using static MorrowGate.UI.DeveloperKit;

namespace MorrowGate.UI.Test;

/// <summary>The parts browser's page: the avatar, the name of its current part, and the buttons that work on that part.</summary>
public sealed class UI_Page_Test : Base
{
    private const float MOVE_OFFSET = 0.05f;
    private const float SCALE_OFFSET = 0.05f;

    /// <summary>Every slot, worn or not, in the order of the part types.</summary>
    private PartsSlot[] slots = [];

    private int current;
    private Label txtPart = null!;

    /// <summary>
    /// Null while there are no slots, as before Init, so the buttons that edit a part then do
    /// nothing.
    /// </summary>
    public PartsSlot? curPartsSlot => slots.ElementAtOrDefault(current);

    public void Init(Avatar2D avatar2D)
    {
        slots = [.. avatar2D.PartsSlots.OrderBy(type => type.Key).SelectMany(type => type.Value)];
        Select(0);
    }

    public void GetPrevParts() => Walk(-1);

    public void GetNextParts() => Walk(1);

    public void MoveParts(float x, float y) => curPartsSlot?.ChangePosition(new(x, y, 0));

    public void ScaleParts(float x, float y) => curPartsSlot?.ChangeScale(new(x, y, 0));

    protected override void Build() =>
        this.AsScene(
            "Dev_Parts",
            StageView(),
            Row(
                Tool("icon_back", GetPrevParts),
                txtPart = Body().Bolded().Centered().Shrinking().Grows(),
                Tool("icon_forward", GetNextParts)
            ),
            Row(
                    Tool("icon_arrow_left", () => MoveParts(-MOVE_OFFSET, 0)),
                    Tool("icon_arrow_up", () => MoveParts(0, MOVE_OFFSET)),
                    Tool("icon_arrow_down", () => MoveParts(0, -MOVE_OFFSET)),
                    Tool("icon_arrow_right", () => MoveParts(MOVE_OFFSET, 0)),
                    Tool("icon_plus", () => ScaleParts(SCALE_OFFSET, SCALE_OFFSET)),
                    Tool("icon_minus", () => ScaleParts(-SCALE_OFFSET, -SCALE_OFFSET)),
                    Tool("icon_reset", () => curPartsSlot?.ResetTransform())
                )
                .Spaced(Theme.SmallGap)
                .Aligned(Alignment.Center),
            Row(
                SecondButton("Dev_Login").Grows().With(button => button.WhenClicked(OpenLogin)),
                Tool("icon_setting", () => iGameState.Push<StateSetting>()),
                Tool("icon_alarm", OpenNotifications)
            )
        );

    private static Button Tool(string icon, Action action) =>
        IconButton(icon).With(button => button.WhenClicked(action));

    // One round at most, so that it ends on a bare avatar.
    private void Walk(int direction)
    {
        // The last distance, slots.Length, leads back to the current slot, so a lone worn part
        // finds itself again.
        for (var distance = 1; distance <= slots.Length; distance++)
        {
            // Adding the length keeps the sum from going below zero: with 5 slots, current 1 and 3
            // steps back, (1 - 3 + 5) % 5 = 3.
            var index = (current + direction * distance + slots.Length) % slots.Length;
            if (!slots[index].HasParts)
                continue;
            Select(index);
            return;
        }
        // Reached when no slot has parts, or when there are no slots. Selecting the same index
        // again still renews the label from the slot's present data.
        Select(current);
    }

    private void Select(int index)
    {
        current = index;
        txtPart.Text = curPartsSlot?.Data?.img_name;
    }

    private void OpenLogin()
    {
        // True stands for a user who is already signed in, which is what the toast then says.
        if (iGame.RequireSignIn())
            iGameUI.ShowToastMessage("이미 로그인되어 있음.");
    }

    private void OpenNotifications()
    {
        if (iGame.RequireSignIn())
            iGameState.Push<StateNotification>();
    }
}
