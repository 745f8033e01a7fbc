using MorrowGate.Engine;

namespace MorrowGate.Tests;

// The user's hands. Everything goes through the engine's own hit testing; points are in canvas units, y upwards.
public partial class Stage
{
    private Input Input => Runtime.Input;

    /// <summary>Clicks the middle of a node, after scrolling it into view. Fails when something else would get the click.</summary>
    public void Click(Node node) => Click(Reach(node));

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point)
    {
        Input.PressPointer(Input.ToPixels(point));
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Input.MovePointer(Input.ToPixels(point));
        Step();
    }

    public void Release(Vector2 point)
    {
        Input.ReleasePointer(Input.ToPixels(point));
        Step();
    }

    public void Hold(Node node, float seconds)
    {
        var point = Reach(node);
        Press(point);
        Pass(seconds);
        Release(point);
    }

    /// <summary>Drags and lets go: at rest, or with <paramref name="fling"/> while still moving.</summary>
    public void Drag(Vector2 from, Vector2 by, bool fling = false, int frames = 12)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(from + by * frame / frames);
        if (!fling)
            Pass(0.4f);
        Release(from + by);
    }

    public void Drag(Node node, Vector2 by, bool fling = false) => Drag(node.WorldRect.Center, by, fling);

    /// <summary>Turns the wheel; negative notches scroll down the page.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Input.TurnWheel(Input.ToPixels(point), new(0, notches));
        Pass(0.4f);
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    public void PressKey(Key key, bool shift = false, bool control = false)
    {
        Input.PressKey(new(key, shift, control));
        Step();
    }

    public void Escape() => PressKey(Key.Escape);

    /// <summary>Whether a click on the node's middle would reach it, something inside it, or the control around it.</summary>
    public bool CanReach(Node node) =>
        node.ActiveInHierarchy
        && Canvas.WorldRect.Contains(node.WorldRect.Center)
        && IsUnclipped(node)
        && HitTest.At(Canvas, node.WorldRect.Center) is { } hit
        && (hit.IsWithin(node) || node.IsWithin(hit));

    private Vector2 Reach(Node node)
    {
        Runtime.MakeCurrent();
        for (
            var view = node.Parent?.GetInParents<ScrollView>();
            view is not null && !CanReach(node);
            view = view.Node.Parent?.GetInParents<ScrollView>()
        )
        {
            view.Offset += (node.RectIn(view).Center - view.Node.Rect.Center) * new Vector2(1, -1);
            Step();
        }
        return CanReach(node)
            ? node.WorldRect.Center
            : throw new InvalidOperationException(
                $"{node} cannot be clicked (active: {node.ActiveInHierarchy}); its middle {node.WorldRect.Center} belongs to {HitTest.At(Canvas, node.WorldRect.Center)}."
            );
    }

    private static bool IsUnclipped(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Clips && !above.WorldRect.Contains(node.WorldRect.Center))
                return false;
        }
        return true;
    }
}
