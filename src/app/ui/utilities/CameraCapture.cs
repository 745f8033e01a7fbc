using SkiaSharp;

namespace MorrowGate;

/// <summary>Renders cameras into new textures, which the caller owns.</summary>
public static class CameraCapture
{
    public static Texture Capture(Camera camera, int width, int height, float scale, bool isTransparent) =>
        camera.Capture((int)(width * scale), (int)(height * scale), isTransparent);

    /// <summary>Each camera draws over the ones before it, on the first one's background.</summary>
    public static Texture Capture(Camera[] cameras, int width, int height, float scale, bool isTransparent) =>
        Texture.Paint(
            (int)(width * scale),
            (int)(height * scale),
            isTransparent,
            canvas =>
            {
                canvas.Clear(isTransparent ? SKColors.Transparent : cameras[0].Background.WithAlpha(1).ToSkia());
                foreach (var camera in cameras)
                    camera.Render(canvas, canvas.DeviceClipBounds);
            }
        );
}
