namespace MorrowGate;

/// <summary>Zooms the camera on its node so that a pixel of the art covers a whole number of the target's pixels.</summary>
public sealed class PixelPerfectCamera : Component
{
    public int assetsPixelsPerUnit = 100;
    public (int Width, int Height) referenceResolution = (375, 667);

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Node.Get<Camera>() is not { } camera)
            return;
        var (width, height) = camera.TargetSize ?? ((int)Runtime.ScreenSize.X, (int)Runtime.ScreenSize.Y);
        var zoom = Math.Max(
            1,
            Math.Min(Times(height, referenceResolution.Height), Times(width, referenceResolution.Width))
        );
        camera.HalfHeight = height * 0.5f / (zoom * assetsPixelsPerUnit);

        static int Times(int side, int reference) => reference == 0 ? 0 : side / reference;
    }
}
