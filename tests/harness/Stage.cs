using MorrowGate.Engine;

namespace MorrowGate.Tests;

/// <summary>A headless run on a clock that the test advances. An exception logged by the run fails the next frame, or the end of the run.</summary>
public partial class Stage : IDisposable
{
    public const float FrameTime = 1 / 60f;

    /// <param name="timeZone">The device's zone; by default the machine's.</param>
    public Stage(int seed = 1, float pixelsPerUnit = 1, TimeZoneInfo? timeZone = null)
    {
        Runtime = new Runtime(
            new RuntimeOptions(Log)
            {
                Seed = seed,
                Headless = true,
                RequiresOwners = true,
                TimeZone = timeZone ?? TimeZoneInfo.Local,
            }
        )
        {
            ScreenSize = new Vector2(390, 844) * pixelsPerUnit,
        };
    }

    public Runtime Runtime { get; }
    public RecordingLog Log { get; } = new();

    /// <summary>Set by a test that provokes exceptions on purpose.</summary>
    public bool ToleratesExceptions { get; set; }

    /// <summary>The canvas on the screen; one is made if the scene has none.</summary>
    public Node Canvas => Runtime.Canvas ?? new Node("Canvas", Runtime.Scene).Add<Canvas>();

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Runtime.Step(FrameTime);
            ThrowLoggedException();
        }
    }

    public void Pass(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    /// <summary>Plays frames until a condition holds, and fails when it does not within the run's own seconds.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Runtime.MakeCurrent();
        for (var end = Runtime.Clock.Time + seconds; !condition(); Step())
        {
            if (Runtime.Clock.Time > end)
                throw new TimeoutException(
                    $"Still waiting for {what}. The log ends:\n{string.Join('\n', Log.Lines.TakeLast(12))}"
                );
        }
    }

    /// <summary>The colour on the screen at a point of the canvas.</summary>
    public Color ColorAt(Vector2 world)
    {
        using var picture = Runtime.Screenshot();
        var pixel = Runtime.Input.ToPixels(world);
        return picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }

    /// <summary>Saves the screen as artifacts/screens/NAME.png; the name may hold folders.</summary>
    public string Screenshot(string name)
    {
        var path = Path.Combine(Repository.Root, "artifacts", "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var picture = Runtime.Screenshot();
        File.WriteAllBytes(path, picture.EncodePng());
        ThrowLoggedException();
        return path;
    }

    /// <summary>Ends the run. An exception that its teardown logged fails the test too.</summary>
    public virtual void Dispose()
    {
        Runtime.Dispose();
        ThrowLoggedException();
    }

    private void ThrowLoggedException()
    {
        if (!ToleratesExceptions && Log.Exceptions.TryDequeue(out var exception))
            throw new InvalidOperationException("The run logged an exception.", exception);
    }
}
