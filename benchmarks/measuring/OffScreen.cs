using MorrowGate.Tests;
using SkiaSharp;

namespace MorrowGate.Benchmarks;

/// <summary>Plays a stage's frames as the window would: each is drawn when something has changed.</summary>
internal sealed class OffScreen(Stage stage) : IDisposable
{
    private readonly SKSurface surface = SKSurface.Create(
        new SKImageInfo((int)stage.Runtime.ScreenSize.X, (int)stage.Runtime.ScreenSize.Y, SKColorType.Bgra8888)
    );

    public void PlayFrame()
    {
        stage.Step();
        if (stage.Runtime.NeedsRedraw)
            stage.Runtime.Draw(surface.Canvas);
    }

    public void Dispose() => surface.Dispose();
}
