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
        if (StyleData is not null)
            ShowStyle(StyleData);
        else if (SlotData is not null)
            ShowSlot(SlotData);
    }

    protected override void OnCreate()
    {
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
        picture.Clear();
        if (iUI.GetSprite(style.img_url) is { } sprite)
            (picture.Image.Sprite, picture.Image.Color) = (sprite, Color.White);
        SetSelected(style.isSelected);
    }

    private void SetSelected(bool isSelected)
    {
        objStyleHeader.Filled(isSelected ? COLOR_STYLE_BG_SELECTED : COLOR_STYLE_BG_DEFAULT, Theme.ButtonRadius);
        picture.Image.Outlined(isSelected ? COLOR_STYLE_BG_SELECTED : COLOR_STYLE_BG_DEFAULT, isSelected ? 3 : 0);
        txtStyleTitle.Color = isSelected ? COLOR_STYLE_TITLE_SELECTED : COLOR_STYLE_TITLE_DEFAULT;
    }

    private void ShowSlot(AvatarSlotStructure slot)
    {
        var isAvatar = slot.slotType_Mod == SlotType.None;
        picture.Show(isAvatar ? slot.img_url : null);
        SetActive(isAvatar || !slot.isSelectMode_Mod);
        switch (slot.slotType_Mod)
        {
            case SlotType.None:
                ShowAvatar(slot);
                break;
            case SlotType.Empty:
                ShowOnly(objEmpty);
                break;
            case SlotType.AdSlot or SlotType.Add:
                var isAd = slot.slotType_Mod == SlotType.AdSlot;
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
    }

    private void ShowAvatar(AvatarSlotStructure slot)
    {
        if (slot.isSelectMode_Mod)
            ShowOnly(btnEditName, btnSelect);
        else
            ShowOnly(btnEditName, btnLike, btnPublic, slot.parts_cnt > 0 ? btnEdit : objEmpty);

        var hasName = slot.character_nm.Length > 0;
        txtName.Text = hasName ? slot.character_nm : TxtMgr.Get("Make_Avatar_Name");
        txtName.Color = hasName ? Color.Black : COLOR_AVATAR_TITLE_NONE;
        btnLike.Set(slot.like_status == 1, slot.like_cnt);
        btnPublic.Icon.Sprite = SpriteNamed(slot.show_yn == 1 ? "icon_unlock" : "icon_lock");
        btnPublic.Icon.Color = slot.block_type != 0 ? ConstDefine.COLOR_BLOCKED : Color.White;
        objTickOn.SetActive(slot.isSelected_Mod);
    }

    private void ShowOnly(params Node[] shown)
    {
        foreach (
            var part in (Node[])
                [objStyleHeader, objEmpty, objAddSlot, btnEditName, btnEdit, btnLike, btnPublic, btnSelect]
        )
            part.SetActive(shown.Contains(part));
    }
}
