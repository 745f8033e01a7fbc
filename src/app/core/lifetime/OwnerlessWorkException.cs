namespace MorrowGate;

/// <summary>Work that belongs to no screen and is not the application's own asked for what a screen shows.</summary>
public sealed class OwnerlessWorkException(string what)
    : InvalidOperationException($"{what} was asked for by work that no screen owns.");
