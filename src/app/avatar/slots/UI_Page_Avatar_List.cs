/*
 * Runs the slot grid on two lists that share records: slotDatas decides whether another avatar can
 * be made, and cards is what the grid draws. SetData fills both, and InitAfterCreation wires the
 * cards to the handlers here. A handler gets the record of the pressed card, sends its request
 * and, once that succeeds, changes the record and redraws; renames and likes are also announced to
 * other screens. The delete mode, in the other half of the class, works on the same cards and
 * changes what a press does.
 */
using SlotType = MorrowGate.Message.AvatarSlotStructure.eType;

namespace MorrowGate.UI;

/// <summary>The grid of the user's slots, from which avatars are made, edited, renamed, published and downloaded.</summary>
public sealed partial class UI_Page_Avatar_List : Base
{
    private const int DefaultSlotItem = 146;
    private const int LongestName = 10;

    /// <summary>Every slot that the server has, also those that were never saved.</summary>
    private List<AvatarSlotStructure> slotDatas = [];

    /// <summary>What the grid shows. Cards draw these records, so a change is made here and the grid refreshed.</summary>
    private List<AvatarSlotStructure> cards = [];

    private IWorldFunction iFunction => iGame.GetWorld<IWorldFunction>();

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        TopBar.onClickTop = scrollView.ScrollToTop;
        btnMakeAvatar.WhenClicked(OnClickMakeAvatar);
        preview.onDownload = (slot, ratio) =>
            iFunction.DownloadAvatar(ratio, slot.style_key, slot.character_key, slot.character_nm);
        // A row is wired when it is made and then reused for other records. The handlers therefore
        // read SlotData at the press; a record captured here would stay that of the avatar first
        // shown.
        scrollView.onAddItem = row =>
            Array.ForEach(
                row.Get<UI_ContentsUnit_Avatar_Vertical_Pair>()!.Units,
                card =>
                {
                    card.onClick = _ => OnClickScrollUnit(card.SlotData!);
                    card.onClickEdit = _ => OnClickEdit(card.SlotData!);
                    card.onClickEditName = _ => OnClickEditName(card.SlotData!);
                    card.onClickLike = _ => OnClickLike(card.SlotData!);
                    card.onClickMakePublic = _ => OnClickMakePublic(card.SlotData!);
                    card.onClickSelect = _ => OnClickSelect(card.SlotData!);
                }
            );
        InitDeleteMode();
    }

    public void SetData(List<AvatarSlotStructure> dataList, IEnumerable<AvatarSlotStructure> datas)
    {
        // Both lists are copied, so the slots and cards added here do not reach the caller's
        // lists. The records themselves are shared, so a new name or picture address set in one is
        // seen through both.
        slotDatas = [.. datas];
        // The card for buying a slot goes last: three avatars and two empty slots make six cards,
        // which fill three rows.
        cards = [.. dataList, new() { slotType_Mod = SlotType.Add }];
        scrollView.SetRows(CellDataPair.Of(cards));
        // New data ends the delete mode, as the keys ticked before belong to the old records. The
        // call also redraws the grid.
        SetDeleteMode(false);
    }

    /// <summary>Remembers a slot that was just created, so that the next new avatar reuses it.</summary>
    public void AddData(int avatar_key)
    {
        // A slot that is already known is not added twice. The new record has a parts_cnt of 0, by
        // which OnClickMakeAvatar finds it; the grid does not change.
        if (!slotDatas.Exists(slot => slot.character_key == avatar_key))
            slotDatas.Add(new() { character_key = avatar_key });
    }

    /// <summary>Closes the preview, the menu or the delete mode; false when none of them is open.</summary>
    public bool CloseTopLayer()
    {
        // One call closes one layer, and the preview and the menu go before the mode beneath them.
        if (preview.IsLive)
            preview.SetActive(false);
        else if (modalMenu.IsLive)
            modalMenu.Hide();
        else if (isDeleteMode)
            SetDeleteMode(false);
        else
            return false;
        return true;
    }

    private void OnClickMakeAvatar()
    {
        iGame.Track("qx_create_avatar");
        // A slot that exists without parts is used before another is asked for. With slotCount 5,
        // five saved avatars bring the alert; five slots of which one has no parts go on with that
        // slot's key; four saved avatars go on with key 0, which stands for no slot yet.
        var unsaved = slotDatas.Find(slot => slot.parts_cnt == 0);
        if (unsaved is null && slotDatas.Count >= iGame.GetWorld<IWorldUser>().User.slotCount)
            iGameUI.Alert("Alert_Slot_Count_Title", "Alert_Slot_Count_Desc");
        else
            iGameState.Push<StateDrawingStyle>(
                new DrawingStyleStateParam { avatar_key = unsaved?.character_key ?? 0, show_yn = unsaved?.show_yn ?? 0 }
            );
    }

    private void OnClickScrollUnit(AvatarSlotStructure slot)
    {
        // An empty slot has no case, so pressing it does nothing; the same goes for an avatar in
        // the delete mode, where btnSelect does the ticking.
        switch (slot.slotType_Mod)
        {
            case SlotType.Add:
                // A configured key of 0 means none is set, and the shop then opens on
                // DefaultSlotItem; any other key is used as it is.
                iGameState.Push<StateShopSlot>(
                    new ShopSlotStateParam
                    {
                        item_key = iApp.ContentsConfig.config.slot_item_key is not 0 and var key
                            ? key
                            : DefaultSlotItem,
                    }
                );
                break;
            case SlotType.AdSlot:
                // The slot is earned in the callback of WatchRewardAds, so agreeing to the
                // question does not change the card yet.
                iGameUI.Ask(
                    "Popup_Ad_Slot_Ask",
                    "Watch_Ad",
                    "Popup_cancel",
                    () => iFunction.WatchRewardAds(slot.item_key_Mod, AdsAgent.AdsType.Slot, () => OnSlotEarned(slot))
                );
                break;
            // This case has to stand before the next one, which would also match a blocked avatar.
            // The record may be out of date, so if the avatar turns out not to be blocked, the
            // preview opens after all.
            case SlotType.None when !isDeleteMode && slot.block_type != 0:
                iGameUI.ShowBlockReason(slot.character_key, onNotBlocked: () => preview.Show(slot));
                break;
            case SlotType.None when !isDeleteMode:
                preview.Show(slot);
                break;
        }
    }

    private void OnSlotEarned(AvatarSlotStructure slot)
    {
        // The offer's own record becomes an empty slot, so the card changes in place without a
        // reload.
        slot.slotType_Mod = SlotType.Empty;
        Redraw();
        iGameUI.Toast("Acquire_Ad_Slot", UI_Toast_Message.eIconType.OkFace);
    }

    private void OnClickEdit(AvatarSlotStructure slot)
    {
        // The overlay blocks touches, so a second press cannot ask for the parts again while the
        // first answer is awaited.
        iGameUI.ShowLoadingUI(isBlockTouch: true);
        Requests.ReqAvatarPartsList(
            slot.character_key,
            ack =>
            {
                // Having no stored parts is not a failure here: the editor still opens, with
                // parts_datas null.
                if (ack.result.err is not (ResultCode.Success or ResultCode.NoStoredParts))
                {
                    iGameUI.HideLoadingUI();
                    iGameUI.AlertError(ack.result.err);
                }
                // The overlay stays up until the editor has loaded, and the editor lowers it. A list that has gone
                // meanwhile opens nothing, and its overlay goes with it.
                else
                    iGameState.Push<StateAvatarMaking>(
                        new AvatarMakingStateParam
                        {
                            style_key = slot.style_key,
                            avatar_key = slot.character_key,
                            avatar_name = slot.character_nm,
                            parts_datas = ack.result.err == 0 ? ack.character : null,
                            show_yn = slot.show_yn,
                            block_type = slot.block_type,
                        }
                    );
            }
        );
    }

    private void OnClickEditName(AvatarSlotStructure slot)
    {
        // The name stays visible in the delete mode, but pressing it there does nothing.
        if (isDeleteMode || iGameUI.ShowUI<UI_Popup_Common_E>() is not { } popup)
            return;
        popup
            .SetMaxTextCount(LongestName)
            .Set(
                TxtMgr.Get("Popup_Edit_Avatar_Name_Title"),
                TxtMgr.Get("Popup_Edit_Avatar_Name_Desc"),
                ePopupBtnType.YesOrNo
            )
            .SetButtonText(TxtMgr.Get("Btn_Save"), TxtMgr.Get("Btn_Cancel"));
        (popup.InputField.PlaceHolderText, popup.InputField.Text) = (
            TxtMgr.Get("Edit_Avatar_PlaceHolder"),
            slot.character_nm
        );
        popup.onResult = result =>
        {
            // An unchanged name sends no request.
            if (result == ePopupResult.Yes && popup.GetInputValue() != slot.character_nm)
                Rename(slot, popup.GetInputValue());
        };
    }

    private void Rename(AvatarSlotStructure slot, string name) =>
        Requests.ReqAvatarNameUpdate(
            slot.character_key,
            name,
            ack =>
            {
                // The record takes the new name after the server has accepted it, so a refused one
                // leaves the card as it was.
                if (ack.result.err != 0)
                    return;
                slot.character_nm = name;
                Redraw();
                iGame.Track("qx_edit_avatar_name", ("avatar_name", name));
                // StateAvatarList does not act on this message, so the list depends on the Redraw
                // above for its own cards.
                iGameState.SendMessage(new AvatarChangedMessage());
            }
        );

    private void OnClickLike(AvatarSlotStructure slot)
    {
        if (!iGame.RequireSignIn())
            return;
        iGameUI.ShowLoadingUI(isBlockTouch: true);
        Requests.ReqLike(
            slot.character_key,
            ack =>
            {
                // The overlay goes before the result is looked at, so that a failure does not
                // leave the screen blocked.
                iGameUI.HideLoadingUI();
                if (ack.result.err != 0)
                {
                    iGame.HandleCommonError(ack.result.err);
                    return;
                }
                (slot.like_status, slot.like_cnt) = (ack.status, ack.like_cnt);
                // The status and the count both come from the answer rather than from counting
                // here, so the card shows the server's figures.
                Redraw();
                iGameState.SendMessage(new AvatarChangedMessage());
            }
        );
    }

    private void OnClickMakePublic(AvatarSlotStructure slot)
    {
        // The wanted state is fixed before the request and stored when it succeeds: a show_yn of 0
        // asks for public and then becomes 1, while 1 asks for private and becomes 0.
        var isPublic = slot.show_yn != 1;
        iGameUI.MakePublic(
            slot.character_key,
            isPublic,
            () =>
            {
                slot.show_yn = isPublic ? 1 : 0;
                Redraw();
            }
        );
    }

    /// <summary>Shows what has changed in the records of the cards.</summary>
    public void Redraw()
    {
        // Answers to requests, and pictures drawn for the list, can arrive after the page has been
        // destroyed. Their records are still updated, but there is no grid left to refresh.
        if (!IsDestroyed)
            scrollView.Refresh();
    }
}
