/*
 * Drains the system's event queue once a frame and turns each event that matters into a call on
 * the run or its input. Pointer positions go through the window first, which converts them to
 * pixels of the phone's screen. Deliver also reports whether anything arrived, by which FrameLoop
 * judges activity, and WaitForOne lets that loop sleep without missing an event.
 */
using System.Numerics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace MorrowGate.Desktop;

/// <summary>Passes what happens to the window on to the run.</summary>
internal sealed unsafe class WindowEvents(DesktopWindow window, Runtime runtime)
{
    /// <summary>Sleeps until there is an event or the time is over.</summary>
    public static void WaitForOne(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>True when there were any.</summary>
    public bool Deliver()
    {
        var any = false;
        SDL_Event next;
        // WaitForOne passes null for the event, which leaves the one that woke it in the queue to
        // be taken here. Events that match no case below still count as activity.
        for (; SDL_PollEvent(&next); any = true)
            Deliver(next);
        return any;
    }

    private void Deliver(SDL_Event happened)
    {
        var input = runtime.Input;
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                runtime.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The surface comes first, because ScreenSize is read from its viewport; the other
                // way round the run would get the old size.
                window.RenewSurface();
                runtime.ScreenSize = window.ScreenSize;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                runtime.RequestRedraw();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.LeavePointer();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // With a density of 2 and a viewport starting at (20, 0), the point (100, 50)
                // becomes (180, 100). Beside the phone, the result can be negative or beyond its
                // size.
                input.MovePointer(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            // Other mouse buttons match no case and do nothing.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(window.ToScreen(happened.button.x, happened.button.y), IsShiftHeld);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                input.TurnWheel(window.ToScreen(wheel.mouse_x, wheel.mouse_y), new Vector2(wheel.x, wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.ToPress(happened.key) is { } press:
                input.PressKey(press);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Mouse button events carry no modifiers, so the keyboard's present state is asked.
    /// </summary>
    private static bool IsShiftHeld => KeyMap.HasShift(SDL_GetModState());
}
