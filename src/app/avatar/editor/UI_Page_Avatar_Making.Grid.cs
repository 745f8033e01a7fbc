/*
 * Fills the lower half of the avatar editor and turns clicks on its cells into changes of the
 * avatar. A main tab click rebuilds the chips of the sub tabs and forces the first one, and a sub
 * tab click filters and sorts the parts of one type into rows. A click on a cell unlocks, selects
 * or puts on its part, depending on the part's state. These paths meet in Select, which stores
 * selectedPartsSlot, the field the tool buttons read, and redraws the marks and the paid count.
 */
using PartCell = MorrowGate.UI.UI_ContentsUnit_Parts_With_Price;

namespace MorrowGate.UI;

// The tabs and the grid of parts.
public sealed partial class UI_Page_Avatar_Making
{
    /// <summary>
    /// How far the strip must be from an end before the mark there shows. With a range of 200, the
    /// left mark needs an offset above 10 and the right mark one below 190.
    /// </summary>
    private const float THRESHOLD_SUB_TAB = 10;

    private ePartsType currentPartsType = ePartsType.head;

    /// <summary>
    /// Reaches only the cells of live rows, so a search here can come back empty for a part that is
    /// scrolled out of view.
    /// </summary>
    private IEnumerable<PartCell> Cells =>
        scrollView.LiveCells<UI_ContentsUnit_Parts_With_Price_Pairs>().SelectMany(row => row.Units);
    /// <summary>
    /// Worked out anew on each read from the main tab, so an index into it holds only until the
    /// main tab changes.
    /// </summary>
    private (string Key, ePartsType Type)[] SubTabs => PartTabs.SubTabs(mainTabBar.TabIndex, iGame.IsInternalMarket);

    /// <summary>A part was taken off on another screen.</summary>
    public void Refresh_EquipInfo(ePartsType type, long partsKey) => AfterStep(hasChanged: true);

    /// <summary>A part was bought on another screen.</summary>
    public void Refresh_PaidInfo(ePartsType type, long partsKey)
    {
        Cells.FirstOrDefault(cell => cell.Data.key == partsKey)?.RefreshPaidInfo();
        Refresh_AavarAreaInfo();
    }

    /// <summary>Anything may have been bought while the page was hidden, a package for one.</summary>
    public void Refresh_All()
    {
        scrollView.Refresh();
        Select(selectedPartsSlot);
    }

    private void InitGrid()
    {
        if (iApp.IsShowAdsNative)
            scrollView.AddPrecedeCell(Piece<NativeAdCell>());
        mainTabBar.SetText([.. PartTabs.MainKeys.Select(key => TxtMgr.Get(key))]);
        mainTabBar.onClickTab = (_, _, _) => OnClickMainTab();
        subTabBar.onClickTab = (index, _, _) => OnClickSubTab(index);
        subTabScroll.Moved.Subscribe(_ => ShowScrollMarks()).AddTo(this);
        // Rows are recycled, so the handlers are hooked up once per added row and read cell.Data
        // at the time of the click.
        scrollView.onAddItem = node =>
        {
            var row = node.Get<UI_ContentsUnit_Parts_With_Price_Pairs>()!;
            row.SetClickEvent(OnClickScrollUnit);
            row.SetClickDeleteEvent(OnClickScrollUnit_Remove);
        };
    }

    private void OnClickMainTab()
    {
        subTabBar.SetActiveTabCount(SubTabs.Length);
        subTabBar.SetText([.. SubTabs.Select(tab => TxtMgr.Get(tab.Key))]);
        // The new main tab has other part types, so the grid must be refilled through
        // OnClickSubTab, even if chip 0 was already the active one.
        subTabBar.ForceClickTab(0);
        subTabScroll.Offset = default;
        ShowScrollMarks();
    }

    private void ShowScrollMarks()
    {
        var isLong = mainTabBar.TabIndex == PartTabs.MAIN_TAB_INDEX_ACC;
        objLeftMark.SetActive(isLong && subTabScroll.Offset.X > THRESHOLD_SUB_TAB);
        objRightMark.SetActive(isLong && subTabScroll.Offset.X < subTabScroll.Range.X - THRESHOLD_SUB_TAB);
    }

