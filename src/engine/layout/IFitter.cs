namespace MorrowGate.Engine;

/// <summary>A component that sizes its own node during layout.</summary>
public interface IFitter
{
    void Fit();
}
