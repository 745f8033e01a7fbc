namespace MorrowGate.LocalServices;

/// <summary>Where a tap on a banner or a promotion leads.</summary>
internal enum Shortcut
{
    Notice = 1,
    Shop = 3,
    Tutorial = 9,
}
