namespace MorrowGate.GameState;

/// <summary>The bottom screen of the studio. It takes the hub's place, and going back brings the hub up again.</summary>
public sealed class StateAIimageStyle : PageState<UI_Page_AIimage_Style>
{
    public override EGameState GameState => EGameState.AIimageStyle;

    protected override void Wire()
    {
        Page.topBar.onClickBack = Back;
        if (Param<AIimageStyleStateParam>() is { } param)
            Page.Load(param.savedData);
        Runtime.Current.Messages.Receive<GoToHomeMessage>().Subscribe(GoHome).AddTo(Page);
    }

    protected override void OnReturn(AbstractGameStateParam? param)
    {
        if (param is AIimageStyleStateParam instantSave)
            Page.Load(instantSave.savedData);
    }

    /// <summary>
    /// The hub is not there to hear the request: the screen that asked pops down to the studio, which then goes back to
    /// the hub with the tab.
    /// </summary>
    private void GoHome(GoToHomeMessage request)
    {
        if (PreviousState is not StateMain)
            return;
        request.Asker.Run(() => iGameState.PopAllStateAsync<StateAIimageStyle>(new LoadStateParam { cmd = CLOSING }));
        // The pop ends the screen that asked, and whatever it was doing.
        iGame.SurrogateMono.StartRoutine(JobGoHome(request.tabIndex), Lifetime);
    }

    private IEnumerator JobGoHome(int tabIndex)
    {
        yield return Wait.While(() => iGameState.IsChanging);
        iGameState.BackStateAsync(new MainStateParam { cmd = CLOSING, tabIndex = tabIndex }, OnOutState);
    }
}
