namespace MorrowGate.GameState;

/// <summary>The avatar that a drawing style is chosen for.</summary>
public sealed class DrawingStyleStateParam : AbstractGameStateParam
{
    /// <summary>0 for an avatar that does not exist yet.</summary>
    public int avatar_key;
    public int show_yn;
}
