namespace MorrowGate.Engine;

/// <summary>A key going down or repeating. <paramref name="Control"/> is the command key on macOS.</summary>
public readonly record struct KeyPress(Key Key, bool Shift = false, bool Control = false, bool IsRepeat = false);
