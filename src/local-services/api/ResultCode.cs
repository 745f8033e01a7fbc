namespace MorrowGate.LocalServices;

/// <summary>The values of <c>result.err</c>.</summary>
internal enum ResultCode
{
    NotFound = 1,
    NicknameTakenAtSignUp = 2,
    InvalidField = 3,
    NotVerified = 4,
    NoSuchAccount = 18,
    AccountExists = 19,
    NicknameTaken = 21,
    NotEnoughCoins = 72,
    AlreadyOwned = 78,

    // The same code tells a client that what it asked for was done before, so that it asks where things stand now.
    AlreadyCarriedOut = 78,
    Expired = 79,
    NoSuchAvatar = 1001,
    NoFreeSlot = 1010,
    NoParts = 1021,

    // Two meanings share this code; the operation tells them apart.
    AvatarBlocked = 1030,
    NotAnAdvertisementItem = 1030,
    AdvertisementNotWatched = 1031,
    PartNotOwned = 1040,
    NotEnoughEnergy = 1060,
}
