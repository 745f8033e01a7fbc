/*
 * Opens the detail page for the avatar named in the state's parameter. Fill asks the backend for
 * the avatar's parts, keeps the answer's code in errorCode and gives the page either the answer or
 * null. OnChangedState reads that code, so its alerts depend on Fill having stored it by then.
 */
namespace MorrowGate.GameState;

/// <summary>One public avatar, opened from the feed or the ranking. One that is gone says so and leaves.</summary>
public sealed class StateAvatarDetail : PageState<UI_Page_AvatarDetail>
{
    private int errorCode;

    public override EGameState GameState => EGameState.AvatarDetail;

    public override void OnChangedState()
    {
        base.OnChangedState();
        if (errorCode == ResultCode.BlockedAvatar)
            iUI.Alert("Blocked_Avatar_Popup", Back);
        else if (errorCode == ResultCode.NoSuchAvatar)
            iUI.Alert("Deleted_Avatar_Popup", Back);
    }

    public override void OnReceiveMessage(AbstractStateMessage message)
    {
        if (message is ItemBuyMessage bought)
            Page.Refresh_BuyState(bought.itemKey, isBuy: true);
    }

    protected override void Wire() => Page.topBar.onClickBack = Back;

    protected override IEnumerator Fill()
    {
        if (Param<AvatarDetailStateParam>() is not { } param)
            yield break;
        var parts = new Answer<AvatarPartsList_Ack>();
        Requests.ReqAvatarPartsList(param.character_key, parts.Set);
        yield return parts;
        errorCode = parts.Code();
        // Every failure hands over null, but just the two codes checked above raise an alert here.
        Page.SetData(parts.Succeeded(out var ack) ? ack : null, param);
    }
}
