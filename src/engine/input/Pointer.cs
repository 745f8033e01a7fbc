/*
 * Follows one pointer from press to release and tells the nodes under it through HitTest. Input
 * runs its queued events against these methods, then calls RefreshHover once they are done. Press
 * records the node hit and the one pressed, Move may turn that press into a drag, and Release
 * decides on a click. Cancel is the common way out, and it clears the fields before handlers run,
 * so a handler that calls back in finds the press already over.
 */
namespace MorrowGate.Engine;

/// <summary>Turns the mouse's moves and presses into hovers, clicks, drags and wheel turns on nodes.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 8;
    private const double DoubleClickSeconds = 0.4;
    private const double WheelGestureSeconds = 0.35;

    private readonly Runtime runtime;
    private PointerEvent state;
    private bool isInWindow;
    private double pressTime = double.NegativeInfinity;
    private double wheelTime = double.NegativeInfinity;
    private Node? hit;
    private Node? pressed;
    private Node? dragged;
    private Node? wheeled;

    internal Pointer(Runtime runtime) => this.runtime = runtime;

    /// <summary>In world units.</summary>
    public Vector2 Position => state.Position;

    public bool IsDown { get; private set; }

    /// <summary>The node with a hover handler that the pointer rests on.</summary>
    public Node? Hovered { get; private set; }

    internal void Move(Vector2 position)
    {
        // Set before the early return, so that coming back at the very same position also restores
        // the hover.
        isInWindow = true;
        if (position == Position)
            return;
        state = state with { Position = position, Delta = position - Position };
        if (IsDown && dragged is null && Vector2.Distance(position, state.PressPosition) > DragThreshold)
            BeginDrag();
        // The move that starts a drag sends OnDrag as well as OnBeginDrag: the first carries this
        // step, the second the whole way since the press.
        HitTest.Send<IDragHandler>(dragged, state, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal void Press(Vector2 position, bool shift)
    {
        // Ends a press still being held, so its handlers hear the release before a new one starts.
        Cancel();
        Move(position);
        // Must run while the state still describes the previous press. Presses in one spot at 0,
        // 0.3 and 0.6 seconds count 1, 2 and 3.
        var repeats =
            runtime.Clock.Time - pressTime < DoubleClickSeconds
            && Vector2.Distance(position, state.PressPosition) <= DragThreshold;
        state = state with
        {
            PressPosition = position,
            Delta = default,
            Shift = shift,
            ClickCount = repeats ? state.ClickCount + 1 : 1,
        };
        (IsDown, pressTime, hit) = (true, runtime.Clock.Time, NodeUnderPointer());

        // The focus goes before any press handler runs, so a handler that takes it keeps it. A
        // press on nothing drops it too.
        if (runtime.Input.Focus is { KeepsFocus: false } and Component focused && hit?.IsWithin(focused.Node) != true)
            runtime.Input.Focus = null;
        for (var node = hit; node is not null; node = node.Parent)
            HitTest.Send<IDragHandler>(node, state, static (handler, pointer) => handler.OnPotentialDrag(pointer));
        pressed = HitTest.Nearest<IPressHandler>(hit);
        HitTest.Send<IPressHandler>(pressed, state, static (handler, pointer) => handler.OnPress(pointer));
    }

    internal void Release(Vector2 position)
    {
        Move(position);
        // Worked out before Cancel forgets the press; OnClick then follows OnRelease.
        var clicked = dragged is null && pressed == HitTest.Nearest<IPressHandler>(NodeUnderPointer()) ? pressed : null;
        Cancel();
        HitTest.Send<IPressHandler>(clicked, state, static (handler, pointer) => handler.OnClick(pointer));
    }

    /// <summary>Ends the press and the drag, without a click.</summary>
    internal void Cancel()
    {
        var wasDragged = dragged;
        (IsDown, hit, dragged) = (false, null, null);
        EndPress();
        HitTest.Send<IDragHandler>(wasDragged, state, static (handler, pointer) => handler.OnEndDrag(pointer));
    }

    internal void Leave() => isInWindow = false;

    internal void TurnWheel(Vector2 position, Vector2 notches)
    {
        Move(position);
        var turn = state with { Delta = notches };
        // One gesture stays with one view, or a sideways strip passing under the pointer would seize it.
        var goesOn = runtime.Clock.Time - wheelTime < WheelGestureSeconds && wheeled is { ActiveInHierarchy: true };
        var under = NodeUnderPointer();
        // Starting at the view that holds the gesture skips the nodes inside it, while its
        // ancestors still get the turn if it declines.
        var first = goesOn && under?.IsWithin(wheeled!) == true ? wheeled : under;
        var outer = runtime.Enter(runtime.OwnerOfWorkOn(first));
        try
        {
            // The search itself delivers the turn, as OnWheel is the test for accepting. If all
            // decline, a running gesture keeps its view.
            wheeled =
                HitTest.Nearest<IWheelHandler>(first, handler => handler.OnWheel(turn)) ?? (goesOn ? wheeled : null);
        }
        finally
        {
            runtime.Leave(outer);
        }
        wheelTime = runtime.Clock.Time;
    }

    // Runs every frame, because things also move and appear under a resting pointer.
    internal void RefreshHover()
    {
        var over = isInWindow && dragged is null ? HitTest.Nearest<IHoverHandler>(NodeUnderPointer()) : null;
        if (over == Hovered)
            return;
        HitTest.Send<IHoverHandler>(Hovered, state, static (handler, _) => handler.OnHover(false));
        Hovered = over;
        HitTest.Send<IHoverHandler>(Hovered, state, static (handler, _) => handler.OnHover(true));
    }

    private void BeginDrag()
    {
        var start = state with { Delta = Position - state.PressPosition };
        // If no handler wants this direction, the nearest one gets the drag anyway.
        dragged =
            HitTest.Nearest<IDragHandler>(hit, handler => handler.WantsDrag(start))
            ?? HitTest.Nearest<IDragHandler>(hit);
        if (dragged is null)
            return;
        // A node that both presses and drags, such as a slider, stays pressed throughout.
        if (dragged != pressed)
            EndPress();
        HitTest.Send<IDragHandler>(dragged, start, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void EndPress()
    {
        var wasPressed = pressed;
        pressed = null;
        HitTest.Send<IPressHandler>(wasPressed, state, static (handler, pointer) => handler.OnRelease(pointer));
    }

    private Node? NodeUnderPointer() => runtime.Canvas is { } canvas ? HitTest.At(canvas.Node, Position) : null;
}
