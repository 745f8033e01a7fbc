/*
 * Runs the hub's page: it passes the game to the tab contents and answers clicks by switching tabs
 * or pushing states. A tab click goes first to the bottom bar, which asks for a sign-in on the
 * last two tabs and moves its own highlight, and then to OnClickTab, which swaps the visible
 * content. Sign-in changes, finished reloads and focus arrive through SetLoginState,
 * CompleteReload and OnFocus.
 */
using static MorrowGate.UI.UI_Contents_MainBottomBar;

namespace MorrowGate.UI;

/// <summary>The hub's page: the top bar, four tabs and their contents.</summary>
public sealed partial class UI_Page_Main : Base
{
    private IWorldUser iUser = null!;
    /// <summary>
    /// -1 matches no tab, so even a first click on home, index 0, is acted on. The bar lights home
    /// at the start without raising its event, so this stays -1 until OnClickTab runs.
    /// </summary>
    private int curTabIndex = -1;

    public UI_Contents_MainMenuBar TopBar => topBar;
    public UI_Contents_MainBottomBar BottomBar => bottomBar;
    public UI_Contents_Home ContentsHome => contentsHome;
    public UI_Contents_Feed ContentsFeed => contentsFeed;
    public int CurTabIndex => curTabIndex;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        iUser = iGame.GetWorld<IWorldUser>();
        contentsHome.Initialize(iGame);
        contentsFeed.Initialize(iGame);
        contentsStudio.InitAfterCreation(ui);
        contentsMyPage.Initialize(iGame);
        bottomBar.Initialize(iGame);

        bottomBar.onClickTab = OnClickTab;
        contentsHome.onClickMakeAvatar = OnClickMakeAvatar;
        topBar.onClickAlarm = OnClickAlarm;
        topBar.onClickSettings = OnClickSettings;
        topBar.onClickStore = OnClickShop;
    }

    public override void Show()
    {
        base.Show();
        contentsHome.ShowAdsBanner(iApp.IsShowAdsNative);
    }

    public override void ScrollToTop() { }

    /// <summary>
    /// Signing out from tab 2 or 3 clicks home, which needs no sign-in; at 0, 1 or -1 the tab stays
    /// as it is.
    /// </summary>
    public void SetLoginState(bool isLogin)
    {
        contentsHome.SetLoginState(isLogin);
        contentsFeed.SetLoginState(isLogin);
        if (isLogin)
            return;
        topBar.SetAlarmNew(false);
        // The last two tabs are for signed-in users only.
        if (curTabIndex >= AI_IMAGE_TAB_INDEX)
            bottomBar.ForceClickTab(HOME_TAB_INDEX);
    }

    public void CompleteReload(eMessageTarget target)
    {
        if (target == eMessageTarget.Main_Feed)
            contentsFeed.CompleteReload();
        else if (target == eMessageTarget.Main_Home)
            contentsHome.CompleteReload();
    }

    /// <summary>Lights the bell's dot exactly when the backend has news for the user.</summary>
    public void ReqNoticeAlarm()
    {
        // A failed request leaves the dot as it was.
        if (iUser.HasToken)
            Requests.ReqNewNoti(ack => topBar.SetAlarmNew(ack.new_notif), _ => { });
        else
            topBar.SetAlarmNew(false);
    }

    protected override void OnFocus(bool focus)
    {
        base.OnFocus(focus);
        if (focus)
            ReqNoticeAlarm();
    }

    private void OnClickTab(int index, eMyPageTagEndCallbackType type)
    {
        // A click on the open tab ends here, so it does not ask the feed for data again.
        if (index == curTabIndex)
            return;
        curTabIndex = index;
        for (var tab = 0; tab < MAX_TAB_COUNT; tab++)
            objTabContents[tab].SetActive(tab == index);
        if (index == FEED_TAB_INDEX)
            contentsFeed.SetData(isReload: false);
    }

    private void OnClickAlarm()
    {
        if (iGame.RequireSignIn())
            iGameState.Push<StateNotification>();
    }

    private void OnClickSettings() => iGameState.Push<StateSetting>();

    private void OnClickShop() => iGameState.Push<StateShop>();

    private void OnClickMakeAvatar()
    {
        if (!iGame.RequireSignIn())
            return;
        iGame.Track("qx_create_avatar");
        // Without a slot list the backend decides whether there is room.
        var slots = contentsHome.AvatarList.Data ?? [];
        // A slot with no parts but any other type is not vacant.
        var vacant = slots.FirstOrDefault(slot =>
            slot is { parts_cnt: 0, slotType_Mod: AvatarSlotStructure.eType.None or AvatarSlotStructure.eType.Empty }
        );
        // With slotCount 3 and three filled slots the alert appears. With two filled slots, 2 < 3
        // opens the style page with avatar_key 0. A vacant slot goes ahead whatever the count and
        // passes on its own key.
        if (vacant is null && slots.Count >= iUser.User.slotCount)
            iGameUI.Alert("Alert_Slot_Count_Title", "Alert_Slot_Count_Desc", () => iGameState.Push<StateAvatarList>());
        else
            iGameState.Push<StateDrawingStyle>(
                new DrawingStyleStateParam { avatar_key = vacant?.character_key ?? 0, show_yn = vacant?.show_yn ?? 0 }
            );
    }
}
