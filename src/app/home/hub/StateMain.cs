/*
 * Runs the life of the hub. Fill loads the home data and then chooses which tab to open, while
 * messages about login, likes and reloads decide what is loaded again, with the feed refreshed
 * apart from the home tab. Release keeps the open tab in leftTabIndex for the next Fill. GoHome
 * answers requests from other screens by popping back to the hub and opening the tab they name.
 */
namespace MorrowGate.GameState;

/// <summary>The hub: the root screen, over which every other one is pushed.</summary>
public sealed partial class StateMain : PageState<UI_Page_Main>
{
    /// <summary>
    /// Kept from the latest ReloadMessage, so that Fill can tell the page which part has finished
    /// reloading.
    /// </summary>
    private eMessageTarget messageTarget;

    /// <summary>The tab that was open when another screen took the hub's place.</summary>
    private int? leftTabIndex;

    public override EGameState GameState => EGameState.Main;

    public int CurrentTabIndex => Page.CurTabIndex;

    protected override ETweenDirection SlideDirection => ETweenDirection.None;

    private IWorldData iData => iGame.GetWorld<IWorldData>();

    public override void Back() => iUI.Ask("Popup_App_Quit_Desc", "popup_yes", "popup_no", Runtime.Current.Quit);

    public override IEnumerator OnOutState()
    {
        yield return null;
    }

    public override IEnumerator OnResume()
    {
        // Copied first, because the base call may reload and clear the flag before the feed's turn
        // comes.
        var wasStale = needReload;
        yield return base.OnResume();
        if (wasStale)
            RefreshFeed();
    }

    public override void OnReceiveMessage(AbstractStateMessage message)
    {
        switch (message)
        {
            case CommonMessage { type: eMessageType.Logout }:
                Page.SetLoginState(false);
                iData.ClearPurchaseItemList();
                iData.ResetPartsInfo();
                break;
            case CommonMessage { type: eMessageType.Login }:
                Page.SetLoginState(true);
                Refresh();
                break;
            case AvatarChangedMessage:
                Refresh();
                break;
            case ReloadMessage reloading:
                // The feed reloads in its own routine and ends its own pull, whereas the home tab
                // goes through StartReload. Another target, such as Rank, is only noted and starts
                // nothing here.
                messageTarget = reloading.target;
                if (messageTarget == eMessageTarget.Main_Feed)
                    Page.ContentsFeed.SetData(isReload: true);
                else if (messageTarget == eMessageTarget.Main_Home)
                    StartReload();
                break;
        }
    }

    protected override void Wire()
    {
        // The subscription is tied to the page by AddTo; the notice callback below has no such
        // tie, so Release clears it.
        Runtime.Current.Messages.Receive<GoToHomeMessage>().Subscribe(GoHome).AddTo(Page);
        PushAnalyticsAgent.Running.onNewNotice = Page.TopBar.SetAlarmNew;
    }

    protected override IEnumerator Fill()
    {
        yield return JobLoadHome();
        iUI.HideLoadingUI();
        // A reload leaves the open tab alone. Otherwise a tabIndex in the parameter wins over
        // leftTabIndex: with no parameter and a leftTabIndex of 2, tab 2 opens. With neither,
        // Welcome runs.
        if (isReloading)
            Page.CompleteReload(messageTarget);
        else if (((StateParam as MainStateParam)?.tabIndex ?? leftTabIndex) is { } tab)
            Page.BottomBar.ForceClickTab(tab);
        else
            Welcome();
    }

    protected override void Release()
    {
        leftTabIndex = CurrentTabIndex;
        if (PushAnalyticsAgent.TryGet(out var push))
            push.onNewNotice = null;
    }

    private void Welcome()
    {
        iData.MainSceneSettings.Localize();
        Page.BottomBar.ForceClickTab(UI_Contents_MainBottomBar.HOME_TAB_INDEX);
        if (iApp.HasPromotions())
            iUI.GetUI<UI_Popup_Event>()?.SetDataAndShow(iApp.ContentsConfig.promotions.data);
        if (Utilities.LoadPrefsInt(UI_Popup_Tutorial.SeenPreference) == 0)
            iUI.ShowUI<UI_Popup_Tutorial>()?.SetType(UI_Popup_Tutorial.eType.MorrowGate);
        iGame.TrackWithoutUser("qx_enter_main_state");
    }

    /// <summary>Loads everything again: now, or when the screens above have gone.</summary>
    private void Refresh()
    {
        // When MarkStale returns false, the feed waits for OnResume, which finds needReload set
        // and refreshes it then.
        if (MarkStale())
            RefreshFeed();
    }

    private void RefreshFeed()
    {
        // An open feed loads at once; a hidden one is only marked, so that its next SetData loads
        // instead of returning early.
        if (CurrentTabIndex == UI_Contents_MainBottomBar.FEED_TAB_INDEX)
            Page.ContentsFeed.SetData(isReload: true);
        else
            Page.ContentsFeed.SetNeedLoadData();
    }

    private void GoHome(GoToHomeMessage request)
    {
        // OpenTab is passed as onFinish, so the tab changes after the pop and not while screens
        // are still closing.
        request.Asker.Run(() =>
            iGameState.PopAllStateAsync<StateMain>(new LoadStateParam { cmd = CLOSING }, onFinish: OpenTab)
        );

        IEnumerator OpenTab()
        {
            Page.BottomBar.ForceClickTab(request.tabIndex);
            yield return null;
            iUI.HideLoadingUI();
        }
    }
}
