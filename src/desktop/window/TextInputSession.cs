using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace MorrowGate.Desktop;

/// <summary>Runs the system's text input while something has the keyboard, and tells it where the caret is.</summary>
internal sealed unsafe class TextInputSession(DesktopWindow window, Input input)
{
    private IKeyboardHandler? served;
    private Rect caret;

    public void Update()
    {
        if (served != input.Focus)
        {
            // Stopping also drops what the input method still holds, so it cannot spill into the next field.
            SDL_StopTextInput(window.Handle);
            (served, caret) = (input.Focus, default);
            if (served is not null)
                SDL_StartTextInput(window.Handle);
        }
        if (served?.CaretArea is { } area && area != caret)
            PlaceCandidates(caret = area);
    }

    private void PlaceCandidates(Rect world)
    {
        var top = window.FromScreen(input.ToPixels(new Vector2(world.Left, world.Top)));
        var bottom = window.FromScreen(input.ToPixels(world.Min));
        var area = new SDL_Rect
        {
            x = (int)top.X,
            y = (int)top.Y,
            w = 1,
            h = (int)(bottom.Y - top.Y),
        };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }
}
