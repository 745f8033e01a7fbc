/*
 * Shows three cameras side by side for comparison. Each call to SampleCamera makes a stage and a
 * turning logo of its own, so the views share no objects. The second and third cameras get one
 * more component on their node, and that is the only difference in how the three are set up.
 */
using static MorrowGate.UI.DeveloperKit;

namespace MorrowGate.Test;

/// <summary>One subject through a plain camera, a pixel-perfect one and one of fixed resolution.</summary>
public sealed class CameraScene : Component
{
    private const float PhoneShape = 9f / 16;

    protected override void Build() =>
        this.AsScene(
            "Dev_Cameras",
            Grid(
                2,
                View(SampleCamera(), nameof(Camera)),
                View(SampleCamera().With(camera => camera.Node.Add<PixelPerfectCamera>()), nameof(PixelPerfectCamera)),
                View(SampleCamera().With(camera => camera.Node.Add<CameraResolution>()), nameof(CameraResolution))
            )
        );

    private static Node View(Camera camera, string name) =>
        Column(
                Layers(Viewfinder(camera)).Filled(Theme.Surface).Shaped(PhoneShape),
                Caption().With(label => label.Text = name)
            )
            .Spaced(Theme.SmallGap);
}
