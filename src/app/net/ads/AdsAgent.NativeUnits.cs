namespace MorrowGate;

// Native units are rented to list cells in turn.
public sealed partial class AdsAgent
{
    private readonly Dictionary<string, int> rentalUnits = [];
    private int unitIndex;

    public static int UnitIndex
    {
        get => Running.unitIndex;
        set
        {
            var agent = Running;
            agent.unitIndex = value < agent.Units.AOS_App_Native_Units.Length ? value : 0;
        }
    }

    public static string? GetUnit()
    {
        var agent = Running;
        var unit = Switches.isTestAdsFirst
            ? agent.Units.Test_App_Native_Unit
            : agent.Units.AOS_App_Native_Units.ElementAtOrDefault(UnitIndex++);
        if (!string.IsNullOrEmpty(unit))
            agent.rentalUnits[unit] = agent.rentalUnits.GetValueOrDefault(unit) + 1;
        return unit;
    }

    /// <summary>A cell gives its unit back, also as it is destroyed, when the agent may have gone with the run.</summary>
    /// <returns>True when the unit's last renter has given it back.</returns>
    public static bool ReturnUnit(string? key) =>
        key is not null
        && TryGet(out var agent)
        && agent.rentalUnits.ContainsKey(key)
        && --agent.rentalUnits[key] == 0
        && agent.rentalUnits.Remove(key);
}
