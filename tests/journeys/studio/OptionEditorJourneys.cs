/*
 * Drives the studio's option editor in the running app and checks which options it offers, how
 * emphasis points are shared out and what survives leaving. The tests sign in an AppDriver, enter
 * the studio with the OptionSteps helpers, act mainly by taps, and read the result back from the
 * editor's record through Chosen or from the texts on screen. The studio opens on the style
 * screen, so a test that goes by taps must choose a style before the editor exists. Leaving the
 * editor sends a promptsave request that stores a draft, which the later tests count or make fail.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;
using static MorrowGate.Tests.Journeys.OptionSteps;

namespace MorrowGate.Tests.Journeys;

public sealed class OptionEditorJourneys
{
    /// <summary>
    /// The thousands of a key give its group: 1002 and 1005 both give 1, so choosing Bronze
    /// replaces Peach, while 3109 can be chosen beside either. The 11xxx keys share a group as
    /// well, yet three of them can be chosen together.
    /// </summary>
    private const int Peach = 1002;
    private const int Bronze = 1005;
    private const int Wink = 3109;
    private const int Freckles = 11001;
    private const int Blush = 11002;
    private const int Glasses = 11003;
    private const int Scarf = 11007;

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryStyleAndGenderOffersAllItsOptionsWithTheirOwnPictures(string language)
    {
        using var app = AppDriver.SignedIn(new AppOptions { Language = language }).EnterStudio();
        foreach (var (style, gender) in new[] { (1, 1), (1, 2), (2, 1), (2, 2), (3, 1), (3, 2) })
        {
            app.Open<StateAIimageMaking>(
                new AIimageMakingStateParam { styleStringKey = $"AIimage_Style_{style}", gender_key = gender }
            );
            List<long> shown = [];
            for (var tab = Face; tab <= Extras; tab++)
            {
                app.OpenOptions(tab);
                shown.AddRange(app.All<Abstract_UI_ContentsUnit_Making>().Select(cell => cell.Data!.key));
                // Assert.All passes on an empty list, so a tab without picture cells is fine here.
                // Missing options are caught by the key comparison below.
                Assert.All(
                    app.All<UI_ContentsUnit_Image_Radio>(),
                    cell =>
                        Assert.Contains(
                            app.All<Image>(cell),
                            image => image.Sprite?.Name == $"ai_option_{cell.Data!.key}"
                        )
                );
            }

            // The style column of the table is matched against the translated style name, so the
            // names are looked up in the app's language. Style 0 and gender 0 stand for options
            // that are offered whatever was picked.
            string[] styles = [app.Text("AIimage_Style_0"), app.Text($"AIimage_Style_{style}")];
            var offered = DataManager.Running.AIimageData.Values.Where(option =>
                styles.Contains(option.style) && (option.i_gender == 0 || option.i_gender == gender)
            );
            // Both sides are sorted but not made distinct, so an option shown twice fails just
            // like a missing one.
            Assert.Equal(offered.Select(option => option.key).Order(), shown.Order());
            app.Game.CloseCurrent();
            app.Settle();
        }
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains("There is no") || line.Contains("not managed"));
    }

    [Fact]
    public void EmphasisPointsAreNeitherMadeNorLost()
    {
        using var app = AppDriver.SignedIn().EnterStudio().ChooseStyle();
        app.Choose(Peach);
        app.Tap("AIimage_Expert_Mode");

        // Tapping the chosen option again changes nothing, so it is weighted by choosing it anew.
        app.Choose(Peach);
        Assert.False(app.IsShowing<UI_Contents_AIimage_Make_Modal>());
        // Bronze takes Peach's place without points, so that the next tap on Peach is a new choice
        // and opens the sheet.
        app.Emphasise(Bronze, 0);
        app.Emphasise(Peach, 2);
        Assert.Contains("+2", app.Texts(app.Cell(Peach)));
        // Peach holds 2 of the 5 points, so only three of these four presses count.
        app.Emphasise(Wink, 4);
        Assert.Equal([(Peach, 2), (Wink, 3)], app.Chosen());
        Assert.True(app.Shows("강조 포인트: 0"));

        app.Choose(Bronze);
        // Replacing Peach returns its 2 points and Bronze starts at 0. Minus at 0 must not create
        // a point, so 2 stay free. Plus, plus, minus then leaves Bronze at 1 with one point free.
        app.TapNamed("btnMinus");
        Assert.True(app.Shows("남은 강조 포인트: 2"));
        app.TapNamed("btnPlus");
        app.TapNamed("btnPlus");
        app.TapNamed("btnMinus");
        // Back closes the sheet and keeps the weight set in it. The joined texts hold a single +1
        // because Peach's cell has lost its label.
        app.Back();
        Assert.False(app.Game.IsAnyPopupActive());
        Assert.Equal(["+1"], app.Texts(app.Cell(Peach)).Concat(app.Texts(app.Cell(Bronze))));

        app.Choose(Wink);
        Assert.False(app.IsShowing<UI_Contents_AIimage_Make_Modal>());
        Assert.Equal([(Bronze, 1), (Wink, 3)], app.Chosen());
        Assert.True(app.Shows("강조 포인트: 1"));

        // Leaving expert mode asks first, then takes the points off the options but keeps them
        // chosen.
        app.Tap("AIimage_Expert_Mode");
        app.Tap("popup_yes");
        Assert.Equal([(Bronze, 0), (Wink, 0)], app.Chosen());
        Assert.True(app.Shows("강조 포인트: 5"));
    }

    [Fact]
    public void AFourthChipIsRefusedUntilOneIsLetGoWithItsPoints()
    {
        using var app = AppDriver.SignedIn().EnterStudio().ChooseStyle();
        app.OpenOptions(Extras);
        Assert.Equal(130, app.Page<UI_Component_Text_Selection>().Node.Height);
        Array.ForEach([Glasses, Freckles, Blush], app.Choose);
        app.Tap("AIimage_Expert_Mode");

        app.Choose(Scarf);
        Assert.False(app.IsShowing<UI_Contents_AIimage_Make_Modal>());
        // Blush is already chosen, but unlike Peach in the test above, a chosen chip opens its
        // sheet when tapped.
        app.Emphasise(Blush, 3);
        Assert.Equal([(Freckles, 0), (Blush, 3), (Glasses, 0)], app.Chosen());

        // Letting go of Blush frees its place and its 3 points. With the 2 unspent ones that makes
        // 5, so all five presses on Scarf count.
        app.Tap(app.Cell(Blush).Node.Find("btnDeselect")!);
        app.Emphasise(Scarf, 5);
        Assert.Equal([(Freckles, 0), (Glasses, 0), (Scarf, 5)], app.Chosen());
    }

    [Fact]
    public void RandomNeverLeavesAnExcludedOptionChosenAndResetLeavesNothing()
    {
        const int Hijab = 6115;
        using var app = AppDriver.SignedIn().EnterStudio().ChooseStyle();
        var excluded = DataManager.Running.AiImageExcludeData.Keys.ToHashSet();
        Assert.Contains(Hijab, excluded);

        var hairstyles = new HashSet<int>();
        for (var round = 0; round < 100; round++)
        {
            // Each round starts from an excluded hairstyle with 2 points on it and 3 free, so a
            // draw that left the old choice or its weight in place would show.
            app.Editor().Load(new() { hair = [new() { table_id = Hijab, weight = 2 }], weight_point = 3 });
            app.Editor().SetRandom();
            Assert.DoesNotContain(app.Chosen(), entry => excluded.Contains(entry.Key) || entry.Weight > 0);
            Assert.Equal(5, app.Editor().WeightPoint.CurrentValue);
            // 6115 / 1000 is 6, which picks out the hair entry. Without one, FirstOrDefault gives
            // a tuple with key 0, which the set counts as a value of its own.
            hairstyles.Add(app.Chosen().FirstOrDefault(entry => entry.Key / 1000 == Hijab / 1000).Key);
        }
        // Nine hairstyles, and none at all when the draw hit the excluded one.
        Assert.Equal(10, hairstyles.Count);

        app.TapNamed("btnRefresh");
        app.Tap("초기화하기");
        Assert.Empty(app.Chosen());
    }

    [Fact]
    public void LeavingKeepsTheChoicesUntilAnotherStyleIsConfirmed()
    {
        using var app = AppDriver.SignedIn().EnterStudio();
        app.Tap("Btn_AIimage_Next");
        Assert.Equal(EGameState.AIimageStyle, app.Game.CurrentStateId);
        app.ChooseStyle(2, 1).Tap("AIimage_Expert_Mode");
        app.Emphasise(Bronze, 2);

        Leave(app);
        Assert.True(app.Shows("작성중이던 내용이 임시저장되었어요."));
        // The draft is stored under the negated user key, used in place of a task id.
        Assert.Equal([(Bronze, 2)], app.StoredOptions(-app.User.QX_USER_KEY).Entries());
        // Cancelling the change of style keeps the draft, so the first style opens again with
        // Bronze at 2 and 5 - 2 = 3 points free.
        app.ChooseStyle(2, 2).Tap("Popup_cancel");
        app.ChooseStyle(2, 1);
        Assert.Equal([(Bronze, 2)], app.Chosen());
        Assert.True(app.Shows("강조 포인트: 3"));

        Leave(app);
        app.ChooseStyle(2, 2).Tap("Popup_change_style_btn_yes");
        Assert.Empty(app.Chosen());
        app.Choose(Bronze);
        Assert.Equal([(Bronze, 0)], app.Chosen());

        // With saving failed, leaving still reaches the style screen, but Bronze was not stored
        // and the editor opens empty.
        app.Wire.Fail("promptsave", Fault.Code(9));
        Leave(app);
        app.WaitForText("임시저장에 실패했습니다");
        app.Tap("Btn_AIimage_Next");
        Assert.Empty(app.Chosen());
    }

    [Fact]
    public void AQuestionOfTheEditorGoesWithTheEditor()
    {
        using var app = AppDriver.SignedIn().EnterStudio().ChooseStyle();
        app.Back();
        // Set after the question is up and before it is answered, so that the save is still under
        // way when Escape arrives. Escape must then neither leave a question standing nor cause a
        // second save.
        app.Runtime.BackgroundDelay = () => 60;
        app.ClickText("뒤로가기");
        Assert.False(app.CanReach(app.Named("btnRandom")));
        app.Escape();
        app.WaitForState<StateAIimageStyle>();
        app.Settle();

        Assert.DoesNotContain("뒤로가기", app.Texts());
        Assert.Single(app.Wire.Sent("promptsave"));
    }

    [Fact]
    public void AQuestionThatTheResultHasOvertakenDoesNothing()
    {
        using var app = AppDriver.SignedIn().EnterStudio().ChooseStyle();
        app.Tap("Btn_ai_make");
        app.ClickText(app.Text("Btn_ai_make"));
        // Raises the question about leaving while the drawing is already ordered, so the result
        // arrives with it still open.
        app.Escape();
        app.WaitForState<StateAIimageResult>();
        // Counted only once the result is shown, so that a save made on the way there is not
        // blamed on the late answer.
        var saves = app.Wire.Sent("promptsave").Count;

        app.Tap("뒤로가기");

        Assert.Equal(saves, app.Wire.Sent("promptsave").Count);
    }

    /// <summary>
    /// Back only raises the question. The tap answers it, and the wait lets the change of state
    /// finish before the caller goes on.
    /// </summary>
    private static void Leave(AppDriver app)
    {
        app.Back();
        app.Tap("뒤로가기");
        app.WaitForState<StateAIimageStyle>();
    }
}
