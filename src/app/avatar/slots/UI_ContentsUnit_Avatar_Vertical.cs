/*
 * Shows one record, a drawing style or an avatar slot, and passes presses to whoever has set its
 * callbacks. SetData keeps the record and goes to ShowStyle or ShowSlot; a slot ends in
 * SetSelectMode, which decides whether the card shows and, for an avatar, which buttons it has.
 * Ticks and emptied slots are written back to the record, because the card may be given another
 * one and must be able to draw this one again. Init has to come before SetData, since styles and
 * avatars are shown through iUI.
 */
using SlotType = MorrowGate.Message.AvatarSlotStructure.eType;

namespace MorrowGate.UI;

/// <summary>A tall card: one of the user's avatar slots, or a drawing style.</summary>
public sealed partial class UI_ContentsUnit_Avatar_Vertical : Component
{
    public Action<UI_ContentsUnit_Avatar_Vertical>? onClick,
        onClickEdit,
        onClickEditName,
        onClickLike,
        onClickMakePublic,
        onClickSelect;

    private IGameUI iUI = null!;

    public StyleStructure? StyleData { get; private set; }
    public AvatarSlotStructure? SlotData { get; private set; }

    public void Init(IGameUI ui) => iUI = ui;

    /// <summary>Shows a style or a slot, as its record is now; anything else is ignored.</summary>
    public void SetData(object? data)
    {
        (StyleData, SlotData) = (data as StyleStructure, data as AvatarSlotStructure);
        // Data of another type, or null, clears both properties but leaves the old look on the
        // card, so the caller has to hide it.
        if (StyleData is not null)
            ShowStyle(StyleData);
        else if (SlotData is not null)
            ShowSlot(SlotData);
    }

    /// <summary>Highlights a style.</summary>
    public void SetSelected(bool isSelected)
    {
        objStyleHeader.Filled(isSelected ? COLOR_STYLE_BG_SELECTED : COLOR_STYLE_BG_DEFAULT, Theme.ButtonRadius);
        picture.Image.Outlined(
            isSelected ? COLOR_STYLE_BG_SELECTED : COLOR_STYLE_BG_DEFAULT,
            isSelected ? Theme.WideRingWidth : 0
        );
        txtStyleTitle.Color = isSelected ? COLOR_STYLE_TITLE_SELECTED : COLOR_STYLE_TITLE_DEFAULT;
    }

    /// <summary>The name shows as it was typed; an avatar without one invites the user to give it one.</summary>
    public void SetAvatarName(string name) =>
        (txtName.Text, txtName.Color) =
            name.Length > 0 ? (name, Color.Black) : (TxtMgr.Get("Make_Avatar_Name"), COLOR_AVATAR_TITLE_NONE);

    public void SetLike(bool isLike, int count) => btnLike.Set(isLike, count);

    public void SetToPublic(bool isPublic) =>
        btnPublic.Icon.Sprite = SpriteNamed(isPublic ? "icon_unlock" : "icon_lock");

    /// <summary>
    /// This changes just the lock's colour and SetToPublic just its sprite, so the two can be
    /// called in either order.
    /// </summary>
    public void SetToBlock(bool isBlocked) =>
        btnPublic.Icon.Color = isBlocked ? ConstDefine.COLOR_BLOCKED : Color.White;

    public void SetSelectedWithCheckBox(bool isTicked)
    {
        // The tick is kept in the record, from which the next redraw takes it.
        SlotData?.isSelected_Mod = isTicked;
        objTickOn.SetActive(isTicked);
    }

    public void SetEmpty()
    {
        // The record changes its type too, so a later SetData with it shows an empty slot again.
        SlotData?.slotType_Mod = SlotType.Empty;
        picture.Clear();
        ShowOnly(objEmpty);
    }

