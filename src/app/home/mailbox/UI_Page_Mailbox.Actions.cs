/*
 * Decides what a click on a mailbox row does and carries a gift through to its receipt.
 * OnClickUnit turns expired rows away, opens the images of a drawing, or asks before receiving a
 * gift. A yes sends the request, and OnReceived hides the loading screen, handles the result and
 * marks the row. Marking relies on the list holding the same row object, so that a refresh redraws
 * it.
 */
namespace MorrowGate.UI;

// What a click on a row does.
public sealed partial class UI_Page_Mailbox
{
    private const int Received = 1;

    private void OnClickUnit(UI_ContentsUnit_Mailbox cell)
    {
        var row = cell.Data;
        // This flag dates from the cell's last fill, so the server can still answer Expired later,
        // which OnReceived handles.
        if (cell.IsExpired)
        {
            iGameUI.Alert("Mailbox_Popup_Title_03");
            return;
        }
        // A drawing with agree_gb 0 matches no case, so its click does nothing. A gift that is not
        // yet received passes the guarded case and reaches the question.
        switch ((eMailboxSendType)row.send_type)
        {
            case eMailboxSendType.Divor when row.agree_gb != 0:
                GoToAIimageResult(row.target_key, row.property);
                break;
            case eMailboxSendType.Item when row.agree_gb == Received:
                iGameUI.Alert("Mailbox_Popup_Title_02");
                break;
            case eMailboxSendType.Item:
                AskToReceive(row);
                break;
        }
    }

    private void GoToAIimageResult(int task_id, string property)
    {
        // The pattern needs at least one URL, so a null result and an empty list both end in the
        // log line and the toast.
        if (WireJson.Read<DivorAI_Image_URLStructure>(property) is { image_urls: [_, ..] urls })
        {
            iGameState.Push<StateAIimageResult>(new AIimageResultStateParam { task_id = task_id, image_urls = urls });
            return;
        }
        Debug.LogError($"invalid data! - [{task_id}][{property}]");
        iGameUI.Toast("Mailbox_Invalid_Data", UI_Toast_Message.eIconType.SadFace);
    }

    private void AskToReceive(WorldMailboxStructure row) =>
        iGameUI.OpenPopupOnlyTitleYesOrNo(
            TxtMgr.Get("Mailbox_Popup_Title_01", row.title),
            TxtMgr.Get("Mailbox_Popup_Confirm"),
            TxtMgr.Get("Popup_cancel"),
            answer =>
            {
                if (answer != ePopupResult.Yes)
                    return;
                iGameUI.ShowLoadingUI(isBlockTouch: true);
                Requests.Lasting.ReqMailboxReceive(row.postbox_key, ack => OnReceived(row, ack));
            }
        );

    private void OnReceived(WorldMailboxStructure row, ItemBuy_Ack ack)
    {
        iGameUI.HideLoadingUI();
        // Every result but Success passes here first, so AlreadyOwned and Expired also call
        // ReloadAfterRefusal before their own alerts.
        if (ack.result.err != ResultCode.Success)
            iGame.GetWorld<IWorldFunction>().ReloadAfterRefusal(ack.result.err);
        switch (ack.result.err)
        {
            case ResultCode.Success:
                Grant();
                MarkReceived(row);
                break;
            // The gift counts as received already, so the row is marked as after a success, but
            // without Grant's message and toast.
            case ResultCode.AlreadyOwned:
                iGameUI.Alert("Mailbox_Popup_Title_02");
                MarkReceived(row);
                break;
            case ResultCode.Expired:
                iGameUI.Alert("Mailbox_Popup_Title_03");
                break;
            default:
                iGame.HandleCommonError(ack.result.err);
                break;
        }
    }

    // The pipeline has put the balances of the answer in place.
    private void Grant()
    {
        // The gift may be parts, and this makes the hub ask again for what the user owns.
        iGameState.SendMessage(new AvatarChangedMessage(), includeCurrent: true);
        iGameUI.Toast("Mailbox_Received", UI_Toast_Message.eIconType.Congratulation);
    }

    /// <summary>Marks the row as the server now has it: received, with its dates as they were.</summary>
    private void MarkReceived(WorldMailboxStructure row)
    {
        row.agree_gb = Received;
        // The answer may come after the page is gone; the row is still marked, but the list is
        // left alone.
        if (!IsDestroyed)
            scrollView.Refresh();
    }
}
