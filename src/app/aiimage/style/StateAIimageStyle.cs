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
        Runtime
            .Current.Messages.Receive<GoToHomeMessage>()
            // It asks the hub again once this screen is gone, so it is lasting work.
            .Subscribe(request => iGame.SurrogateMono.StartRoutine(JobGoHome(request), Lifetime.Lasting))
            .AddTo(Page);
    }

    protected override void OnReturn(AbstractGameStateParam? param)
    {
        if (param is AIimageStyleStateParam instantSave)
            Page.Load(instantSave.savedData);
    }

    /// <summary>The hub is not there to hear the request, so it is brought back and asked again.</summary>
    private IEnumerator JobGoHome(GoToHomeMessage request)
    {
        if (PreviousState is not StateMain)
            yield break;
        if (iGameState.CurrentState != this)
            iGameState.PopAllStateAsync<StateAIimageStyle>(new LoadStateParam { cmd = CLOSING });
        yield return Wait.While(() => iGameState.IsChanging);
        if (iGameState.CurrentState != this)
            yield break;
        Back();
        yield return Wait.While(() => iGameState.IsChanging);
        if (iGameState.IsCurrent<StateMain>())
            Runtime.Current.Messages.Publish(request);
    }
}
