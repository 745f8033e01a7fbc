namespace MorrowGate.Message;

/// <summary>An answer in which the local services, but not every backend, also give the energy balance.</summary>
public interface IReportsEnergy
{
    int? energy { get; }
}
