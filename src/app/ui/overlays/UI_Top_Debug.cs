/*
 * Rewrites two labels in a bar docked at the top on every frame, until the close button hides and
 * destroys the overlay.
 */
namespace MorrowGate.UI;

/// <summary>Shows the frame rate and the memory in use, for developers.</summary>
public sealed class UI_Top_Debug : Base
{
    private Label txtFPS = null!;
    private Label txtMemory = null!;
    private Button btnStop = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        // The subscription is tied to this object, so it ends with it.
        btnStop.Pressed.Subscribe(_ => Hide()).AddTo(this);
    }

    /// <summary>
    /// Hiding is final here: after the base has hidden the overlay, the UI destroys it, so it has
    /// to be created anew to be shown again.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        iGameUI.DestroyUI(this);
    }

    protected override void Build()
    {
        Node.Stretch();
        Row(
                Column(txtFPS = Body().Bolded(), txtMemory = Tiny().Shrinking()).Grows(),
                btnStop = IconButton("icon_close")
            )
            .Padded(Theme.Gap, Theme.SmallGap)
            .Filled(Theme.Frost)
            .Docked(Alignment.Top)
            .SetParent(Node);
    }

    protected override void OnFrame()
    {
        txtFPS.Text = Utilities.GetFPS();
        Utilities.GetReservedMemory(out var rm);
        Utilities.GetAllocMemory(out var am);
        Utilities.GetUnusedReservedMemory(out var urm);
        // The order is reserved, allocated, then unused reserved memory, parted by commas without
        // labels.
        txtMemory.Text = string.Join(',', rm, am, urm);
    }
}
