/*
 * Checks what passes between two users by running two applications, maker and viewer, against one
 * shared installation of the services. The constructor publishes and renames one avatar as the
 * maker and only then lets the viewer open the feed, so each test starts with that card in front
 * of the viewer. A test acts on one device and looks at the other. ReportTheFirstAvatar,
 * ExpectGone and ExpectEmptyFeed hold the viewer's steps that several tests share.
 */
using MorrowGate.GameState;
using MorrowGate.UI;
using FeedCard = MorrowGate.UI.UI_ContentsUnit_Avatar_Vertical_New;
using SlotCard = MorrowGate.UI.UI_ContentsUnit_Avatar_Vertical;

namespace MorrowGate.Tests.Journeys;

/// <summary>Two users on two devices: what the maker of an avatar and a viewer of it each see of the other's doings.</summary>
public sealed class CommunityJourneys : IDisposable
{
    // Also a key of the string table, which a name must not be taken for.
    private const string Name = "see_more";

    /// <summary>
    /// With no sample avatars, the maker's is the only card the feed can hold. That lets the tests
    /// take the first card without searching, and lets an empty feed prove that this avatar has
    /// gone.
    /// </summary>
    private readonly Installation installation = new(
        new()
        {
            ShowPromotion = false,
            SampleAvatars = 0,
            ReportsToBlock = 1,
        }
    );
    private readonly AppDriver maker;
    private readonly AppDriver viewer;

    public CommunityJourneys()
    {
        maker = AppDriver.SignedIn(new() { Installation = installation, DeviceName = "maker" }, "Mina");
        maker.StartAvatar();
        maker.TapNamed("btnPublic");
        maker.SaveAndGoHome();
        maker.Tap("See_More");
        maker.TapNamed("btnEditName");
        maker.TypeInto(maker.Page<TVInputField>(), Name);
        maker.Tap("Btn_Save");
        maker.Back();

        viewer = AppDriver.SignedIn(new() { Installation = installation, DeviceName = "viewer" }, "Noor");
        viewer.Tap("Tab_Feed");
    }

    public void Dispose()
    {
        // Both applications use the installation, so it is disposed of last.
        viewer.Dispose();
        maker.Dispose();
        installation.Dispose();
    }

    [Fact]
    public void ALikeOnTheDetailScreenShowsInTheRankingBeneathAndRingsTheMakersBell()
    {
        // Opening the alerts first gives a count to compare with, and the dot is checked to be
        // off, so that its later lighting can only come from the like.
        maker.TapNamed("btnAlarm");
        var before = maker.All<UI_ContentsUnit_Alert>().Count;
        maker.Back();
        var dot = maker.Canvas.Find("objAlarmNew")!;
        Assert.False(dot.ActiveSelf);

        viewer.Tap("See_More");
        viewer.Tap(viewer.Page<FeedCard>());
        // The first argument is the superset: the screen may show more, but must contain both
        // texts. The name has to appear as it was typed, not as the text that the string table has
        // for such a key.
        Assert.Subset(viewer.Texts().ToHashSet(), new HashSet<string> { Name, "Mina" });
        viewer.Tap(viewer.Page<LikeButton>());
        viewer.Back();
        viewer.WaitForState<StateRank>();
        // The ranking was opened before the like was given, so its own button must have been
        // brought up to date.
        Assert.True(viewer.Page<LikeButton>().IsLiked);

        maker.WaitUntil(() => dot.ActiveSelf);
        maker.TapNamed("btnAlarm");
        Assert.Equal(before + 1, maker.All<UI_ContentsUnit_Alert>().Count);
    }

    [Fact]
    public void AReportedAvatarIsBlockedForTheViewerAndItsMakerIsToldWhy()
    {
        ReportTheFirstAvatar();
        ExpectGone("Blocked_Avatar_Popup");

        // The maker is told the reason twice, on opening the card and on trying to publish in the
        // editor.
        maker.Tap("See_More");
        maker.Tap(maker.All<SlotCard>()[0]);
        maker.Dismiss("Title_Block_Reason_Popup_Desc");
        maker.TapNamed("btnEdit");
        maker.TapNamed("btnPublic");
        maker.Dismiss("Title_Block_Reason_Popup_Desc");
        // The maker has tapped btnPublic twice, once in the constructor and once here, yet only
        // one request may have gone out.
        Assert.Single(maker.Wire.Sent("showyn"));
    }

    [Fact]
    public void WhyAnAvatarIsBlockedIsNotToldOverTheScreenThatTheMakerWentBackTo()
    {
        ReportTheFirstAvatar();
        maker.Tap("See_More");
        // Holding the answer leaves time to go back to the main screen before the reason arrives.
        maker.Wire.Hold("qx/blockdesc");

        maker.Click(maker.All<SlotCard>()[0]);
        maker.Pass(0.5f);
        maker.Escape();
        maker.WaitForState<StateMain>();
        maker.Wire.Mend();
        maker.Settle();

        // Proves that the reason was asked for; otherwise the missing popup below would mean
        // nothing.
        Assert.Single(maker.Wire.Sent("qx/blockdesc"));
        Assert.False(maker.Game.IsAnyPopupActive());
    }

    [Fact]
    public void ADeletedAccountsAvatarLeavesTheOthersFeed()
    {
        maker.TapNamed("btnSettings");
        maker.Tap("Setting_LoginInfo");
        maker.Tap("Delete_Account_Popup_Yes");
        // The deletion is confirmed by typing the user's own nickname, between two taps on the
        // same text key.
        maker.TypeInto(maker.Page<TVInputField>(), "Mina");
        maker.Tap("Delete_Account_Popup_Yes");
        maker.Dismiss("Popup_Account_Delete_Done_Desc");

        ExpectGone("Deleted_Avatar_Popup");
    }

    [Fact]
    public void HidingAnAvatarInTheEditorAsksFirstAndShowsInTheListAndTheFeed()
    {
        maker.Tap("See_More");
        maker.TapNamed("btnEdit");
        maker.TapNamed("btnPublic");
        maker.Tap("Popup_Public_Btn");
        maker.Back();
        maker.Tap("Btn_Back");

        Assert.Equal(0, maker.All<SlotCard>()[0].SlotData!.show_yn);
        ExpectEmptyFeed();
    }

    // One report is enough to block it with these services' settings.
    private void ReportTheFirstAvatar()
    {
        viewer.Tap(viewer.Page<FeedCard>());
        viewer.TapNamed("btnMenu");
        viewer.Tap("Report_Popup_Button");
        viewer.WaitForState<StateReport>();
        viewer.Tap("Report_2");
        viewer.TypeInto(viewer.Page<TVInputField>(), "This is not their own.");
        viewer.Tap("Report_Popup_Button");
        viewer.Tap("popup_yes");
        viewer.Dismiss("Alert_Reported");
        viewer.Back();
    }

    /// <summary>The viewer's feed still has the card, and learns better by opening it.</summary>
    private void ExpectGone(string messageKey)
    {
        viewer.Tap(viewer.Page<FeedCard>());
        viewer.Dismiss(messageKey);
        ExpectEmptyFeed();
    }

    private void ExpectEmptyFeed()
    {
        // The drag pulls the feed to make it load again; without it the old card would still be on
        // the screen.
        viewer.WaitForHome().Drag(viewer.FindText(viewer.Text("Rank_Title")), new(0, -250));
        viewer.Settle();
        Assert.False(viewer.IsShowing<AvatarCard>());
    }
}
