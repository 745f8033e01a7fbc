namespace MorrowGate.LocalServices;

/// <summary>On what terms an item is sold.</summary>
internal enum Sale
{
    /// <summary>Not at all: a heading over its offers, a gift, or something withdrawn.</summary>
    Never,

    /// <summary>For coins, to whoever does not own it yet.</summary>
    Once,

    /// <summary>For coins, again and again.</summary>
    Repeatedly,

    /// <summary>Once, for watching an advertisement.</summary>
    ForAdvertisement,
}
