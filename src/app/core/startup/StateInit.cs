/*
 * Takes the program from launch to the logo screen. Init starts JobStart, which sets the language,
 * loads the configuration, raises a white cover, waits for any deferred app link and then weighs
 * the update, maintenance and version checks. It ends in StateLogo, or in one of three popups
 * whose buttons lead to the store, to quitting or to StateLogo.
 */
using static MorrowGate.TxtMgr;

namespace MorrowGate.GameState;

/// <summary>The first state: it picks the language, fetches the configuration and applies the version gate.</summary>
public sealed class StateInit : StartupState
{
    public const string LanguagePreference = "_Language_Key_";

    private const float CoverSeconds = 0.25f;

    public override EGameState GameState => EGameState.Init;

    /// <summary>The user's choice, else the system's language, else English.</summary>
    public static eLanguageCode ChooseLanguage()
    {
        // A stored number counts only if it is a declared member, since any int can be cast to the
        // enumeration. Otherwise the device decides, where "fr", say, gives en.
        if (
            Utilities.HasPrefs(LanguagePreference)
            && (eLanguageCode)Utilities.LoadPrefsInt(LanguagePreference) is var chosen
            && Enum.IsDefined(chosen)
        )
            return chosen;
        return Facilities.Current.Device.Language switch
        {
            "ko" => eLanguageCode.ko,
            "ja" => eLanguageCode.ja,
            _ => eLanguageCode.en,
        };
    }

    public override void Init(IGame iGame)
    {
        base.Init(iGame);
        iGame.SurrogateMono.StartRoutine(JobStart());
    }

    private IEnumerator JobStart()
    {
        SetLanguage(ChooseLanguage());
        var info = AssetInfo.Running;
        info.Initialize(iGame);
        yield return info.Load(iUI);

        var fade = ShowWhiteFade();
        yield return Wait.Seconds(CoverSeconds);
        HttpConnector.Initialize(iUI);
        var links = SocialLinkAgent.Running;
        if (!links.IsInitFinished)
        {
            var link = new Answer<bool>();
            links.FetchDeferredAppLinkData(link.Set);
            yield return link;
        }
        PushAnalyticsAgent.SetAnalyticsCollectionEnabled();

        // On this path the white cover stays up, and StateLogo lifts it once its page is shown.
        if (!info.ForceUpdate && !IsLockedOut() && info.IsValidVersion)
        {
            GoToLogo();
            yield break;
        }
        // The cover has to go before a popup can be seen. A forced update outranks maintenance;
        // what is left after both is an invalid version, the one case that may still go on to the
        // logo.
        yield return fade.JobFadeIn(FadeSeconds);
        iUI.DestroyUI(fade);
        if (info.ForceUpdate)
            iUI.AlertEmbedded("Notice_Title", Get("Notice_Contents"), "Notice_Btn", GoToStore);
        else if (IsLockedOut())
            iUI.AlertEmbedded("Notice_PM_Title", DescribeMaintenance(), "Popup_confirm", Runtime.Current.Quit);
        else
            iUI.AskEmbedded("Notice_Title", Get("Notice_Contents"), "Notice_Btn", "Notice_Ok_Btn", GoToStore, GoToLogo);
    }

    /// <summary>
    /// A missing configuration, list or stored user makes this false, as does a nickname on the
    /// list.
    /// </summary>
    private bool IsLockedOut() =>
        iApp.Config?.version_check is { ispm: true, white_list: { } admitted }
        && iUser.GetUserInfoPrefs() is { } user
        && !admitted.Contains(user.nickName);

    /// <summary>A maintenance window given in UTC, in the device's time as the current language writes it; empty when a time is no time.</summary>
    public static string MaintenanceWindow(string? utcStart, string? utcEnd)
    {
        // The zero offset marks both texts as UTC. On an English device at UTC+9, 01:00 and 03:00
        // become "10:00 AM~12:00 PM".
        if (
            Utilities.DeviceTime(utcStart, TimeSpan.Zero) is not { } start
            || Utilities.DeviceTime(utcEnd, TimeSpan.Zero) is not { } end
        )
        {
            Debug.LogError($"DateTime Error:{utcStart}~{utcEnd} is no time.");
            return "";
        }
        return $"{start.ToString("hh:mm tt", TxtMgr.Culture)}~{end.ToString("hh:mm tt", TxtMgr.Culture)}";
    }

    private string DescribeMaintenance()
    {
        // Config can't be null here, because JobStart calls this only after IsLockedOut has
        // matched it.
        var gate = iApp.Config!.version_check;
        return $"{Get(gate.pm_desc)}\n({MaintenanceWindow(gate.pm_utc_start, gate.pm_utc_end)})";
    }

    private static void GoToStore()
    {
        Facilities.Current.Browser.Open(AssetInfo.Running.AppStoreLink);
        Runtime.Current.Quit();
    }

    private void GoToLogo()
    {
        ShowWhiteFade();
        iGameState.ChangeStateAsync<StateLogo>(new LoadStateParam { cmd = CLOSING });
    }
}
