using SDL;
using static SDL.SDL_SystemCursor;
using static SDL.SDL3;

namespace MorrowGate.Desktop;

/// <summary>Shows a hand over what can be clicked and a bar over what can be typed in.</summary>
internal sealed unsafe class MouseCursor(Pointer pointer)
{
    // The library frees them when it ends.
    private readonly Dictionary<SDL_SystemCursor, nint> cursors = [];
    private SDL_SystemCursor shown = SDL_SYSTEM_CURSOR_DEFAULT;

    public void Update()
    {
        var wanted = pointer.Hovered switch
        {
            null => SDL_SYSTEM_CURSOR_DEFAULT,
            var node when node.Get<InputField>() is not null => SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SYSTEM_CURSOR_POINTER,
        };
        if (wanted == shown)
            return;
        shown = wanted;
        if (!cursors.TryGetValue(wanted, out var cursor))
            cursors[wanted] = cursor = (nint)SDL_CreateSystemCursor(wanted);
        SDL_SetCursor((SDL_Cursor*)cursor);
    }
}
