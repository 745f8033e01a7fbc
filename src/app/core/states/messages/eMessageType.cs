namespace MorrowGate.GameState;

/// <summary>What happened to the session.</summary>
public enum eMessageType
{
    Login,
    Logout,
}
