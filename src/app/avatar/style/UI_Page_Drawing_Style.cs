/*
 * Shows the style cards in pairs and takes the chosen style to the avatar editor. SetData fills
 * the list, a tap on a card moves the isSelected flag, and Next reads that flag to find the style.
 * With an avatar_key of 0, Next first has the server add an avatar and opens the editor from
 * OnCreated; with any other key it opens the editor at once.
 */
namespace MorrowGate.UI;

/// <summary>The cards of the drawing styles. Going on creates the avatar on the server, unless it has a slot already.</summary>
public sealed class UI_Page_Drawing_Style : Base
{
    private InfinityScrollView scrollView = null!;
    private StyleStructure[] styles = [];
    private int avatar_key;
    private int show_yn;
    /// <summary>
    /// True from the creation request until its answer, so that a second tap on Next cannot add a
    /// second avatar.
    /// </summary>
    private bool isCreating;

    public UI_Contents_MainMenuBar TopBar { get; private set; } = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        TopBar.SetCompleteText(TxtMgr.Get("Next"));
        TopBar.onClickComplete = OnClickNext;
        scrollView.onAddItem = row =>
            Array.ForEach(
                row.Get<UI_ContentsUnit_Avatar_Vertical_Pair>()!.Units,
                card => card.onClick = OnClickScrollUnit
            );
    }

    /// <summary>
    /// The added card comes first and already selected, so Next works without a tap and even when
    /// the server sends no styles; three styles make four cards.
    /// </summary>
    public void SetData(int avatar_key, int show_yn, StyleStructure[] styles)
    {
        (this.avatar_key, this.show_yn) = (avatar_key, show_yn);
        // Style 0 is the application's own: it opens the editor on the parts of every style.
        this.styles =
        [
            new()
            {
                style_key = 0,
                img_url = "d_style_0",
                style_nm = "ALL",
                isSelected = true,
            },
            .. styles,
        ];
        scrollView.SetRows(CellDataPair.Of(this.styles));
    }

    protected override void Build() =>
        this.AsPage(
            TopBar = Kit.TopBar("Drawing_Style_Title", UI_Contents_MainMenuBar.eType.Type_Drawing_Style),
            scrollView = RecyclingList<UI_ContentsUnit_Avatar_Vertical_Pair>(
                    Body("Drawing_Style_Guide").Tinted(Theme.Quiet)
                )
                .Padded(Theme.Margin, Theme.Gap)
                .Spaced(Theme.CardPadding)
        );

    private void OnClickScrollUnit(UI_ContentsUnit_Avatar_Vertical card)
    {
        // The choice is kept in the data, where OnClickNext finds it; the loop below reaches only
        // the rows that are live at the moment.
        Array.ForEach(styles, style => style.isSelected = style == card.StyleData);
        foreach (var row in scrollView.LiveCells<UI_ContentsUnit_Avatar_Vertical_Pair>())
            row.SetSelected(card);
    }

    private void OnClickNext()
    {
        if (isCreating || iGameState.IsChanging || Array.Find(styles, style => style.isSelected) is not { } chosen)
            return;
        iGameUI.ShowLoadingUI(isBlockTouch: true);
        iGame.Track("qx_drawing_style", ("style_key", chosen.style_key));
        // A key of 0 sends the request, while 7, say, goes straight to the editor.
        isCreating = avatar_key == 0;
        if (isCreating)
            Requests.Lasting.ReqAvatarAdd(chosen.style_key, ack => OnCreated(ack, chosen.style_key));
        else
            OpenEditor(chosen.style_key);
    }

    /// <summary>
    /// The style key comes with the callback, so the editor gets the style that was sent to the
    /// server, whatever is selected by then.
    /// </summary>
    private void OnCreated(AvatarAdd_Ack ack, int style_key)
    {
        isCreating = false;
        if (ack.result.err == 0)
        {
            // Stored before the rest, because the slot message and OpenEditor both read the field.
            avatar_key = ack.character_key;
            iGameState.SendMessage(new AvatarChangedMessage(), includeCurrent: IsDestroyed);
            iGameState.SendMessage(new AvatarSlotAddMessage(avatar_key), includeCurrent: IsDestroyed);
        }
        // The back key works behind the overlay, so the page may have gone: then it opens nothing, and its overlay went
        // with it.
        if (ack.result.err == 0)
        {
            OpenEditor(style_key);
            return;
        }
        iGameUI.HideLoadingUI();
        if (ack.result.err == ResultCode.NoFreeSlot)
            iGameUI.Alert("Alert_Slot_Count_Title", "Alert_Slot_Count_Desc");
    }

    private void OpenEditor(int style_key) =>
        iGameState.Push<StateAvatarMaking>(
            new AvatarMakingStateParam
            {
                style_key = style_key,
                avatar_key = avatar_key,
                show_yn = show_yn,
            }
        );
}
