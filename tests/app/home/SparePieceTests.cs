/*
 * Places UI pieces on the main page by hand, since no screen opens them, and checks how they
 * answer clicks. Each test gets its own app at home without signing in, puts its piece there
 * through Place, fills it with data and steps a frame before it taps. What comes back is read from
 * a callback, from the app's state or from a pixel.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.UI;
using MorrowGate.UI.MyInfo;

namespace MorrowGate.Tests.Home;

/// <summary>The pieces that no screen opens.</summary>
public sealed class SparePieceTests : IDisposable
{
    private readonly AppDriver app = AppDriver.AtHome();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheCommentPanelReportsAndPreviewsTheChosenPeriod()
    {
        var panel = Place<UI_Contents_Shop_Comment_Buy>();
        List<(int, int, string)> chosen = [];
        panel.onSelect = (key, coin, period) => chosen.Add((key, coin, period));
        panel.SetData(
            new() { nickName = "Mina" },
            "",
            [
                new SubItemStructure
                {
                    item_key = 7,
                    coin = 100,
                    period = 7,
                },
                new()
                {
                    item_key = 8,
                    coin = 300,
                    period = 30,
                    colour = "#ff0000",
                },
            ]
        );
        app.Step();

        app.ClickText(app.Text("Item_Period", 30));
        // There are two options, so index 99 matches none. It must neither call onSelect again nor
        // move the selection from index 1.
        panel.OnClickOption(99);

        Assert.Equal([(8, 300, app.Text("Item_Period", 30))], chosen);
        Assert.Equal((1, 300), (panel.selectedIndex, panel.selectedPrice));
        // The name is previewed in the chosen option's colour, read from the screen at the middle
        // of its text.
        Assert.Equal(Color.FromRgb(0xFF0000), app.ColorAt(app.FindText("Mina").Node.WorldRect.Center));
    }

    [Fact]
    public void TheProfilesButtonsThatNeedAnAccountLeadAVisitorToTheLogIn()
    {
        var mine = Place<UI_Contents_My_Info>();
        mine.Initialize(app.Game);
        mine.RefreshUi();
        Place<UI_Contents_OtherUser_Info>().InitAfterCreation(app.Game);
        app.Step();

        foreach (var key in (string[])["Profile_Balance", "Profile_Support"])
        {
            app.Tap(key);
            app.WaitForState<StateLogin>();
            // Going back returns to the page with the pieces, so the next button can be tapped.
            app.Back();
        }
    }

    /// <summary>
    /// Builds the piece with Kit and hangs it under the main page's node, so the main page must
    /// already be showing.
    /// </summary>
    private T Place<T>()
        where T : Component, new()
    {
        var page = app.Page<UI_Page_Main>().Node;
        var piece = Kit.Piece<T>();
        page.Holding(piece);
        return piece;
    }
}
