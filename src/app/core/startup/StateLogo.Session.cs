/*
 * Takes over when JobLoad has loaded the bundles. Delay loads the texts and tables, chooses the
 * server, fetches the contents configuration, tries to sign the stored user in and moves on to
 * StateMain. The server has to be chosen before the log-in, or the request would go to the default
 * address.
 */
using static MorrowGate.KestrinNetwork.Transaction;

namespace MorrowGate.GameState;

// From the loaded bundles to the hub: tables, the backend, the services and the stored user.
public sealed partial class StateLogo
{
    private IEnumerator Delay()
    {
        yield return null;
        iUI.LoadToastMessage();
        TxtMgr.Load(TxtMgr.CurrentLanguage);
        DataManager.Running.LoadAllData();
        ChooseBackend(iApp.Config!.server_info);
        yield return iApp.DownloadContentsConfigTask();
        AdsAgent.Create();
        PushAnalyticsAgent.SubscribeNotice();
        yield return JobSignIn();
        yield return GoToStateMain();
    }

    /// <summary>
    /// Tries a log-in only for a stored nickname that isn't empty. Without one, or on any code but
    /// 0, a blank UserPrefs is saved and the start-up goes on signed out.
    /// </summary>
    private IEnumerator JobSignIn()
    {
        var signedIn = new Answer<bool>();
        if (iUser.GetUserInfoPrefs() is { nickName.Length: > 0 })
            TryLogin(signedIn.Set);
        else
            signedIn.Set(false);
        yield return signedIn;
        if (signedIn.Value)
            yield break;
        iUser.User = new UserPrefs();
        iUser.SaveUserInfoPrefs();
    }

    private void TryLogin(Action<bool> onComplete) => iUser.Login(iUser.User.nickName, code => onComplete(code == 0));

    internal static void ChooseBackend(AppConfig.ServerInfo servers)
    {
        (TARGE, var address) = servers.server switch
        {
            "use_test_server" => (eTarget.Dev, servers.test_server_address),
            "use_qa_server" => (eTarget.QA, servers.qa_server_address),
            "use_local_server" => (eTarget.Local, servers.local_server_address),
            "use_temp_server" => (eTarget.Temp, servers.temp_server_address),
            "use_pc_server" => (eTarget.PC, servers.pc_server_address),
            "use_pc_qa_server" => (eTarget.PCQA, servers.pc_qa_server_address),
            _ => (eTarget.Live, servers.server_address),
        };
        // A server without an address keeps the one that OnLoad took from AssetInfo, while TARGE
        // changes all the same.
        if (address.HasVaue())
            SERVER_ADDRESS = address;
    }

    private IEnumerator GoToStateMain()
    {
        // The page is hidden only once the screen is white, so the change can't be seen.
        yield return ShowWhiteFade().JobFadeOut(FadeSeconds);
        uiLogo.Hide();
        iUI.ShowLoadingUI(isBlockTouch: false);
        iGameState.ChangeStateAsync<StateMain>(new LoadStateParam { cmd = CLOSING | FADE_IN_LAST });
    }
}
