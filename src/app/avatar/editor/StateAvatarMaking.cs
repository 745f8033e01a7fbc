/*
 * Runs the editor from loading to leaving. Fill builds the avatar from the parameters and hands it
 * to the page, messages from the checkout refresh single parts, and Release stops the save and
 * frees the avatar and the undo history. The main camera films the avatar for the page, so it is
 * on only while this state is in front.
 */
namespace MorrowGate.GameState;

/// <summary>The avatar editor's flow: it puts the avatar on the stage, keeps its undo history, and asks before leaving.</summary>
public sealed partial class StateAvatarMaking : PageState<UI_Page_Avatar_Making>
{
    private const int StyleMissing = -3;

    private Avatar2D avatar2d = null!;
    private int avatar_key;
    private int style_key;

    public override EGameState GameState => EGameState.AvatarMaking;

    /// <summary>The avatar being edited.</summary>
    public Avatar2D Avatar => avatar2d;

    public override void Back()
    {
        // Leaving in the middle of a save would stop it between its steps, so the request is
        // ignored until it is done.
        if (IsSaving)
            return;
        iUI.Ask(
            "Popup_Noti_Back_Desc",
            "Btn_Back",
            "Btn_Stay",
            () =>
                Close(
                    new DrawingStyleStateParam
                    {
                        cmd = CLOSING,
                        senderState = this,
                        avatar_key = avatar_key,
                        show_yn = Page.show_yn,
                    }
                )
        );
    }

    public override void Pause()
    {
        iGame.MainCamera.Enabled = false;
        base.Pause();
    }

    public override void OnReceiveMessage(AbstractStateMessage message)
    {
        if (message is ChangeEquipedMessage changed)
            Page.Refresh_EquipInfo(changed.partsType, changed.partsKey);
        else if (message is PartsBuyMessage bought)
            bought.datas.ForEach(part => Page.Refresh_PaidInfo(part.PartsType, part.key));
    }

    protected override void Wire()
    {
        Page.TopBar.onClickBack = Back;
        Page.onSave = OnSave;
    }

    protected override IEnumerator Fill()
    {
        var param = Param<AvatarMakingStateParam>()!;
        (avatar_key, style_key) = (param.avatar_key, param.style_key);
        // Without stored parts the stage gets null, not an empty document.
        var stored = param.parts_datas is null ? null : AvatarDocument.Read(param.parts_datas);
        // The screen that opened the editor left the loading overlay up for it.
        if (AvatarStage.Build(iGame, avatar_key, style_key, stored, undoSink: this) is not { } avatar)
        {
            iUI.HideLoadingUI();
            iUI.Alert("Error_Not_Exist_Avatar");
            // This failure and the normal end both have to take the overlay down themselves.
            ErrorWhenLoad = StyleMissing;
            yield break;
        }

        avatar2d = avatar;
        iGame.MainCamera.Enabled = true;
        Page.Init(avatar, careTaker: this, snapshot: this);
        Page.SetAvatarTexture(iGame.MainCamera.Picture);
        Page.SetFirstData(avatar_key, style_key, param.show_yn, param.block_type);
        iUI.HideLoadingUI();
        iGame.Track("qx_enter_making_state");
    }

    protected override void OnReturn(AbstractGameStateParam? param)
    {
        iGame.MainCamera.Enabled = true;
        // The checkout works on this same avatar and may have taken parts off, so the whole page
        // is read again.
        Page.Refresh_All();
    }

    protected override void Release()
    {
        // The save runs on the game's own object with a lasting lifetime, so it has to be stopped
        // by hand.
        saveRoutine?.Stop();
        iGame.MainCamera.Enabled = false;
        undoCareTaker.Dispose();
        // The avatar is still null if Fill could not build one.
        avatar2d?.Dismiss();
    }
}
