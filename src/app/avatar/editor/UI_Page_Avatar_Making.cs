/*
 * Runs the avatar editor: it wires the buttons and panels, keeps the avatar's public state, and
 * brings the tools in line with the avatar after each change. InitAfterCreation hooks up the
 * handlers, Init hands over the avatar with its undo history, and SetFirstData then opens the head
 * tab. Init must come before SetFirstData, because filling the grid already asks avatar2d for the
 * paid count. The size and colour panels change the selected slot themselves and report the old
 * values on apply, which are stored as an undo step.
 */
namespace MorrowGate.UI;

/// <summary>The avatar editor: the avatar with its tools above, and the tabs and grid of parts below.</summary>
public sealed partial class UI_Page_Avatar_Making : Base
{
    /// <summary>
    /// Only the alpha is used, by Dim.
    /// </summary>
    private static readonly Color DISABLE_COLOR = new(1, 1, 1, 0.3f);

    public Action? onSave;

    private Avatar2D avatar2d = null!;
    private ICareTaker iCareTaker = null!;
    private ISnapshot iSnapshot = null!;
    /// <summary>
    /// A style_key of 0 means no filter in the grid, and any block_type other than 0 means that the
    /// avatar is blocked.
    /// </summary>
    private int avatar_key,
        style_key,
        block_type;

    /// <summary>The worn part that the size and colour buttons act on.</summary>
    private PartsSlot? selectedPartsSlot;

    public int show_yn { get; private set; }

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        imgWatermark.Sprite = iGame.GetWorld<IWorldData>().MainSceneSettings.LocaleLogo;
        // onSave is read at the time of the click, so it can be set after this wiring.
        TopBar.onClickComplete = () => onSave?.Invoke();
        TopBar.onClickPublic = OnClickPublic;
        btnPaidCount.WhenClicked(OnClickPaidCount);
        btnSize.WhenClicked(OnClickSize);
        btnColor.WhenClicked(OnClickColor);
        // Undo reports whether it changed anything, and AfterStep redraws only then.
        btnUndo.WhenClicked(() => AfterStep(iCareTaker.Undo(avatar2d)));
        btnRedo.WhenClicked(() => AfterStep(iCareTaker.Redo(avatar2d)));
        btnReset.WhenClicked(() =>
            iGameUI.Ask("Popup_Title_Reset", "Popup_Desc_Reset", "popup_yes", "popup_no", ResetAvatar)
        );

