namespace MorrowGate.UI;

/// <summary>The hub's four tabs. The last two lead a signed-out user to the log-in screen instead.</summary>
public sealed class UI_Contents_MainBottomBar : Component
{
    public const int HOME_TAB_INDEX = 0;
    public const int FEED_TAB_INDEX = 1;
    public const int AI_IMAGE_TAB_INDEX = 2;
    public const int MYPAGE_TAB_INDEX = 3;
    public const int MAX_TAB_COUNT = 4;

    public Action<int, eMyPageTagEndCallbackType>? onClickTab;

    private UI_Common_Tab_Bar tabs = null!;
    private IGame iGame = null!;
    private int selected;

    /// <summary>What the my-page tab is to do once it is open.</summary>
    public enum eMyPageTagEndCallbackType
    {
        None,
        RegistWriter,
    }

    public void Initialize(IGame game)
    {
        iGame = game;
        tabs.onClickTab = (index, _, _) => ForceClickTab(index);
        SetTabIndex(HOME_TAB_INDEX);
    }

    public void SetTabIndex(int index) => tabs.ForceSetIndex(selected = index, isExcuteEvent: false);

    /// <summary>Does what a click on the tab does.</summary>
    public void ForceClickTab(int index)
    {
        var isAllowed = index < AI_IMAGE_TAB_INDEX || iGame.RequireSignIn();
        SetTabIndex(isAllowed ? index : selected);
        if (isAllowed)
            onClickTab?.Invoke(index, eMyPageTagEndCallbackType.None);
    }

    protected override void Build() =>
        this.AsColumn(
            tabs = BottomTabs(
                ("icon_home", "Tab_Home"),
                ("icon_feed", "Tab_Feed"),
                ("icon_sparkle", "Tab_AI_Studio"),
                ("icon_person", "Tab_My_Page")
            )
        );
}
