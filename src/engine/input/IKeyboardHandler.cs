namespace MorrowGate.Engine;

/// <summary>A component that can hold the keyboard focus.</summary>
public interface IKeyboardHandler
{
    /// <summary>Where the caret is in the world, so that the system puts its candidate window beside it.</summary>
    Rect CaretArea { get; }

    /// <summary>Whether a press elsewhere leaves it the focus.</summary>
    bool KeepsFocus => false;

    /// <summary>True when the key was used up.</summary>
    bool OnKey(KeyPress press);

    void OnText(string text);

    /// <summary>The input method's unfinished text; empty when it has ended.</summary>
    void OnComposition(string text);

    void OnFocusLost();
}
