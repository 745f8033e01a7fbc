/*
 * Covers the page's loading with an indicator that blocks touch, and connects the page's back and
 * history buttons once it is there. The indicator goes up in OnLoad and comes down in Wire.
 */
namespace MorrowGate.GameState;

/// <summary>The coin screen, where every shortage of coins leads.</summary>
public sealed class StateShopCoins : PageState<UI_Page_Shop_Coins>
{
    public override EGameState GameState => EGameState.ShopCoins;

    protected override ETweenDirection SlideDirection =>
        Param<ShopCoinsStateParam>()?.tweenDir ?? ETweenDirection.Right_Left;

    public override IEnumerator OnLoad(IGame iGame)
    {
        ((IGameUI)iGame).ShowLoadingUI(isBlockTouch: true);
        yield return base.OnLoad(iGame);
        // Without a page, this is what releases touch again.
        if (!HasPage)
            iUI.HideLoadingUI();
    }

    protected override void Wire()
    {
        Page.mainTopBar.onClickBack = Back;
        Page.btnHistory.Pressed.Subscribe(_ => OpenHistory()).AddTo(Page);
        iUI.HideLoadingUI();
    }

    private void OpenHistory()
    {
        // The history opens only for a signed-in user.
        if (iGame.RequireSignIn())
            iGameState.Push<StateCoinHistory>();
    }
}
