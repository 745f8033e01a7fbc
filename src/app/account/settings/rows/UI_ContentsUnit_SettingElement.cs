/*
 * Decides what a settings row shows and whether it can be clicked. InitContentUnit first resets
 * the look, then SetType picks a form by kind and user: Describe for a statement, ShowArrow for a
 * way onward. Both record their choice in reports, which finally enables or disables the button
 * over the row. A click passes SettingMenu to OnClickDetailButton.
 */
namespace MorrowGate.UI;

/// <summary>A row of the settings. It either leads somewhere, with an arrow, or states something, with a description.</summary>
public partial class UI_ContentsUnit_SettingElement : Component
{
    private static readonly Color GrayBackground = Color.FromRgb(0xEFEFEF);
    private static readonly Color GrayTitle = Color.FromRgb(0xC3C3C3);

    /// <summary>
    /// Whether a click on the row is passed on. Describe clears it, ShowArrow sets it, and
    /// InitContentUnit copies it to the button.
    /// </summary>
    private bool reports;

    public eSettingMenus SettingMenu { get; set; }

    public Action<eSettingMenus>? OnClickDetailButton { get; set; }

    /// <summary>
    /// Any build target but Live is named in front of the version number.
    /// </summary>
    private static string Version =>
        Transaction.TARGE == Transaction.eTarget.Live
            ? AppSettings.Current.Version
            : $"{Transaction.TARGE} {AppSettings.Current.Version}";

    /// <summary>
    /// Can run repeatedly on the same row, so title, edit button and colours go back to their
    /// defaults before SetType changes them. Otherwise a row once greyed would stay grey for the
    /// next user.
    /// </summary>
    public void InitContentUnit(IGame game)
    {
        textTitle.Text = TxtMgr.Get("Setting_" + SettingMenu);
        btnEdit.SetActive(false);
        Paint(Color.Clear, Theme.Ink);
        SetType(game);
        // Must follow SetType, which settles the value of reports.
        btnElement.Enabled = reports;
    }

    public void SetGray() => Paint(GrayBackground, GrayTitle);

    /// <summary>
    /// Overrides call this first and then show their edit button. Guarded cases come before the
    /// general ones of the same kind.
    /// </summary>
    protected virtual void SetType(IGame game)
    {
        var user = game.GetWorld<IWorldUser>();
        switch (SettingMenu)
        {
            case eSettingMenus.PersonalVerify when user.User.di.Length == 0:
                textTitle.Text = TxtMgr.Get("Auth");
                Describe(TxtMgr.Get("Desc_Setting_PersonalVarify"));
                // Has to come after Describe, which sets it to false. This is the one row that has
                // a description and can still be clicked.
                reports = true;
                break;
            case eSettingMenus.PersonalVerify:
                textTitle.Text = TxtMgr.Get("Title_Setting_PersonalVarify_Complete");
                Describe("");
                SetGray();
                break;
            case eSettingMenus.VersionInfo:
                Describe(Version);
                break;
            case eSettingMenus.Platform:
                Describe(user.SnsTypeAsEnum.ToString());
                break;
            case eSettingMenus.Nickname or eSettingMenus.RealName or eSettingMenus.IdCode:
                Describe(user.User.nickName);
                break;
            case eSettingMenus.PhoneNumber:
                Describe("");
                break;
            // Without a token the row offers a log-in instead. With one, the kind falls to the
            // default case and keeps its log-out title.
            case eSettingMenus.Logout when !user.HasToken:
                textTitle.Text = TxtMgr.Get("Setting_Login");
                ShowArrow();
                break;
            // Catches kinds outside 1 to 24 and two within it. The upper bound is ImagePolicy, so
            // a kind numbered 25 would land here until the bound is moved, while DeleteAccount
            // (15) goes on to the default.
            case <= eSettingMenus.None
            or > eSettingMenus.ImagePolicy
            or eSettingMenus.EMail
            or eSettingMenus.BankAccount:
                Debug.LogError($"[{SettingMenu}] is not managed!");
                Describe("");
                break;
            default:
                ShowArrow();
                break;
        }
    }

    /// <summary>
    /// The handler and the kind are read at the moment of the click, so both may be set after
    /// creation.
    /// </summary>
    protected override void OnCreate() => btnElement.WhenClicked(() => OnClickDetailButton?.Invoke(SettingMenu));

    /// <summary>
    /// An empty description hides its label, leaving a row with neither text nor arrow.
    /// </summary>
    private void Describe(string description)
    {
        (textDesc.Text, reports) = (description, false);
        textDesc.SetActive(description.Length > 0);
        objArrow.SetActive(false);
    }

    private void ShowArrow()
    {
        reports = true;
        textDesc.SetActive(false);
        objArrow.SetActive(true);
    }

    private void Paint(Color background, Color ink) =>
        (imgBg.Color, textTitle.Color, imgIcon.Color) = (background, ink, ink);
}
