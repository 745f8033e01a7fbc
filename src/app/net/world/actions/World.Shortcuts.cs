/*
 * Turns a shortcut or a reserved push notification into a change of screen, and reports the parts
 * of an avatar to analytics. Saved parts go into a queue that one routine drains at one event a
 * frame, so a save returns without waiting for its events.
 */
namespace MorrowGate;

// Shortcuts, and the analytics record of a save.
public sealed partial class World : IWorldFunction
{
    private readonly Queue<SavePartsInfo> savePartsInfos = new();
    private Routine? savePartsSender;

    public void ExcuteShortcut(eShortcut type, string? linkUrl)
    {
        switch (type)
        {
            case eShortcut.Notice:
                iGameState.RequestNotice();
                break;
            case eShortcut.Shop:
                iGameState.Push<StateShop>();
                break;
            case eShortcut.Link:
                OpenLink(linkUrl);
                break;
            case eShortcut.Tutorial:
                iGameUI.ShowUI<UI_Popup_Tutorial>()?.SetType(UI_Popup_Tutorial.eType.MorrowGate);
                break;
            // None, Shop_Package, AvatarMaking and Event end here too: they are logged and nothing
            // opens.
            default:
                Debug.LogError($"[{type}] is not managed!");
                break;
        }
    }

    public void MovePushNotificationState()
    {
        var push = PushAnalyticsAgent.Running;
        if (push.ReserveState == EGameState.None)
            return;
        // Copied before the Clear below, which empties the list it is read from.
        int[] content = [.. push.ReserveStateContent];
        push.ReserveStateContent.Clear();
        MoveState(push.ReserveState, content);
    }

    public void MoveState(EGameState state, int[] content) { }

    public void SendAnalyticsEvent_SaveParts(Avatar2D? avatar2d)
    {
        // A null avatar queues nothing, and a sender started for it ends at once.
        foreach (var part in avatar2d?.WornSlots.Select(slot => slot.Data!) ?? [])
            savePartsInfos.Enqueue(new($"{part.PartsType}", $"{part.key}", $"{part.PayType}"));
        // A sender that still runs takes the new records too, so events keep to one a frame.
        if (savePartsSender is not { IsDone: false })
            savePartsSender = iGame.SurrogateMono.StartRoutine(JobSendSaveParts(), Lifetime.Application);
    }

    private void OpenLink(string? linkUrl)
    {
        if (string.IsNullOrEmpty(linkUrl))
            return;
        // Without a configured host just the tracking is skipped; the link opens all the same.
        if (AppSettings.Current.SiblingLinkHost is { Length: > 0 } host && linkUrl.Contains(host))
            iGame.Track("qx_goto_bk_link");
        Facilities.Current.Browser.Open(linkUrl);
    }

    private IEnumerator JobSendSaveParts()
    {
        // The queue is read again after each frame, so with two records left and three more added
        // by a new save, this same run sends all five.
        while (savePartsInfos.TryDequeue(out var info))
        {
            iGame.Track(
                "qx_save_parts_info",
                ("parts_type", info.parts_type),
                ("parts_key", info.parts_key),
                ("pay_type", info.pay_type)
            );
            yield return null;
        }
    }

    private sealed record SavePartsInfo(string parts_type, string parts_key, string pay_type);
}
