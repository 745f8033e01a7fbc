namespace MorrowGate.GameState;

/// <summary>The switches of the push-notification categories. Without the list of categories the screen does not open.</summary>
public sealed class StateSettingPushNotification : SettingsState<UI_Page_Settings_PushNoti>
{
    public override EGameState GameState => EGameState.SettingPushNotification;

    protected override IEnumerator Fill()
    {
        var categories = new Answer<NotiSetting_Ack>();
        if (iUser.HasToken)
            Requests.ReqGetNotiSetting(categories.Set, categories.Fail);
        else
            Requests.ReqGetNotiSettingWithoutLogin(categories.Set, categories.Fail);
        yield return categories;

        if (categories.Succeeded(out var ack))
            Page.SetData([.. ack.setting.Where(category => category.show_yn == 1).OrderBy(category => category.sort)]);
        else
            ErrorWhenLoad = categories.Code();
    }
}
