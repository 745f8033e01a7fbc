using MorrowGate.Engine;

namespace MorrowGate.Tests.DesktopProgram;

/// <summary>Where a widget lies in a headless twin, and the row of pixels through it, to know it by in a real window.</summary>
internal sealed record Landmark(string Name, Vector2 Middle, Color[] Row)
{
    public static Landmark Of(AppDriver twin, Node node)
    {
        twin.MoveTo(Vector2.Zero);
        twin.Settle();
        var middle = twin.Runtime.Input.ToPixels(node.WorldRect.Center);
        var width = (int)(node.Width * twin.Runtime.Canvas!.ScaleFactor);
        using var picture = twin.Runtime.Screenshot();
        var row = Enumerable
            .Range((int)middle.X - width / 2, width)
            .Select(x => picture.GetPixel(x, picture.Height - 1 - (int)middle.Y));
        return new($"{node}", middle, [.. row]);
    }

    public bool IsOn(VirtualDesktop desktop) =>
        desktop.Row((int)Middle.X - Row.Length / 2, (int)Middle.Y, Row.Length).SequenceEqual(Row);

    public async Task WaitOn(VirtualDesktop desktop)
    {
        if (!await VirtualDesktop.Awaits(() => IsOn(desktop), RunningProgram.Patience))
            Assert.Fail($"{Name} never looked right ({desktop.Screenshot(Path.GetFileName(Name))}).");
    }
}
