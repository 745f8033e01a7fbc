namespace MorrowGate;

/// <summary>The tags that a <see cref="RichInputField"/> inserts.</summary>
public enum RichTagType
{
    Italic,
    UnderLine,
    Bold,
}
