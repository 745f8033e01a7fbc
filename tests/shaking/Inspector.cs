using MorrowGate.Engine;
using MorrowGate.GameState;

namespace MorrowGate.Tests.Shaking;

/// <summary>What must hold whatever the user and the network have done, once both have left the application in peace.</summary>
internal sealed class Inspector(AppDriver app)
{
    private const int MostStepsHome = 150;

    private readonly Random random = new(1);

    /// <summary>Whatever a click would reach now.</summary>
    public List<Node> Targets()
    {
        List<Node> targets = [];
        if (app.Runtime.Canvas is { } canvas)
            Search(canvas);
        return targets;

        void Search(Node node)
        {
            if (!node.ActiveSelf || node.IgnoresPointer)
                return;
            if (TakesClicks(node) && app.CanReach(node))
                targets.Add(node);
            for (var index = 0; index < node.Children.Count; index++)
                Search(node.Children[index]);
        }
    }

    public void Inspect()
    {
        Settle();
        app.WaitUntil(() => Targets().Count > 0, what: "anything to click");
        if (app.Game.IsAnyPopupActive())
            return;
        CheckPages();
        if (app.User.HasToken)
            CheckCoins();
    }

    /// <summary>The back key, and agreeing to leave, must lead to the hub from anywhere.</summary>
    public void FindWayHome()
    {
        for (var steps = 0; steps < MostStepsHome; steps++)
        {
            Settle();
            if (app.Game.CurrentStateId == EGameState.Main && !app.Game.IsAnyPopupActive())
            {
                Assert.Single(app.Game.GetAllStates());
                Assert.Single(app.Game.pagePanel.Children);
                return;
            }
            // The back key does not close every popup, and answers "stay" to a question that it has itself raised.
            if (PopupButtons() is [_, ..] buttons && random.Next(4) > 0)
                app.Click(buttons[random.Next(buttons.Count)]);
            else
                app.Escape();
            app.Pass(0.5f);
        }
        Assert.Fail($"No way home. On the screen: {string.Join(" | ", app.Texts())}");
    }

    private List<Node> PopupButtons() => Targets().FindAll(node => node.IsWithin(app.Game.popupPanel));

    private static bool TakesClicks(Node node) =>
        node.Components.Any(part =>
            part is IPressHandler and not (ScrollView or Control { Interactable: false }) && part.IsLive
        );

    // A restart is over only when the start-up is.
    private void Settle()
    {
        do
        {
            app.WaitUntil(() => !IsStartingUp, what: "the start-up to end");
            app.Settle();
        } while (IsStartingUp);
    }

    private bool IsStartingUp =>
        !GameManager.IsAlive || app.Game.CurrentState is null or StartupState && !app.Game.IsAnyPopupActive();

    private void CheckPages()
    {
        var page = Assert.Single(app.Game.pagePanel.Children, page => page.ActiveSelf);
        Assert.True(
            Vector2.Distance(page.WorldRect.Center, app.Game.pagePanel.WorldRect.Center) < 1,
            $"{page} is out of place."
        );
    }

    private void CheckCoins()
    {
        var backend = app.Backend();
        var balance = Sum("getcoinchargehistory") - Sum("getcoinchargeusehistory");
        Assert.Equal((balance, balance), (app.User.Coin, (int)backend.UserInfo()["coin_user"]!));

        int Sum(string history, int page = 1)
        {
            var list = backend.Ok(history, new { page, paginate = 100 })["historyList"]!;
            var coins = list["data"]!.AsArray().Sum(line => (int)line!["coin"]!);
            return page < (int)list["last_page"]! ? coins + Sum(history, page + 1) : coins;
        }
    }
}
