namespace MorrowGate.GameState;

/// <summary>A state of the start-up or the reset. Nothing is ever pushed over one, and the back key means nothing to it.</summary>
public abstract class StartupState : AbstractGameState
{
    protected const float FadeSeconds = 1;

    public override IEnumerator OnLoad(IGame iGame)
    {
        Set(iGame);
        yield break;
    }

    public override void Pause() { }

    public override void Resume() { }

    public override IEnumerator OnResume()
    {
        yield break;
    }

    public override void Back() { }

    protected UI_Top_FadeInOut ShowWhiteFade() => iUI.ShowUI<UI_Top_FadeInOut>()!.SetColor(Color.White);
}