        // Runs when a panel has slid out, after apply as well as cancel, and gives back the tools
        // that OpenPanel hid.
        sizePanel.onHide = colorPanel.onHide = () => ShowEditFunctions(true);
        // The values passed on are those from before the change, since an undo has to return to
        // them.
        sizePanel.onApply = (slot, position, scale, color) =>
            iSnapshot.TakeSnapshot_Undo(avatar2d, Snapshot.eType.ChangedTransform, slot, position, scale, color, null);
        // This panel changes only the colour, so the slot's present position and scale are also
        // the old ones.
        colorPanel.onApply = (slot, color) =>
            iSnapshot.TakeSnapshot_Undo(
                avatar2d,
                Snapshot.eType.ChangedColor,
                slot,
                slot.Position,
                slot.Scale,
                color,
                null
            );
        InitGrid();
    }

    public void Init(Avatar2D avatar, ICareTaker careTaker, ISnapshot snapshot)
    {
        (avatar2d, iCareTaker, iSnapshot) = (avatar, careTaker, snapshot);
        sizePanel.Init(panelArea, iGameUI);
        colorPanel.Init(panelArea, iGameUI);
        // Both start dimmed, because the counts are reported only on a change.
        Dim(btnUndo, isUsable: false);
        Dim(btnRedo, isUsable: false);
        careTaker.OnChangedUndoCount = count => Dim(btnUndo, count > 0);
        careTaker.OnChangedRedoCount = count => Dim(btnRedo, count > 0);
        Refresh_AavarAreaInfo();
    }

    public void SetFirstData(int avatar_key, int style_key, int show_yn, int block_type)
    {
        (this.avatar_key, this.style_key, this.show_yn, this.block_type) = (avatar_key, style_key, show_yn, block_type);
        // A blocked avatar is shown as not public, even if show_yn is 1.
        TopBar.SetPublic(block_type == 0 && show_yn == 1);
        TopBar.SetBlocked(block_type != 0);
        mainTabBar.ForceClickTab(PartTabs.MAIN_TAB_INDEX_HEAD);
    }

    public void SetAvatarTexture(Sprite texture) => imgAvatar.Sprite = texture;

    /// <summary>Shows how many worn parts are still to be paid for, and the watermark while there are any.</summary>
    public void Refresh_AavarAreaInfo()
    {
        var unpaid = avatar2d.GetPaidPartCount();
        txtPaidCount.Text = TxtMgr.Get("Item_Param_Count_2", unpaid);
        imgWatermark.SetActive(unpaid > 0);
        Refresh_EditInfo();
    }

    public void Refresh_EditInfo()
    {
        Dim(btnSize, selectedPartsSlot is { HasParts: true });
        // Without a slot or a part the comparison is made with null and gives false, so the button
        // is dimmed.
        Dim(btnColor, selectedPartsSlot?.Data?.color_type > 0);
    }

    /// <summary>
    /// Changes only the look. A dimmed button still takes clicks, so its handler has to check the
    /// state again.
    /// </summary>
    private static void Dim(ImageButton button, bool isUsable) => button.Icon.SetAlpha(isUsable ? 1 : DISABLE_COLOR.A);

    private void OnClickPaidCount()
    {
        if (avatar2d.GetPaidPartCount() == 0)
            iGameUI.Alert("Msg_No_Paid_Item");
        else
            iGameState.Push<StatePaidParts>(new PaidPartsStateParam(avatar2d));
    }

    private void OnClickSize()
    {
        if (selectedPartsSlot is { HasParts: true } slot)
            OpenPanel(sizePanel, slot);
    }

    private void OnClickColor()
    {
        // The pattern also fails for a missing slot or part, so the toast covers those cases too.
        if (selectedPartsSlot is { Data.color_type: > 0 } slot)
            OpenPanel(colorPanel, slot);
        else
            iGameUI.Toast("Alert_Not_Allow_Color", UI_Toast_Message.eIconType.QuestionFace);
    }

    /// <summary>
    /// The tools go first and come back only through the panel's onHide, so a panel that never
    /// raised it would leave the editor locked.
    /// </summary>
    private void OpenPanel(Abstract_Avatar_Making_Controller panel, PartsSlot slot)
    {
        ShowEditFunctions(false);
        panel.Show(slot);
    }

    // While a panel is open nothing else may change the avatar, also not through what the sliding panel has yet to cover.
    private void ShowEditFunctions(bool isShown)
    {
        objEditGroup.SetActive(isShown);
        objEditProgress.SetActive(isShown);
        btnPaidCount.SetActive(isShown);
        TopBar.SetActiveObject(UI_Contents_MainMenuBar.eType.Btn_Complete, isShown);
        scrollView.Node.IgnoresPointer = !isShown;
    }

    private void ResetAvatar()
    {
        avatar2d.ToDefaultParts();
        // The recorded steps belong to the outfit that was just dropped, so the history is cleared
        // with it.
        iCareTaker.Clear();
        AfterStep(hasChanged: true);
    }

    /// <summary>
    /// Common end of undo, redo, reset and a removal on another screen. The marks are redrawn on
    /// live rows only.
    /// </summary>
    private void AfterStep(bool hasChanged)
    {
        if (!hasChanged)
            return;
        foreach (var row in scrollView.LiveCells<UI_ContentsUnit_Parts_With_Price_Pairs>())
            row.RefreshEquipMark();
        Refresh_AavarAreaInfo();
    }

    private void OnClickPublic()
    {
        // A blocked avatar gets the reason first, and the change goes on only if that check calls
        // back as not blocked.
        if (block_type != 0)
            iGameUI.ShowBlockReason(avatar_key, onNotBlocked: ConfirmPublicChange);
        else
            ConfirmPublicChange();
    }

    /// <summary>
    /// Only the way from public to private asks for consent. Going public starts at once.
    /// </summary>
    private void ConfirmPublicChange()
    {
        if (show_yn == 1)
            iGameUI.Ask(
                "Popup_Public_Title",
                "Popup_Public_Desc",
                "Popup_Public_Btn",
                "Popup_cancel",
                () => SetPublic(false)
            );
        else
            SetPublic(true);
    }

    private void SetPublic(bool isPublic) =>
        iGameUI.MakePublic(
            avatar_key,
            isPublic,
            () =>
            {
                // The state, the bar and the avatar list change in the callback, so until it runs
                // the page keeps showing the old state.
                show_yn = isPublic ? 1 : 0;
                TopBar.SetPublic(isPublic);
                iGameState.SendMessage(new ReloadMessage(eMessageTarget.AvatarList));
            }
        );
}
