namespace MorrowGate.GameState;

/// <summary>The screen after a save, from which the avatar still on the stage goes to the gallery. Closing it goes home.</summary>
public sealed class StateAvatarDownload : PageState<UI_Page_Avatar_Download>
{
    public override EGameState GameState => EGameState.AvatarDownload;

    protected override ETweenDirection SlideDirection => ETweenDirection.Bottom_Top;

    public override void Back()
    {
        if (iGameState.IsChanging)
            return;
        iUI.ShowLoadingUI(isBlockTouch: true);
        iGameState.PopAllStateAsync(new LoadStateParam { cmd = CLOSING }, OnOutState);
    }

    protected override void Wire() => Page.TopBar.onClose = Back;

    protected override IEnumerator Fill()
    {
        var param = Param<AvatarDownloadStateParam>()!;
        if (param.hasTransparentBg)
            param.avatar2D.PartsSlots[ePartsType.background].ForEach(slot => slot.Hide());
        Page.SetData(param.texture, param.hasTransparentBg);
        yield break;
    }

    protected override void Release() => Param<AvatarDownloadStateParam>()?.texture.Dispose();
}
