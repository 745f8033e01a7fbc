/*
 * Opens the test page and, on each press of Q, replaces its picture with a new shot from its
 * camera. Init subscribes to the frames, and Dispose ends that subscription.
 */
namespace MorrowGate.GameState;

/// <summary>The page-capture check: each press of Q photographs the page's camera.</summary>
public sealed class StateUITest : DeveloperState
{
    private readonly CompositeDisposable disposables = [];
    private UI_Page_PX_Test? page;

    public override EGameState GameState => EGameState.UITest;

    public override void Init(IGame iGame)
    {
        base.Init(iGame);
        Transaction.SERVER_ADDRESS = DeveloperSettings.Backend;
        iUI.GetUIAsyc<UI_Page_PX_Test>(arrived => (page = arrived)?.Show());
        iGame
            .SurrogateMono.EveryFrame()
            .Where(_ => Runtime.Current.Input.WentDown(Key.Q))
            .Subscribe(_ => Capture())
            .AddTo(disposables);
    }

    protected override void Dispose(bool disposing) => disposables.Dispose();

    private void Capture()
    {
        // The previous picture is released before its reference is overwritten. Until the page has
        // arrived, page is null and both lines do nothing, the capture included.
        page?.img.Sprite?.Dispose();
        page?.img.Sprite = Utilities.Capture(page.cam, "TestImage", Color.Clear);
    }
}
