namespace MorrowGate.UI.MyInfo;

/// <summary>The head of a profile list for the user's own profile. No screen shows it yet.</summary>
public sealed class UI_Contents_My_Info : ProfileCell
{
    public Action? onClickEdit;

    private IWorldUser iUser = null!;

    public void Initialize(IGame game)
    {
        InitAfterCreation((IGameUI)game);
        iUser = game.GetWorld<IWorldUser>();
    }

    public void RefreshUi()
    {
        ReleaseProfileTexture();
        objDefaultProfile.SetActive(iUser.User.profileUrl.IsNullOrEmpty());
    }

    protected override Node[] BuildActions() =>
        [
            ActionButton("Profile_Edit", () => onClickEdit?.Invoke()),
            ActionButton("Profile_Balance", () => iGame.RequireSignIn()),
            ActionButton("Profile_Inquiry", () => Facilities.Current.Browser.Open(AppSettings.Current.InquiryUrl)),
        ];
}
