/*
 * Offers the export sizes as a row of buttons and keeps the index of the chosen one. Build makes
 * one choice per size, and OnClickCaptureRatio, called by a click or by the owner, stores the
 * index and repaints all choices.
 */
namespace MorrowGate.UI;

/// <summary>The three sizes of an export, each drawn in its shape.</summary>
public sealed class RatioPicker(RatioPicker.Look chosen, RatioPicker.Look other) : Component
{
    private const float ShapeSide = 26;
    private const float Height = 72;

    /// <summary>
    /// In the order of DOWNLOAD_IMG_SIZE, so the place in this list is also the index that the
    /// export takes.
    /// </summary>
    private readonly List<(Node Face, Image Shape, Label Name)> choices = [];

    public readonly record struct Look(Color Box, Color Ink);

    /// <summary>
    /// Stays -1 until a first choice is made, and AvatarExport.Save refuses that value.
    /// </summary>
    public int selectedRatio { get; private set; } = -1;

    public void OnClickCaptureRatio(int index)
    {
        selectedRatio = index;
        foreach (var (place, choice) in choices.Index())
        {
            var look = place == index ? chosen : other;
            choice.Face.Filled(look.Box, Theme.ButtonRadius);
            choice.Shape.BorderColor = choice.Name.Color = look.Ink;
        }
    }

    protected override void Build()
    {
        foreach (var (place, (width, height)) in AvatarExport.DOWNLOAD_IMG_SIZE.Index())
        {
            // Scales the longer side to 26 and keeps the shape: 900 by 1200 becomes 19.5 by 26,
            // and 1200 by 840 becomes 26 by 18.2.
            var size = new Vector2(width, height) * ShapeSide / Math.Max(width, height);
            var shape = Box(Color.Clear, Theme.SmallGap).Outlined(other.Ink, 2).Sized(size.X, size.Y);
            var name = Caption($"Capture_Ratio_0{place + 1}").Bolded().Centered().Shrinking();
            var face = Column(Layers(shape).Tall(ShapeSide), name)
                .Spaced(Theme.SmallGap)
                .Aligned(Alignment.Center)
                .Tall(Height)
                .Grows();
            Pressable(face, Theme.ButtonRadius).WhenClicked(() => OnClickCaptureRatio(place));
            choices.Add((face, shape, name));
        }
        this.AsRow([.. choices.Select(choice => choice.Face)]);
    }
}
