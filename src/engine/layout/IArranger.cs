namespace MorrowGate.Engine;

/// <summary>A component that places its node's children during layout.</summary>
public interface IArranger
{
    void Arrange();
}
