/*
 * Drives the avatar slot list through a signed-in application: renaming, publishing, downloading,
 * deleting, earning a slot and opening the editor. xUnit makes a new instance for each test case,
 * so the application in the field serves one case and Dispose ends it. OpenListWith makes avatars
 * and ends on the list, where Avatars picks out the cards that hold one. Faults and delays are set
 * on app.Wire before the tap that sends the request, since a request already sent could slip past
 * them.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.UI;
using Card = MorrowGate.UI.UI_ContentsUnit_Avatar_Vertical;

namespace MorrowGate.Tests.Journeys;

public sealed class SlotListJourneys : IDisposable
{
    private readonly AppDriver app = AppDriver.SignedIn();

    /// <summary>
    /// Searches the screen anew at each read, so a count taken after a deletion reflects the cards
    /// that are left. The filter drops slots without an avatar, such as the one offered for an
    /// advertisement.
    /// </summary>
    private List<Card> Avatars =>
        app.All<Card>().FindAll(card => card.SlotData!.slotType_Mod == AvatarSlotStructure.eType.None);

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnAvatarIsRenamedPublishedFoundInTheFeedLikedAndDownloaded()
    {
        OpenListWith(avatars: 1);
        app.TapNamed("btnEditName");
        app.TypeInto(app.Page<TVInputField>(), "하늘 Sora 0123");
        app.Tap("Btn_Save");
        app.TapNamed("btnPublic");

        app.Tap(Avatars[0]);
        app.Tap("Capture_Ratio_02");
        app.Tap("Img_Download_Btn");
        // Single also proves that one tap wrote one file. The size is read from the decoded
        // picture, so a wrong ratio fails even though a file was saved.
        using var picture = Texture.Decode(File.ReadAllBytes(Assert.Single(app.Album())))!;
        Assert.Equal((1200, 840), (picture.Width, picture.Height));

        app.Back();
        app.Back();
        app.Tap("Tab_Feed");
        var inFeed = app.All<UI_ContentsUnit_Avatar_Vertical_New>()[0];
        app.Tap(inFeed.btnLike);
        // The typed name has twelve characters and the feed shows ten: 하늘 and Sora with their
        // spaces make eight, which leaves room for 01 and cuts off 23.
        Assert.Equal(("하늘 Sora 01", 1), (inFeed.Data!.character_nm, inFeed.Data.like_cnt));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADeletionThatWhollySucceededIsCalledASuccess(bool isRefused)
    {
        OpenListWith(avatars: 2);
        app.TapNamed("btnMenu");
        app.Tap("Popup_Delete_Btn");
        Avatars.ForEach(card => app.Tap(card.Node.Find("btnSelect")!));
        app.Pass(4);
        // The fault strikes one of the two deletions, so one avatar goes and one stays, and this
        // half success must not be announced.
        if (isRefused)
            app.Wire.Fail("charactedel", Fault.Code(9));

        app.Tap("Btn_Delete");
        // The menu entry tapped above has the same text key, so the search is limited to the
        // popup.
        app.Tap(app.FindText(app.Text("Popup_Delete_Btn"), app.Page<UI_Popup_Default>()));
        // Looked for in every frame, because a toast that came and went would be missed by a
        // single look at the end.
        var toldSuccess = false;
        for (var frame = 0; frame < 240; frame++, app.Step())
            toldSuccess |= app.Shows("Toast_Avatar_Delete_Succeed");

        Assert.Equal((!isRefused, isRefused ? 1 : 0), (toldSuccess, Avatars.Count));
    }

    [Fact]
    public void ADeletionLeftByTheBackKeyIsCarriedOutAndTouchesNothingOfTheGoneList()
    {
        OpenListWith(avatars: 2);
        app.TapNamed("btnMenu");
        app.Tap("Popup_Delete_Btn");
        Avatars.ForEach(card => app.Tap(card.Node.Find("btnSelect")!));
        app.Pass(4);
        app.Wire.Hold("charactedel");
        app.Tap("Btn_Delete");
        app.Click(app.FindText(app.Text("Popup_Delete_Btn"), app.Page<UI_Popup_Default>()));
        app.WaitUntil(() => !app.Game.IsAnyPopupActive());

        // The back key works behind the overlay: once to leave the delete mode, and again to leave the list.
        app.Escape();
        app.Pass(4);
        app.Escape();
        app.Pass(60);
        // Without this check the test could pass with the list still in front, and would say
        // nothing about a list that is gone.
        Assert.False(app.Game.CurrentState is StateAvatarList);
        app.Wire.Mend();
        var toldSuccess = false;
        for (var frame = 0; frame < 240; frame++, app.Step())
            toldSuccess |= app.Shows("Toast_Avatar_Delete_Succeed");

        // The server answers a list with none left as a missing avatar.
        Assert.Equal((false, ResultCode.NoSuchAvatar), (toldSuccess, app.Backend().Err("qx/charactelist")));
    }

    /// <summary>
    /// Three avatars fill the slots at hand, so a fourth is refused first. That StartAvatar gets
    /// through after the advertisement shows the earned slot to be usable, and not only counted.
    /// </summary>
    [Fact]
    public void FullSlotsRefuseAnotherAvatarUntilAnAdvertisementEarnsOne()
    {
        OpenListWith(avatars: 3);
        app.Tap("Btn_Make_Avatar");
        app.Dismiss("Alert_Slot_Count_Desc");

        app.Tap(app.All<Card>().First(card => card.SlotData!.slotType_Mod == AvatarSlotStructure.eType.AdSlot));
        app.Tap("Watch_Ad");
        app.WaitForText("Acquire_Ad_Slot");
        app.StartAvatar();

        Assert.Equal(4, app.User.User.slotCount);
    }

    [Fact]
    public void TheOverlayOfEditStaysUpUntilTheEditorHasLoaded()
    {
        // Made on another device, so that the editor's template is not at hand yet and takes a frame to arrive.
        var backend = app.Backend();
        var key = (int)backend.Ok("qx/characteadd", new { style_key = 1 })["character_key"]!;
        backend.Ok(
            "qx/charactepartsupdate",
            new
            {
                character_key = key,
                style_key = 1,
                parts = """[{"parts_key":1,"property":"{}"}]""",
            }
        );
        app.Open<StateAvatarList>();

        app.Click(app.Named("btnEdit"));
        // Counts the frames in which neither the overlay nor the editor's page is up. The limit of
        // 600 ends the loop if the editor never comes, and WaitForState then decides.
        var uncovered = 0;
        for (var frame = 0; frame < 600 && !app.Game.IsCurrent<StateAvatarMaking>(); frame++, app.Step())
            uncovered += app.Game.OnLoading || app.IsShowing<UI_Page_Avatar_Making>() ? 0 : 1;

        app.WaitForState<StateAvatarMaking>();
        // The second value is needed too: an overlay that never went away would also leave no
        // frame uncovered.
        Assert.Equal((0, false), (uncovered, app.Game.OnLoading));
    }

    [Fact]
    public void A_question_about_a_lost_connection_stays_answerable_when_another_wait_begins_under_it()
    {
        OpenListWith(avatars: 1);
        var slot = Avatars[0].SlotData!;
        app.Tap(Avatars[0]);
        // Three lost answers have to last for both saves: the first save uses enough of them to
        // raise the question, and the second must still meet a failure.
        app.Wire.Fail("qx/charactepartlist", Fault.LoseAnswer, times: 3);
        app.Tap("Img_Download_Btn");
        Assert.True(app.Shows("Network_Connection_Timeout"));

        // A second save whose first step comes only now: its request fails too, and waits behind the question.
        app.Game.CurrentState!.Lifetime.Run(() =>
            app.Game.GetWorld<IWorldFunction>().DownloadAvatar(0, slot.style_key, slot.character_key, slot.character_nm)
        );
        app.Pass(0.5f);
        app.Tap("Retry");

        // Two pictures mean that one tap on Retry carried both saves to their end.
        app.WaitUntil(() => app.Album().Length == 2);
        app.Settle();
        Assert.False(app.Game.OnLoading);
    }

    /// <summary>
    /// Must be called from the home screen. Styles count from one, so two avatars are made from
    /// Style_1 and Style_2, and each is saved before the next begins.
    /// </summary>
    private void OpenListWith(int avatars)
    {
        for (var made = 0; made < avatars; made++)
        {
            app.StartAvatar($"Style_{made + 1}");
            app.SaveAndGoHome();
        }
        app.Tap("See_More");
        app.WaitForState<StateAvatarList>();
    }
}
