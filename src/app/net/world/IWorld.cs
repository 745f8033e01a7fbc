namespace MorrowGate;

/// <summary>Marks the facade behind the IWorld facets.</summary>
public interface IWorld;
