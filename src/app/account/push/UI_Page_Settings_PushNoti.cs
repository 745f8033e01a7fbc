namespace MorrowGate.UI;

/// <summary>Lists the push categories, under a warning for as long as the system forbids notifications.</summary>
public sealed class UI_Page_Settings_PushNoti : SettingsPage
{
    private InfinityScrollView scrollView = null!;
    private Node objDeviceNoti = null!;
    private SettingPushNotiCellData[] settingList = [];

    /// <summary>The system's permission as last seen; null before the list has arrived.</summary>
    private bool? enablePushNotification;

    public void SetData(IReadOnlyList<NotiSettingStructure> list)
    {
        var categories = new PushCategories(list, iGame.GetWorld<IWorldUser>(), Requests);
        categories.Changed += () =>
        {
            if (!IsDestroyed)
                scrollView.Refresh();
        };
        settingList = [.. list.Select(category => new SettingPushNotiCellData(category, categories))];
        CheckDeviceNotificationStatus();
        DrawScroll();
    }

    public void RefreshUI()
    {
        if (CheckDeviceNotificationStatus())
            DrawScroll();
    }

    /// <summary>Adds or removes the warning. True when the permission is not what it was.</summary>
    public bool CheckDeviceNotificationStatus()
    {
        var isAllowed = AndroidNotificationStatus.AreNotificationsEnabledInternal();
        if (isAllowed == enablePushNotification)
            return false;
        enablePushNotification = isAllowed;
        scrollView.Clear();
        if (isAllowed)
            scrollView.RemovePrecedeCell(objDeviceNoti);
        else
            scrollView.AddPrecedeCell(objDeviceNoti);
        return true;
    }

    public void DrawScroll()
    {
        foreach (var row in settingList)
            row.forceDeactive = enablePushNotification == false;
        scrollView.SetRows(settingList.Select(row => new CellDataContainer { data = row }));
        scrollView.RecyclingScrollRect.Vertical =
            scrollView.Datas.Count * UI_ContentsUnit_PushAlarmSetting.Height > scrollView.Node.Height;
    }

    // The user may be back from the system's settings.
    protected override void OnFocus(bool focus)
    {
        base.OnFocus(focus);
        if (focus && enablePushNotification is not null)
            RefreshUI();
    }

    protected override void Build()
    {
        var warning = Row(
            Icon("icon_warn").Tinted(Theme.Danger),
            Column(Body("Push_Forbidden_Title").Bolded(), Caption("Push_Forbidden_Desc")).Grows()
        );
        objDeviceNoti = Column(Card(warning.Spaced(Theme.Gap + 2))).Padded(Theme.Margin, Theme.Gap);
        this.AsPage(
            topBar = TopBar("Setting_PushNoti"),
            scrollView = RecyclingList<UI_ContentsUnit_PushAlarmSetting>(objDeviceNoti)
        );
    }
}
