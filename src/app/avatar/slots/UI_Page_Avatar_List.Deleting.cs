using BarType = MorrowGate.UI.UI_Contents_MainMenuBar.eType;

namespace MorrowGate.UI;

// The delete mode, in which several avatars are ticked and deleted together.
public sealed partial class UI_Page_Avatar_List
{
    private static readonly Color COLOR_DISABLE = Color.FromRgb(0xCFCFCF);

    private readonly List<int> deleteKeys = [];
    private bool isDeleteMode;

    private void InitDeleteMode()
    {
        modalMenu.Init(iGameUI);
        modalMenu.SetData(
            0,
            UI_ContentsUnit_Modal_Menu.eType.icon_delete_modal,
            TxtMgr.Get("Popup_Delete_Btn"),
            _ =>
            {
                SetDeleteMode(!isDeleteMode);
                modalMenu.Hide();
            }
        );
        TopBar.SetLeftTextBtn(TxtMgr.Get("Popup_cancel"));
        TopBar.SetCompleteText(TxtMgr.Get("Btn_Delete"));
        TopBar.onClickMenu = modalMenu.Show;
        TopBar.onClickLeftText = () => SetDeleteMode(false);
        TopBar.onClickComplete = OnClickDelete;
    }

    private void SetDeleteMode(bool isOn)
    {
        isDeleteMode = isOn;
        deleteKeys.Clear();
        cards.ForEach(slot => (slot.isSelectMode_Mod, slot.isSelected_Mod) = (isOn, false));
        footer.SetActive(!isOn);
        TopBar.SetType(isOn ? BarType.Type_AvatarList_DeleteMode : BarType.Type_AvatarList);
        ShowTicks();
        if (isOn)
            scrollView.ScrollToTop();
    }

    private void OnClickSelect(AvatarSlotStructure slot)
    {
        slot.isSelected_Mod = !deleteKeys.Remove(slot.character_key);
        if (slot.isSelected_Mod)
            deleteKeys.Add(slot.character_key);
        ShowTicks();
    }

    private void ShowTicks()
    {
        TopBar.SetColorCompleteText(deleteKeys.Count > 0 ? Color.Black : COLOR_DISABLE);
        Redraw();
    }

    private void OnClickDelete()
    {
        if (deleteKeys.Count > 0)
            iGameUI.Ask(
                "Popup_Avatar_Delete_Ask",
                "Popup_Delete_Btn",
                "Popup_cancel",
                () => StartRoutine(JobDelete([.. deleteKeys]))
            );
    }

    // The back key works behind the overlay, so the list may go while its deletions run. They are carried out all the
    // same, and the screens beneath hear of them; the list's own look and word go with the list.
    private IEnumerator JobDelete(int[] keys)
    {
        iGameUI.ShowLoadingUI(isBlockTouch: true);
        var deleting = new Deletion(keys);
        yield return iGame.SurrogateMono.StartRoutine(deleting.CarryOut(this), Lifetime.Lasting);
        iGameUI.HideLoadingUI();
        SetDeleteMode(false);
        if (deleting.AllAreGone)
            iGameUI.Toast("Toast_Avatar_Delete_Succeed", UI_Toast_Message.eIconType.OkFace);
    }

    /// <summary>The deletions of a few avatars, which go on when the list is left, and tell the screens that stay.</summary>
    private sealed class Deletion(int[] keys)
    {
        public bool AllAreGone { get; private set; } = true;

        public IEnumerator CarryOut(UI_Page_Avatar_List list)
        {
            foreach (var key in keys)
            {
                var deletion = new Answer<Default_Ack>();
                list.Requests.Lasting.ReqAvatarDelete(key, deletion.Set);
                yield return deletion;
                if (deletion.Succeeded(out var refusal))
                    continue;
                AllAreGone = false;
                list.iGameUI.ShowToastMessage(
                    UI_Toast_Message.eIconType.SadFace,
                    TxtMgr.Get("Error_Default", refusal!.result.err)
                );
            }
            list.iGameState.SendMessage(new AvatarChangedMessage(), includeCurrent: list.IsDestroyed);
            list.iGameState.SendMessage(new ReloadMessage(eMessageTarget.AvatarList), includeCurrent: true);
        }
    }
}
