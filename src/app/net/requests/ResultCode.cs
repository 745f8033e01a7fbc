namespace MorrowGate.Message;

/// <summary>The server's result codes that the application tells apart.</summary>
public static class ResultCode
{
    /// <summary>Not the server's: its answer had no result block.</summary>
    public const int NoResult = -2;

    public const int Success = 0;
    public const int NoSuchItem = 1;
    public const int NicknameTakenAtSignUp = 2;
    public const int UnknownIdentity = 18;
    public const int AccountExists = 19;
    public const int NicknameTaken = 21;
    public const int NotEnoughCoins = 72;

    /// <summary>The item is owned, the mail received or the reward paid already.</summary>
    public const int AlreadyOwned = 78;

    /// <summary>
    /// The same code for a change that was carried out before, and whose answer is lost: what a retry hears when its
    /// first try was done. Nothing is wrong, but what became of the change must be asked for again.
    /// </summary>
    public const int DoneBefore = 78;
    public const int Expired = 79;
    public const int NoSuchAvatar = 1001;
    public const int NoFreeSlot = 1010;
    public const int NoStoredParts = 1021;
    public const int BlockedAvatar = 1030;
    public const int InvalidAdType = 1030;
    public const int UnownedPart = 1040;
    public const int NotEnoughEnergy = 1060;
}
