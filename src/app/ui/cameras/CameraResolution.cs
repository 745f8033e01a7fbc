namespace MorrowGate;

/// <summary>
/// Makes the camera on its node render a full phone screen, 1080 by 1920 on black. The window's own size stays the
/// user's: the picture is scaled to wherever it is shown.
/// </summary>
public sealed class CameraResolution : Component
{
    public void UpdateResolution()
    {
        var camera = Node.Get<Camera>()!;
        (camera.TargetSize, camera.Background) = ((1080, 1920), Color.Black);
    }

    protected override void OnStart() => UpdateResolution();
}
