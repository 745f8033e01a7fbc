/*
 * Turns key presses, typed text and input-method compositions into commands for the page, and
 * keeps the soft keyboard in step with the field being edited. Editing keys, text and compositions
 * go through SendInput, which drops them unless the page is showing. Select-all, copy and cut run
 * as scripts, while paste inserts the clipboard's text as if typed. SetEditedField records the
 * field that the page reports, and that record decides the keyboard's visibility and the caret
 * area.
 */
using System.Numerics;

namespace MorrowGate.Platform;

// Keys, typed text and the input method. The clipboard is the window's, which the browser knows nothing of.
public partial class WebView : IKeyboardHandler
{
    /// <summary>
    /// The bit for Shift in the protocol's modifiers mask; clicks use it as well as keys.
    /// </summary>
    private const int ShiftModifier = 8;

    /// <summary>
    /// Gives an empty text while a password field has the focus, so Copy then leaves the clipboard
    /// alone and cuts nothing.
    /// </summary>
    private const string SelectedText = "document.activeElement?.type === 'password' ? '' : String(getSelection())";

    /// <summary>
    /// The numbers are Windows virtual key codes. A key listed here is sent as itself even while
    /// Control is held, because OnKey looks here before it tries the shortcuts.
    /// </summary>
    private static readonly Dictionary<Key, (string Name, int Code)> EditingKeys = new()
    {
        [Key.Enter] = ("Enter", 13),
        [Key.Tab] = ("Tab", 9),
        [Key.Backspace] = ("Backspace", 8),
        [Key.Delete] = ("Delete", 46),
        [Key.Left] = ("ArrowLeft", 37),
        [Key.Up] = ("ArrowUp", 38),
        [Key.Right] = ("ArrowRight", 39),
        [Key.Down] = ("ArrowDown", 40),
        [Key.Home] = ("Home", 36),
        [Key.PageUp] = ("PageUp", 33),
        [Key.PageDown] = ("PageDown", 34),
        [Key.End] = ("End", 35),
    };

    private Rect? editedField;

    /// <summary>Whether a field of the page is being edited.</summary>
    public bool IsKeyboardVisible => editedField is not null;

    /// <summary>The pixels that the soft keyboard covers.</summary>
    public int KeyboardHeight => IsKeyboardVisible ? SoftKeyboard.Current.Height : 0;

    /// <summary>
    /// The page measures y downwards and the world upwards, so the box's lower edge is subtracted.
    /// With the view's upper left at (0, 600), a box from (10, 20) to (110, 40) starts at (10, 560)
    /// and is 100 by 20.
    /// </summary>
    Rect IKeyboardHandler.CaretArea =>
        editedField is { } box
            ? new(UpperLeft + new Vector2(box.Min.X, -box.Max.Y), box.Size)
            : new(UpperLeft, default);

    bool IKeyboardHandler.OnKey(KeyPress press)
    {
        if (EditingKeys.TryGetValue(press.Key, out var key))
            SendKey(key.Name, key.Code, press.Shift);
        else if (press.Control)
            RunShortcut(press.Key);
        return press.Key != Key.Escape;
    }

    void IKeyboardHandler.OnText(string text) => Insert(text);

    void IKeyboardHandler.OnComposition(string text) =>
        SendInput(
            "Input.imeSetComposition",
            new
            {
                text,
                selectionStart = text.Length,
                selectionEnd = text.Length,
            }
        );

    void IKeyboardHandler.OnFocusLost() => Evaluate("document.activeElement?.blur()");

    private void SetEditedField(Rect? field)
    {
        // Must run before the assignment below, as IsKeyboardVisible reads editedField. Moving
        // from one field to another changes the box without switching the keyboard again.
        if (IsKeyboardVisible != field.HasValue)
            SoftKeyboard.Current.SetVisible(field.HasValue);
        editedField = field;
        if (field is not null && IsVisible)
            Runtime.Input.Focus = this;
    }

    private void Insert(string text) => SendInput("Input.insertText", new { text });

    private void SendKey(string key, int windowsVirtualKeyCode, bool shift)
    {
        // A form is submitted by the character that Enter types, not by the key.
        var text = key == "Enter" ? "\r" : "";
        var modifiers = shift ? ShiftModifier : 0;
        // Enter goes as keyDown with its character, the other keys as rawKeyDown with none; keyUp
        // follows in both cases.
        foreach (var type in (string[])[text == "" ? "rawKeyDown" : "keyDown", "keyUp"])
            SendInput(
                "Input.dispatchKeyEvent",
                new
                {
                    type,
                    key,
                    code = key,
                    windowsVirtualKeyCode,
                    modifiers,
                    text,
                }
            );
    }

    private void RunShortcut(Key key)
    {
        // Copy and cut need the selected text from the page, so the clipboard is written when the
        // answer arrives, not when the key is pressed.
        if (key == Key.A)
            Evaluate("document.execCommand('selectAll')");
        else if (key == Key.V)
            Insert(Runtime.Input.Clipboard.Text);
        else if (key is Key.C or Key.X)
            page.Evaluate(SelectedText, text => Copy(text, cuts: key == Key.X));
    }

    private void Copy(string? text, bool cuts)
    {
        if (string.IsNullOrEmpty(text))
            return;
        // The clipboard is filled before the selection is deleted, and an empty answer has already
        // returned, so a cut removes nothing that was not copied.
        Runtime.Input.Clipboard.Text = text;
        if (cuts)
            Evaluate("document.execCommand('delete')");
    }
}
