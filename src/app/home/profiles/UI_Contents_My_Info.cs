namespace MorrowGate.UI.MyInfo;

/// <summary>
/// The head of a profile list for the user's own profile. No screen shows it yet, and the backend has no levels, missions,
/// equipment, supporters or restrictions for those buttons to lead to.
/// </summary>
public sealed partial class UI_Contents_My_Info : ProfileCell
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

    protected override void OnCreate()
    {
        base.OnCreate();
        btnEdit.WhenClicked(() => onClickEdit?.Invoke());
        btnBalance.WhenClicked(() => iGame.RequireSignIn());
        btnInquiry.WhenClicked(() => Facilities.Current.Browser.Open(AppSettings.Current.InquiryUrl));
    }
}
