namespace MorrowGate;

/// <summary>Where a banner, a promotion or a link leads.</summary>
public enum eShortcut
{
    None = 0,
    Notice = 1,
    Shop = 3,
    Shop_Package = 4,
    AvatarMaking = 5,
    Event = 6,
    Link = 7,
    Tutorial = 9,
}
