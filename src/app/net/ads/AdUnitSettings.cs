namespace MorrowGate;

/// <summary>The advertising networks' names for the places where advertisements appear.</summary>
public sealed class AdUnitSettings
{
    public string[] AOS_App_Native_Units = [];
    public string[] IOS_App_Native_Units = [];
    public string Test_App_Native_Unit = "";
    public string AOS_App_Reward_Parts_Unit = "",
        AOS_App_Reward_Slot_Unit = "",
        AOS_App_Reward_Save_Unit = "";
    public string IOS_App_Reward_Parts_Unit = "",
        IOS_App_Reward_Slot_Unit = "",
        IOS_App_Reward_Save_Unit = "";
    public string Test_App_Reward_Unit = "";

    /// <summary>The second network's placements, by reward kind.</summary>
    public string[] Second_Reward_Placements = [];

    /// <summary>Seconds between two loads of a native advertisement.</summary>
    public int NativeAdRefreshadTime = 300;
}
