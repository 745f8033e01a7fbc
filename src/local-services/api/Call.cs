namespace MorrowGate.LocalServices;

/// <summary>One request to the backend, inside its transaction.</summary>
/// <param name="Account">The caller's account; 0 for a visitor.</param>
/// <param name="Token">The access token that the caller showed; empty for a visitor.</param>
/// <param name="Texts">The texts of the caller's language.</param>
/// <param name="Address">Where the services were reached, ending with "/".</param>
internal sealed record Call(Transaction Db, Fields Fields, int Account, string Token, Texts Texts, string Address);
