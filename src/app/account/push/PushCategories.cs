namespace MorrowGate;

/// <summary>
/// The categories of push notifications and their switches. A user's choices are kept by the backend and a guest's in
/// the preferences; the device's topics follow either. A change that the backend refuses does not happen.
/// </summary>
public sealed class PushCategories
{
    private const int Off = 0;
    private const int On = 1;
    private const string OptOutPrefix = "push_opt_out_";

    private readonly IWorldUser user;
    private readonly Backend requests;
    private readonly Dictionary<NotiSettingStructure, int> matchedStatus = [];

    public PushCategories(IReadOnlyList<NotiSettingStructure> all, IWorldUser user, Backend requests)
    {
        (All, this.user, this.requests) = (all, user, requests);
        if (user.HasToken)
            return;
        foreach (var category in all.Where(HasTopic))
            category.status = Utilities.HasPrefs(OptOutPrefix + category.topics) ? Off : On;
        foreach (var parent in all.Where(category => IsParent(category) && !HasTopic(category)))
            parent.status = ChildrenOf(parent).Any(IsOn) ? On : Off;
    }

    public event Action? Changed;

    public IReadOnlyList<NotiSettingStructure> All { get; }

    public static bool IsOn(NotiSettingStructure category) => category.status == On;

    public static bool IsParent(NotiSettingStructure category) => category.child_nfcategory_key <= 0;

    /// <summary>Subscribes the device to the category's topic, or unsubscribes it, as the switch says.</summary>
    public void MatchTopic(NotiSettingStructure category)
    {
        // Rows are drawn often, and a repeat of the old choice could overtake a new one on its way to the service.
        if (!HasTopic(category) || matchedStatus.GetValueOrDefault(category, -1) == category.status)
            return;
        matchedStatus[category] = category.status;
        var topic = category.topics + (Transaction.TARGE == Transaction.eTarget.Live ? "" : $"{Transaction.TARGE}");
        if (IsOn(category))
            PushAnalyticsAgent.Running.Subscribe(topic);
        else
            PushAnalyticsAgent.Running.UnSubscribe(topic);
    }

    /// <summary>Switches one category, and then its parent or its children to match.</summary>
    public void Switch(NotiSettingStructure category, bool isOn) =>
        Change(
            [category],
            isOn,
            onAnswer => requests.ReqSetNotiSetting(category.nfcategory_key, isOn ? On : Off, onAnswer),
            () => SetOthers(category)
        );

    private static bool HasTopic(NotiSettingStructure category) => !string.IsNullOrEmpty(category.topics);

    private void Apply(NotiSettingStructure category, bool isOn)
    {
        category.status = isOn ? On : Off;
        MatchTopic(category);
        if (!HasTopic(category))
            return;
        if (isOn)
            Facilities.Current.Preferences.Delete(OptOutPrefix + category.topics);
        else
            Utilities.WritePrefsInt(OptOutPrefix + category.topics, 1);
    }

    private NotiSettingStructure[] ChildrenOf(NotiSettingStructure parent) =>
        [.. All.Where(category => category.child_nfcategory_key == parent.nfcategory_key)];

    private void SetOthers(NotiSettingStructure switched)
    {
        if (!IsParent(switched))
        {
            if (IsOn(switched))
                SetParentOn(switched.child_nfcategory_key);
            return;
        }
        var children = ChildrenOf(switched);
        if (!IsOn(switched))
            SetChildren([.. children.Where(IsOn)], isOn: false);
        else if (!children.Any(IsOn))
            SetChildren(children, isOn: true);
    }

    private void SetParentOn(int parentKey)
    {
        // With a child on, the parent's own cascade finds nothing to do.
        if (All.FirstOrDefault(category => category.nfcategory_key == parentKey && !IsOn(category)) is { } parent)
            Switch(parent, isOn: true);
    }

    private void SetChildren(NotiSettingStructure[] children, bool isOn)
    {
        if (children.Length == 0)
            return;
        var keys = WireJson.Write(children.Select(child => child.nfcategory_key).ToArray());
        if (isOn)
            Change(children, isOn, onAnswer => requests.ReqOnNotiSetting(keys, onAnswer));
        else
            Change(children, isOn, onAnswer => requests.ReqOffNotiSetting(keys, onAnswer));
    }

    /// <param name="request">Asks the backend, which a guest need not do.</param>
    private void Change(
        NotiSettingStructure[] categories,
        bool isOn,
        Action<Action<Default_Ack>> request,
        Action? then = null
    )
    {
        if (!user.HasToken)
        {
            Commit();
            return;
        }
        request(ack =>
        {
            if (ack.result.err == ResultCode.Success)
                Commit();
        });

        void Commit()
        {
            foreach (var category in categories)
                Apply(category, isOn);
            Changed?.Invoke();
            then?.Invoke();
        }
    }
}
