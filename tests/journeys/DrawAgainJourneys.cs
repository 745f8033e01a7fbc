/*
 * Starts from the result screen of a finished job and orders it again or reopens its settings.
 * AtResult prepares the state: a signed-in user with a given energy, a finished job, and the
 * options saved for it on the services. The tests then follow the order through the check of the
 * job, the charge and the waiting screen back to new pictures, and make sure that a failed or
 * interrupted order takes no energy or leaves no overlay.
 */
using MorrowGate.GameState;
using MorrowGate.LocalServices;
using MorrowGate.Message;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

/// <summary>Making a finished job again, or changing its settings, from the result screen.</summary>
public sealed class DrawAgainJourneys
{
    /// <summary>
    /// Also used as the starting energy, so that one order brings the user to exactly 0 and a
    /// second one must be refused.
    /// </summary>
    private const int RetryCost = 5;

    // Pink hair with two points of emphasis, and glasses.
    private const string Options = """
        {"styleStringKey":"AIimage_Style_2","genderKey":2,"weight_point":3,"face":[],"hair":[{"table_id":7006,"weight":2}],"cloth":[],"misc":[{"table_id":11003,"weight":0}]}
        """;

    // The answer to the charge may be lost, and its retry hear that the energy was spent before: the job is paid all the same.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Make_again_passes_through_the_waiting_screen_and_returns_with_new_pictures(bool isChargeAnswerLost)
    {
        using var app = AtResult(Options, energy: RetryCost);
        // The cells are kept from before the order: the same objects must come back live, with a
        // texture and an address that none of them had earlier.
        var cells = app.All<UI_ContentsUnit_AIimage>();
        var earlier = cells.ConvertAll(cell => cell.URL);
        if (isChargeAnswerLost)
        {
            // The faults are met in the order they are set. The first charge is carried out but
            // its answer is lost, and the retry is told that it was done before.
            app.Wire.Fail("divor/use", Fault.LoseAnswer);
            app.Wire.Fail("divor/use", Fault.Code(ResultCode.DoneBefore));
        }

        app.Tap("Btn_AIimage_Try_Again");
        app.WaitForState<StateAIimageLoading>();
        Assert.True(app.Shows("AIimage_Loading_Desc"));
        if (isChargeAnswerLost)
            app.Screenshot("studio/draw-again-done-before-en");
        app.Pass(20);
        app.WaitForState<StateAIimageResult>();
        app.Settle();

        Assert.All(cells, cell => Assert.True(cell.IsLive && cell.Texture is not null && !earlier.Contains(cell.URL)));
        Assert.Equal(0, app.User.Energy);
        Assert.Equal(isChargeAnswerLost ? 2 : 1, app.Wire.Sent("divor/use").Count);
        Assert.All(app.Wire.Sent("divor/use"), sent => Assert.Equal("4", sent["type"]));
        Assert.Equal(Options, Assert.Single(app.Wire.Sent("divor/promptsave"))["property"]);
        // The saved weights 2 and 0 must arrive as the multipliers [2,0], in the order of the two
        // prompts. The filter on POST leaves out other requests about drawings.
        Assert.Contains(
            """["Pink hair","Glasses"],"template_multipliers":[2,0]""",
            app.Wire.Sent("drawing").Last(sent => sent.Method == HttpMethod.Post).Body
        );

        app.Tap("Btn_AIimage_Try_Again");
        app.Tap("Popup_Not_Enough_Energy_Title");
        app.WaitForState<StateBuyEnergy>();
    }

    /// <summary>
    /// The first two cases have no usable options. The third has good ones but gets garbage from
    /// the drawing service, which shows that the job is looked up before anything is charged.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("{not a record", false)]
    [InlineData(Options, true)]
    public void Make_again_spends_nothing_without_options_or_without_a_job(string? options, bool isGarbled)
    {
        using var app = AtResult(options);
        if (isGarbled)
            app.Wire.Fail("drawing", Fault.Garbage);

        app.Tap("Btn_AIimage_Try_Again");

        app.WaitForText("Divor_Data_Error");
        Assert.Empty(app.Wire.Sent("divor/use"));
        Assert.False(app.Game.OnLoading);
    }

    [Fact]
    public void An_order_that_a_late_editor_interrupts_leaves_no_overlay_behind()
    {
        using var app = AtResult(Options);
        // Holds back background work, so that the editor is still on its way when the second order
        // is clicked and the two overlap.
        app.Runtime.BackgroundDelay = () => 60;
        app.Tap("Btn_AIimage_Change_Settings");
        app.ClickText("변경하러 가기");
        app.ClickText(app.Text("Btn_AIimage_Try_Again"));
        Assert.True(app.Game.OnLoading);

        app.WaitForState<StateAIimageMaking>();

        app.WaitUntil(() => !app.Game.OnLoading);
    }

    [Fact]
    public void Change_settings_opens_an_editor_with_the_jobs_choices_when_none_lies_beneath()
    {
        using var app = AtResult(Options);

        app.Tap("Btn_AIimage_Change_Settings");
        app.Tap("변경하러 가기");

        app.WaitForState<StateAIimageMaking>();
        Assert.True(app.Shows("캐릭터 설정값 수정") && app.Shows("강조 포인트: 3"));
        // Leaving the editor asks first, and the confirmed way out leads back to the result.
        app.Back();
        app.Tap("돌아가기");
        app.WaitForState<StateAIimageResult>();
    }

    /// <summary>
    /// The options are saved before the screen opens; null leaves the job without them. The caller
    /// disposes the driver.
    /// </summary>
    private static AppDriver AtResult(string? options, int energy = 100)
    {
        var app = AppDriver.SignedIn(
            new()
            {
                Services = new ServiceSettings { ShowPromotion = false, StartingEnergy = energy },
            }
        );
        var job = app.FinishedJob();
        if (options is not null)
            app.Backend().Ok("divor/promptsave", new { job.task_id, property = options });
        app.OpenResult(job);
        return app;
    }
}
