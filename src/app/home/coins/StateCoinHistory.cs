namespace MorrowGate.GameState;

/// <summary>The history of coins received and spent.</summary>
public sealed class StateCoinHistory : PageState<UI_Page_Coin_History>
{
    public override EGameState GameState => EGameState.CoinHistory;

    protected override void Wire() => Page.topBar.onClickBack = Back;
}
