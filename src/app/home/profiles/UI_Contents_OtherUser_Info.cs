namespace MorrowGate.UI;

/// <summary>The head of a profile list for somebody else's profile. No screen shows it yet.</summary>
public sealed class UI_Contents_OtherUser_Info : ProfileCell
{
    protected override Node[] BuildActions() => [ActionButton("Profile_Support", () => iGame.RequireSignIn())];
}