    /// <summary>
    /// Shows the parts of one type. A style_key of 0 lets every style through, any other value
    /// keeps only its own. Worn parts come first, then paid ones, then the rest by pay_type.
    /// </summary>
    private void OnClickSubTab(int index)
    {
        currentPartsType = SubTabs[index].Type;
        var parts = DataManager
            .Running.PartsPerTypeData[currentPartsType]
            .Where(part => style_key == 0 || part.style_key == style_key)
            .OrderByDescending(part => part.isEquiped_Mod)
            .ThenByDescending(part => part.isPaid_Mod)
            .ThenBy(part => part.pay_type)
            .ToList();
        scrollView.SetRows(PartsCellData.RowsOf(parts));
        // The sort puts a worn part at the head of the list, so looking at the first one is
        // enough. With an ad cell in front of the rows, or with no worn part, the selection is
        // cleared.
        Select(scrollView.PrecedeCellCount == 0 && parts is [{ isEquiped_Mod: true } first, ..] ? SlotOf(first) : null);
    }

    /// <summary>
    /// The order of the checks matters: a part that is free for an ad must be unlocked before it
    /// can be worn, and a worn part is only selected, so that a second click does not put it on
    /// again.
    /// </summary>
    private void OnClickScrollUnit(PartCell cell)
    {
        var part = cell.Data;
        if (part is { PayType: ePayType.FreeForAd, isPaid_Mod: false })
            iGameUI.Ask(
                "Popup_Ad_Item_Ask",
                "Watch_Ad",
                "Popup_cancel",
                () =>
                    iGame
                        .GetWorld<IWorldFunction>()
                        .WatchRewardAds(part.item_key, AdsAgent.AdsType.Parts, () => OnUnlocked(part))
            );
        else if (avatar2d.IsEquip(part.PartsType, part.key))
            Select(SlotOf(part));
        else
            ChangeParts(part);
    }

    private void OnUnlocked(PartsData part)
    {
        // The unlock and its tracking come before the IsDestroyed check, because the page may be
        // gone when the ad ends and the part must still count as paid.
        part.isPaid_Mod = true;
        iGame.TrackPart("qx_buy_parts_ads", part);
        if (IsDestroyed)
            return;
        iGameUI.Toast("Toast_Ad_Item_Succeed", UI_Toast_Message.eIconType.OkFace);
        ChangeParts(part);
        Refresh_PaidInfo(part.PartsType, part.key);
    }

    private void ChangeParts(PartsData part)
    {
        var (_, result, slot) = avatar2d.ChangeParts(part.key, useSnapshot: true);
        if (result == ePartsChangeResult.NotEnoughSlot)
            iGameUI.Alert("Popup_Desc_Slot_Exceed");
        // Without a slot in the result the old selection stays, and Select still redraws the
        // marks.
        Select(slot ?? selectedPartsSlot);
    }

    private void OnClickScrollUnit_Remove(PartCell cell)
    {
        if (!avatar2d.IsEquip(cell.Data.PartsType, cell.Data.key))
            return;
        var (result, slot) = avatar2d.RemoveParts(cell.Data.PartsType, cell.Data.key, useSnapshot: true);
        // A part that cannot be removed stays worn, so its slot becomes the selection. After a
        // removal nothing is selected, which dims the size and colour tools.
        Select(result == ePartsRemoveResult.NotRemovable ? slot : null);
    }

    private PartsSlot? SlotOf(PartsData part) => avatar2d.IsRemovable(part.PartsType, part.key).Slot;

    private void Select(PartsSlot? slot)
    {
        selectedPartsSlot = slot;
        RefreshUnit_SelectedState();
        Refresh_AavarAreaInfo();
    }

    /// <summary>
    /// Worn marks come from each part's own flag, while the delete button shows only on the cell of
    /// the selected part, and only if its slot is removable.
    /// </summary>
    private void RefreshUnit_SelectedState()
    {
        foreach (var cell in Cells)
            cell.SetEquiped(
                cell.Data.isEquiped_Mod,
                isShowDelete: selectedPartsSlot is { IsRemovable: true } slot && slot.Data == cell.Data
            );
    }
}
