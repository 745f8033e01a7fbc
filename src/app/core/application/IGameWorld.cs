namespace MorrowGate;

/// <summary>Marks the application object as the owner of the world.</summary>
public interface IGameWorld;
