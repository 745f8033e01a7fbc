namespace MorrowGate.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Lets a click turn off the one that is on.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Active => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
