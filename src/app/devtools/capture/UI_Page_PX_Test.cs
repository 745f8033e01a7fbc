using static MorrowGate.UI.DeveloperKit;

namespace MorrowGate.UI;

/// <summary>A camera's live view over the last picture taken of it.</summary>
public sealed class UI_Page_PX_Test : Base
{
    public Camera cam { get; } = SampleCamera();

    public Image img { get; } = Picture();

    protected override void Build() =>
        this.AsScene(
            "Dev_Capture",
            Viewfinder(cam).Grows(),
            Caption("Dev_Capture_Guide"),
            Layers(img).Filled(Theme.Surface, Theme.CardRadius).Grows()
        );
}
