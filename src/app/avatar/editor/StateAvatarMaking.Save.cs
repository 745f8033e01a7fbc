namespace MorrowGate.GameState;

// Saving: the parts, then a thumbnail, then on to the export screen.
public sealed partial class StateAvatarMaking
{
    private Routine? saveRoutine;

    private bool IsSaving => saveRoutine is { IsDone: false };

    public string MakeSaveFormat() => AvatarDocument.Write(avatar2d);

    public void OnSave()
    {
        if (avatar2d.GetPaidPartCount() > 0)
            iUI.Ask(
                "Popup_Title_Exist_Paid_Item",
                "Popup_Desc_Exist_Paid_Item",
                "Poupup_Btn_Buy",
                "Popup_cancel",
                () => iGameState.Push<StatePaidParts>(new PaidPartsStateParam(avatar2d))
            );
        else if (avatar2d.HasAdParts())
            AskAboutAdParts();
        else if (!IsSaving)
            saveRoutine = iGame.SurrogateMono.StartRoutine(SaveImpl(), Lifetime.Lasting);
    }

    private void AskAboutAdParts() =>
        iUI.Ask(
            "Alert_Equiped_Ad_Parts_Title",
            "Alert_Equiped_Ad_Parts_Desc",
            "Popup_confirm",
            "Alert_Equiped_Ad_Parts_Btn_0",
            onYes: () => { },
            onNo: avatar2d.RemoveAdParts
        );

    // A save that the server has begun is finished with its thumbnail, but once the editor has gone it shows nothing.
    private Backend SaveRequests => Requests.Lasting;

    private IEnumerator SaveImpl()
    {
        // An edit between the steps would give a thumbnail and an export of something that was not saved.
        var page = Page.Node;
        page.IgnoresPointer = true;
        try
        {
            iUI.ShowLoadingUI(isBlockTouch: false, isShowImg: true);
            iGame.Track("qx_save_step_1");
            avatar2d.AdjustDepth();
            var update = new Answer<AvatarUpdate_Ack>();
            SaveRequests.ReqAvatarUpdate(avatar_key, style_key, MakeSaveFormat(), update.Set);
            yield return update;
            if (!update.Succeeded(out var refusal))
            {
                ExplainRefusal(refusal!);
                yield break;
            }
            iGame.Track("qx_save_step_2");

            var thumbnail = iFunction.CaptureAvatarImgage(
                AvatarPictures.Width,
                AvatarPictures.Height,
                isWatermark: false,
                isTransparent: false
            );
            yield return JobStoreThumbnail(thumbnail);
            yield return Wait.While(() => iGameState.IsChanging);
            FinishSave(thumbnail);
        }
        finally
        {
            page.IgnoresPointer = false;
        }
    }

    private void ExplainRefusal(AvatarUpdate_Ack refusal)
    {
        iUI.HideLoadingUI();
        var key = refusal.result.err switch
        {
            ResultCode.NoSuchItem => "Error_Not_Exist_Item",
            ResultCode.NoSuchAvatar => "Error_Not_Exist_Avatar",
            ResultCode.UnownedPart => "Popup_Title_Exist_Paid_Item",
            _ => null,
        };
        if (key is null)
            iUI.AlertError($"{refusal.result.err}({refusal.itme_key})");
        else
            iUI.Alert(key);
    }

    // The parts are stored by now, so a failure here is only mentioned.
    private IEnumerator JobStoreThumbnail(Texture thumbnail)
    {
        var isStored = false;
        yield return iFunction.StoreAvatarPicture(
            SaveRequests,
            avatar_key,
            thumbnail,
            stored => isStored = stored is not null,
            onUploaded: () => iGame.Track("qx_save_step_3"),
            onAttached: () => iGame.Track("qx_save_step_4")
        );
        if (isStored)
            yield break;
        iUI.HideLoadingUI();
        iUI.Alert("Error_Thumbnail_Fail");
        yield return Wait.While(iUI.IsAnyPopupActive);
    }

    private void FinishSave(Texture thumbnail)
    {
        iGameState.SendMessage(new AvatarChangedMessage());
        iUI.HideLoadingUI();
        iGame.Track("qx_save_step_5");
        iFunction.SendAnalyticsEvent_SaveParts(avatar2d);
        // Said while the editor is in front: once the export screen is on its way, the editor shows nothing more.
        iUI.Toast("Avatar_Saved", UI_Toast_Message.eIconType.Congratulation);
        iGameState.Push<StateAvatarDownload>(
            new AvatarDownloadStateParam(thumbnail, avatar2d.HasTransparentBackground, avatar2D: avatar2d)
        );
    }
}
