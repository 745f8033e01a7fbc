/*
 * Drives the push settings page through AppDriver and checks both what the toggles show and what
 * went over the wire. Flip taps the toggle in the row with a given title, Switches reads the
 * toggles back as digits, and Subscriptions replays the requests for one topic. The page must be
 * open before Flip or Switches is called. Wire faults play the part of an odd or refusing server,
 * and have to be set before the tap that sends the request.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Platform;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

/// <summary>The switches read as a row of digits: activity, likes, mailbox, news, updates, offers. A guest has the last three.</summary>
public sealed class PushSettingsJourneys
{
    /// <summary>
    /// A parent switched off takes its children with it, and a child switched on brings its parent
    /// back: after the second "000", turning on offers alone gives "101".
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SwitchesCascadeAndAreStillSoAtTheNextStart(bool isSignedIn)
    {
        using var app = isSignedIn ? AppDriver.SignedIn() : AppDriver.AtHome();
        var activity = isSignedIn ? "111" : "";
        app.Open<StateSettingPushNotification>();

        (string Title, string Then)[] steps =
        [
            ("News", "000"),
            ("News", "111"),
            ("Updates", "101"),
            ("News", "000"),
            ("Events and offers", "101"),
        ];
        foreach (var (title, then) in steps)
        {
            Flip(app, title);
            Assert.Equal(activity + then, Switches(app));
        }
        // The first News off names two categories and the second just one, because Updates was
        // already off by then.
        string[] sentOff = isSignedIn ? ["[5,6]", "[6]"] : [];
        Assert.Equal(sentOff, app.Wire.Sent("offnotisetting").Select(request => request["categories"]));
        // The leading 1 precedes the first flip. News off, News on and Updates off then add 0, 1
        // and 0, and the second News off adds nothing for a topic already unsubscribed.
        Assert.Equal("1010", Subscriptions(app, "updates"));
        Assert.Equal("10101", Subscriptions(app, "offers"));

        using var again = app.QuitAndStartAgain().WaitForHome();
        again.Open<StateSettingPushNotification>();
        Assert.Equal(activity + "101", Switches(again));
    }

    [Fact]
    public void AGuestsParentWithoutATopicIsOnWhileAnyChildIs()
    {
        using var app = AppDriver.AtHome();
        // With an empty topic the parent has no subscription of its own, so after reopening its
        // state has to come from the children.
        app.Wire.Fail(
            "getnotisetting",
            Fault.Rewrite(json => json.Replace("\"topics\":\"news\"", "\"topics\":\"\"")),
            Wire.Always
        );
        app.Open<StateSettingPushNotification>();

        foreach (var (title, reopened) in new[] { ("Updates", "101"), ("Events and offers", "000") })
        {
            Flip(app, title);
            app.Back();
            app.Open<StateSettingPushNotification>();
            Assert.Equal(reopened, Switches(app));
        }
    }

    [Fact]
    public void WhatTheServerRefusesStaysAsItWas()
    {
        using var app = AppDriver.SignedIn();
        app.Open<StateSetting>();
        app.Wire.Fail("getnotisetting", Fault.Code(9));
        app.Tap("Setting_PushNoti");
        Assert.True(app.IsShowing<UI_Page_Settings>());
        Assert.False(app.IsShowing<UI_Page_Settings_PushNoti>());

        app.Tap("Setting_PushNoti");
        app.Wire.Fail("/setnotisetting", Fault.Code(9));
        Flip(app, "News");
        Assert.Equal("111111", Switches(app));

        Flip(app, "News");
        // Switching a child on sends two requests, the child's and then the parent's. Skipping one
        // lets Updates through and refuses News, hence 010 in the last three digits.
        app.Wire.Fail("/setnotisetting", Fault.Code(9), skip: 1);
        Flip(app, "Updates");
        Assert.Equal("111010", Switches(app));
    }

    [Fact]
    public void ForbiddenNotificationsLockTheSwitchesUntilTheUserReturnsHavingAllowedThem()
    {
        using var app = AppDriver.SignedIn(new() { Device = device => device with { NotificationsAllowed = false } });
        app.Open<StateSettingPushNotification>();

        Flip(app, "Likes");
        Assert.Equal("000000", Switches(app));
        Assert.Empty(app.Wire.Sent("/setnotisetting"));
        Assert.True(
            app.FindText(app.Text("Push_Forbidden_Title")).Node.WorldRect.Center.Y
                > app.FindText("My activity").Node.WorldRect.Center.Y
        );

        // The permission has to be in place before LeaveAndReturn, since the return is what
        // unlocks the page.
        Facilities.Current = app.Facilities with
        {
            Device = app.Facilities.Device with { NotificationsAllowed = true },
        };
        app.LeaveAndReturn();
        Flip(app, "Likes");

        Assert.False(app.Shows("Push_Forbidden_Title"));
        // The switches were on beneath the lock, so one flip clears just the second digit.
        Assert.Equal("101111", Switches(app));
    }

    private static void Flip(AppDriver app, string title) =>
        app.Tap(app.All<Toggle>(app.FindText(title).Node.GetInParents<UI_ContentsUnit_PushAlarmSetting>()!).Single());

    private static string Switches(AppDriver app) =>
        string.Concat(app.All<Toggle>().Select(toggle => toggle.IsOn ? 1 : 0));

    /// <summary>What the push service was told about a topic, in order: 1 to subscribe, 0 to unsubscribe.</summary>
    private static string Subscriptions(AppDriver app, string topic) =>
        string.Concat(
            app.Wire.Sent("subscribe")
                .Where(request => request["topic"] == topic + KestrinNetwork.Transaction.TARGE)
                .Select(request => request.Matches("unsubscribe") ? 0 : 1)
        );
}
