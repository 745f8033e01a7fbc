namespace MorrowGate.UI;

/// <summary>The row of one push category.</summary>
public sealed class SettingPushNotiCellData(NotiSettingStructure category, PushCategories categories)
{
    public readonly NotiSettingStructure data = category;

    /// <summary>The system forbids notifications, so the switch is locked and shown off.</summary>
    public bool forceDeactive;

    public void MatchTopic() => categories.MatchTopic(data);

    public void Switch(bool isOn) => categories.Switch(data, isOn);
}
