using System.Numerics;

namespace MorrowGate.Platform;

// The mouse acts as a finger does: a click taps, and a drag scrolls rather than selects.
public partial class WebView : IPressHandler, IDragHandler, IWheelHandler, IHoverHandler
{
    private const string MouseEvent = "Input.dispatchMouseEvent";
    private const float WheelStep = 80;

    private bool isHovered;
    private Vector2 hoverPosition;

    /// <summary>While false, neither a drag nor the wheel moves the page.</summary>
    public bool Scrolls { get; set; } = true;

    void IPressHandler.OnPress(PointerEvent pointer) => Runtime.Input.Focus = this;

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        var (x, y) = ToPage(pointer.Position);
        var modifiers = pointer.Shift ? ShiftModifier : 0;
        foreach (var type in (string[])["mousePressed", "mouseReleased"])
            SendInput(
                MouseEvent,
                new
                {
                    type,
                    x,
                    y,
                    modifiers,
                    button = "left",
                    clickCount = pointer.ClickCount,
                }
            );
    }

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        ScrollBy(pointer.PressPosition, pointer.Delta * new Vector2(-1, 1));

    bool IWheelHandler.OnWheel(PointerEvent pointer)
    {
        ScrollBy(pointer.Position, pointer.Delta * new Vector2(WheelStep, -WheelStep));
        return true;
    }

    void IHoverHandler.OnHover(bool isOver) => isHovered = isOver;

    private void FollowHover()
    {
        if (!isHovered || hoverPosition == Runtime.Input.Pointer.Position)
            return;
        hoverPosition = Runtime.Input.Pointer.Position;
        var (x, y) = ToPage(hoverPosition);
        SendMotion(
            new
            {
                type = "mouseMoved",
                x,
                y,
            },
            movesPage: false
        );
    }

    private void ScrollBy(Vector2 at, Vector2 distance)
    {
        var (x, y) = ToPage(at);
        if (Scrolls)
            SendMotion(
                new
                {
                    type = "mouseWheel",
                    x,
                    y,
                    deltaX = distance.X,
                    deltaY = distance.Y,
                },
                movesPage: true
            );
    }

    // Motion comes faster than the browser answers, so it is not waited for. A hover rarely changes the page, and is
    // not worth a picture of its own.
    private void SendMotion(object arguments, bool movesPage)
    {
        if (Status == WebViewStatus.Showing)
            page.Post(MouseEvent, arguments, movesPage ? RefreshPicture : null);
    }

    // What the user does to a page that cannot be seen yet must not be played to it later. What it changes may come
    // without a picture, as the screencast drops pictures while earlier ones are on their way.
    private void SendInput(string method, object arguments)
    {
        if (Status == WebViewStatus.Showing)
            page.Send(method, arguments, RefreshPicture);
    }

    private Vector2 UpperLeft => new(Node.WorldRect.Min.X, Node.WorldRect.Max.Y);

    private (float X, float Y) ToPage(Vector2 world) => (world.X - UpperLeft.X, UpperLeft.Y - world.Y);
}
