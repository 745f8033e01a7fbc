namespace MorrowGate.UI;

/// <summary>The head of a profile list for somebody else's profile. No screen shows it yet.</summary>
public sealed class UI_Contents_OtherUser_Info : ProfileCell
{
    private Button btnSupport = null!;

    protected override Node[] BuildDetails() => [Row(btnSupport = SoftPillButton("Profile_Support"))];

    protected override void OnCreate()
    {
        base.OnCreate();
        btnSupport.WhenClicked(() => iGame.RequireSignIn());
    }
}
