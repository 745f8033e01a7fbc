namespace MorrowGate.LocalServices;

/// <summary>How a part or a frame is come by.</summary>
internal enum PayType
{
    Free,
    Advertisement,
    Coins,
}
