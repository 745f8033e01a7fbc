/*
 * Covers what a user can do with the pictures of a finished drawing: choose one, save it, turn it
 * into a photo card, or close the screen. The tests open the result through AppDriver, act on its
 * cells and then look at the album files, the loading overlay and the state that the game ends in.
 * Faults and held answers on the wire bring about pictures that never arrive and saves that are
 * overtaken by closing.
 */
using MorrowGate.GameState;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

public sealed class DrawingResultJourneys
{
    private const string NoPicture = "이미지가 존재하지 않습니다.";

    [Fact]
    public void The_chosen_picture_is_saved_as_it_was_delivered()
    {
        using var app = AppDriver.SignedIn();
        var cells = app.OpenResult();
        app.Tap("Btn_AIimage_Save");
        Assert.True(app.Shows("4장 중 원하는 이미지 하나를 선택해주세요!"));
        app.Back();

        // The second tap replaces the first choice, so cell 2 alone is saved and reported.
        app.Tap(cells[0]);
        app.Tap(cells[2]);
        using var saved = app.SaveWith("Btn_AIimage_Save");

        Assert.Equal((900, 1200), (saved.Width, saved.Height));
        // Compares 100 points along the diagonal, from (0, 0) to (891, 1188), which stays inside
        // 900 by 1200. Scaled or recompressed pixels would show up here.
        Assert.All(
            Enumerable.Range(0, 100),
            step => Assert.Equal(cells[2].Texture!.GetPixel(step * 9, step * 12), saved.GetPixel(step * 9, step * 12))
        );
        Assert.Equal(
            cells[2].URL,
            app.Outside.Events.Single(sent => sent.Name == "bk_click_aiimage_save").Parameters["image_url"]
        );
    }

    [Theory]
    [InlineData("Btn_AIimage_Save")]
    [InlineData("Btn_AIimage_Photocard")]
    public void A_picture_that_never_arrived_goes_nowhere(string button)
    {
        using var app = AppDriver.SignedIn();
        var job = app.FinishedJob();
        var cells = app.OpenResult(job);

        // The cell showed an earlier job's picture, which must not be taken for the missing one.
        app.Wire.Fail(new Uri(job.image_urls[1]).AbsolutePath, Fault.Truncate);
        // Binds the first cell to the address that was just made to fail. The fault has to be set
        // before this call, which is what starts the loading.
        app.Page<UI_Page_AIimage_Result>().SetData(job.task_id, [job.image_urls[1]]);
        app.Tap(cells[0]);
        app.Tap(button);

        app.WaitForText(NoPicture);
        app.Pass(3);
        Assert.Empty(app.StudioAlbumFiles());
        Assert.Equal(EGameState.AIimageResult, app.Game.CurrentStateId);
    }

    [Theory]
    [InlineData("Btn_AIimage_Save")]
    [InlineData("Btn_Photocard_Save")]
    public void A_save_whose_screen_is_closed_while_it_waits_leaves_nothing_behind(string button)
    {
        using var app = AppDriver.SignedIn();
        app.Tap(app.OpenResult()[1]);
        if (button == "Btn_Photocard_Save")
        {
            app.Tap("Btn_AIimage_Photocard");
            app.WaitForState<StateAIimagePhotoCard>();
            app.Settle();
        }
        var screen = app.Game.CurrentState;
        // The save now waits for an answer that does not come, which gives the test time to close
        // the screen beneath it.
        app.Wire.Hold("divor/promptlist");
        app.Click(app.FindText(app.Text(button)));
        app.Pass(0.5f);
        Assert.True(app.Game.OnLoading);

        // The back key still works behind the overlay, and its question must be answerable.
        app.Escape();
        app.Pass(0.5f);
        app.ClickText("종료하기");
        app.WaitUntil(() => app.Game is { IsChanging: false } game && game.CurrentState != screen);
        // Lets the held answer through after the screen is gone. The pause that follows gives a
        // late save the chance to write a file or bring the overlay back.
        app.Wire.Mend();
        app.Pass(3);

        Assert.False(app.Game.OnLoading);
        Assert.Empty(app.StudioAlbumFiles());
    }

    [Fact]
    public void Closing_asks_first_and_frees_the_pictures()
    {
        using var app = AppDriver.SignedIn();
        // The textures are collected while the screen is open, since their disposal is checked
        // after it has closed.
        var pictures = app.OpenResult().ConvertAll(cell => cell.Texture!);

        app.Back();
        app.Tap("취소");
        Assert.Equal(EGameState.AIimageResult, app.Game.CurrentStateId);
        app.Back();
        app.Tap("종료하기");

        app.WaitForHome();
        Assert.All(pictures, picture => Assert.True(picture.IsDisposed));
    }

    [Fact]
    public void Closing_returns_to_the_mailbox_that_it_was_opened_from()
    {
        using var app = AppDriver.SignedIn();
        app.Open<StateWorldMailbox>();
        app.OpenResult();

        app.Back();
        app.Tap("종료하기");

        Assert.Equal(EGameState.WorldMailbox, app.Game.CurrentStateId);
    }
}
