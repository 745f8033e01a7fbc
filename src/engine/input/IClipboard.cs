namespace MorrowGate.Engine;

/// <summary>The text that was last cut or copied.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
