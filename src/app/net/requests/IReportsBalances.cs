namespace MorrowGate.Message;

/// <summary>
/// An answer that tells the user's balances, which the pipeline applies before its handler runs. Answers implement it
/// explicitly, so that it is no member of their JSON.
/// </summary>
public interface IReportsBalances
{
    Balances Balances { get; }
}

/// <summary>
/// The balances as an answer tells them; null for what it does not tell. The local services count every change of
/// them (<see cref="Version"/>), and a backend that does not tells no count.
/// </summary>
public readonly record struct Balances(int? Coins, int? Energy, int? Slots, long? Version);