    /// <summary>In delete mode an avatar has a tick box in place of its buttons, and any other slot is hidden.</summary>
    public void SetSelectMode(bool isOn)
    {
        if (SlotData is not { } slot)
            return;
        // None is the type of an avatar from the server; the cards that the list adds itself carry
        // another type.
        var isAvatar = slot.slotType_Mod == SlotType.None;
        SetActive(isAvatar || !isOn);
        if (!isAvatar)
            return;
        // Outside the delete mode, an avatar without parts shows the empty notice in place of the
        // edit button. The name stays in both modes.
        if (isOn)
            ShowOnly(btnEditName, btnSelect);
        else
            ShowOnly(btnEditName, btnLike, btnPublic, slot.parts_cnt > 0 ? btnEdit : objEmpty);
        // With the mode off this passes false, which also clears a tick left in the record.
        SetSelectedWithCheckBox(isOn && slot.isSelected_Mod);
    }

    protected override void OnCreate()
    {
        // The callbacks are looked up at each press, so they can be set after the card has been
        // created.
        btnMain.WhenClicked(() => onClick?.Invoke(this));
        btnEdit.WhenClicked(() => onClickEdit?.Invoke(this));
        btnEditName.WhenClicked(() => onClickEditName?.Invoke(this));
        btnLike.WhenClicked(() => onClickLike?.Invoke(this));
        btnPublic.WhenClicked(() => onClickMakePublic?.Invoke(this));
        btnSelect.WhenClicked(() => onClickSelect?.Invoke(this));
    }

    private void ShowStyle(StyleStructure style)
    {
        ShowOnly(objStyleHeader);
        txtStyleTitle.Text = TxtMgr.Get(style.style_nm);
        // Clearing comes first, so that a style whose sprite is not found does not keep the
        // picture of the record shown before.
        picture.Clear();
        if (iUI.GetSprite(style.img_url) is { } sprite)
            (picture.Image.Sprite, picture.Image.Color) = (sprite, Color.White);
        SetSelected(style.isSelected);
    }

    private void ShowSlot(AvatarSlotStructure slot)
    {
        switch (slot.slotType_Mod)
        {
            case SlotType.None:
                ShowAvatar(slot);
                break;
            case SlotType.Empty:
                SetEmpty();
                break;
            case SlotType.AdSlot or SlotType.Add:
                var isAd = slot.slotType_Mod == SlotType.AdSlot;
                picture.Clear();
                ShowOnly(objAddSlot);
                txtAddSlot.Text = TxtMgr.Get(isAd ? "Add_Ad_Slot" : "Add_Slot");
                (imgAddSlot.Sprite, imgAddSlot.Color) = isAd
                    ? (SpriteNamed("icon_play"), Theme.Accent)
                    : (SpriteNamed("icon_coin"), Color.White);
                break;
            default:
                Debug.LogError($"[{slot.slotType_Mod}] is not managed!");
                break;
        }
        // This comes last because ShowAvatar fills the parts in without choosing which are
        // visible; for an avatar that happens here.
        SetSelectMode(slot.isSelectMode_Mod);
    }

    private void ShowAvatar(AvatarSlotStructure slot)
    {
        // The object given to Init must be an IGame as well, or this cast throws.
        picture.ShowAvatar((IGame)iUI, slot);
        SetAvatarName(slot.character_nm);
        // The flags are numbers: like_status and show_yn count as set at 1, block_type at anything
        // but 0.
        SetLike(slot.like_status == 1, slot.like_cnt);
        SetToPublic(slot.show_yn == 1);
        SetToBlock(slot.block_type != 0);
    }

    /// <summary>
    /// A part missing from this array is not switched at all, so a new part that depends on the
    /// kind of card has to be added here. The tick is left out because it is switched by itself.
    /// </summary>
    private void ShowOnly(params Node[] shown)
    {
        foreach (
            var part in (Node[])
                [objStyleHeader, objEmpty, objAddSlot, btnEditName, btnEdit, btnLike, btnPublic, btnSelect]
        )
            part.SetActive(shown.Contains(part));
    }
}
