namespace MorrowGate.LocalServices;

/// <summary>What an operation makes of the bearer token.</summary>
internal enum Access
{
    /// <summary>It is not looked at.</summary>
    Open,

    /// <summary>It may be empty, but not wrong.</summary>
    Visitor,

    /// <summary>It must belong to an account.</summary>
    Member,
}
