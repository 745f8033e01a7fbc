namespace MorrowGate;

/// <summary>The signed-in user, as stored between runs. An empty record means signed out.</summary>
public sealed class UserPrefs
{
    public int user_key;
    public int sns_type;
    public string token = "";

    /// <summary>Empty until the user has verified their identity.</summary>
    public string di = "";
    public int minor;
    public int parental_chk;
    public string nickName = "";
    public int level;
    public int exp;
    public string profileUrl = "";
    public int slotCount;

    /// <summary>A copy with other forms of the two members that are never stored in the clear.</summary>
    public UserPrefs WithSecrets(string token, string di)
    {
        var copy = (UserPrefs)MemberwiseClone();
        (copy.token, copy.di) = (token, di);
        return copy;
    }
}
