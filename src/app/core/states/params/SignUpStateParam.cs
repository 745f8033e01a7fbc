namespace MorrowGate.GameState;

/// <summary>The social account that is to be signed up.</summary>
public sealed class SignUpStateParam : AbstractGameStateParam
{
    public int snsType;
    public string snsId = "";
    public string accessToken = "";
    public int ctype;
}
