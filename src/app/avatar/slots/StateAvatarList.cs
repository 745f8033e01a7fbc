/*
 * Loads the slot page and keeps it up to date. Fill asks for the slots, pads them with empty
 * cards, appends the advertisement offers when these are on, and gives the page both the cards and
 * the server's own list. A message about a created slot goes straight to the page, while a
 * purchase or a reload request marks the content stale.
 */
using SlotType = MorrowGate.Message.AvatarSlotStructure.eType;

namespace MorrowGate.GameState;

/// <summary>The user's avatar slots: saved avatars, then empty slots, then those that an advertisement would add.</summary>
public sealed class StateAvatarList : PageState<UI_Page_Avatar_List>
{
    private const int AdSlotCategory = 11;

    public override EGameState GameState => EGameState.AvatarList;

    public override void Back()
    {
        // Back closes an open layer of the page first, and does nothing while a change of screen
        // is under way.
        if (Page.CloseTopLayer() || iGameState.IsChanging)
            return;
        iUI.ShowLoadingUI(isBlockTouch: true);
        base.Back();
    }

    public override void OnReceiveMessage(AbstractStateMessage message)
    {
        if (message is AvatarSlotAddMessage added)
            Page.AddData(added.avatar_key);
        else if (message is AvatarSlotBuyMessage or ReloadMessage { target: eMessageTarget.AvatarList })
            MarkStale();
    }

    protected override void Wire() => Page.TopBar.onClickBack = Back;

    protected override IEnumerator Fill()
    {
        var slots = new Answer<AvatarSlotList_Ack>();
        Requests.ReqAvatarSlotList(slots.Set);
        yield return slots;
        var slotDatas = slots.Succeeded(out var ack) ? ack.character : [];

        // Slots without parts are left out here and return as empty cards: with slotCount 5 and
        // three saved avatars, two are added. With as many avatars as slotCount, or more, none is.
        var allDatas = slotDatas.Where(slot => slot.parts_cnt > 0).ToList();
        while (allDatas.Count < iUser.User.slotCount)
            allDatas.Add(new() { slotType_Mod = SlotType.Empty });

        if (iApp.IsShowAdsReward)
        {
            var offers = new Answer<AdSlotItemList_Ack>();
            Requests.ReqAdSlotItemList(AdSlotCategory, offers.Set);
            yield return offers;
            if (offers.Succeeded(out var offered))
                allDatas.AddRange(
                    offered.itemList.Select(item => new AvatarSlotStructure
                    {
                        slotType_Mod = SlotType.AdSlot,
                        item_key_Mod = item.item_key,
                    })
                );
        }
        // The page may have gone while the requests ran.
        if (!HasPage)
            yield break;
        Page.SetData(allDatas, slotDatas);
        iFunction.DrawMissingPictures(slotDatas, onDrawn: Page.Redraw);
    }
}
