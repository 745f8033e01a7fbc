/*
 * Drives PushAnalyticsAgent against the local push service and checks which requests it sends and
 * which notices reach the callback. The constructor lets two seconds pass at home and sets the
 * static target to QA, on which the expected topic names rest. SetUpTopics sets the topic code,
 * starts a subscription and turns the requests it caused into one string, so that a case compares
 * a whole sequence in order.
 */
using MorrowGate.KestrinNetwork;

namespace MorrowGate.Tests.Net;

/// <summary>Tokens, topics and delivery, through the local services.</summary>
public sealed class PushTests : IDisposable
{
    private const string Notices = "MorrowGate_push_notice_QA_en";
    private const string Events = "MorrowGate_push_event_QA_en";
    private const string WholeSetUp =
        $"unsubscribe noticeQA, unsubscribe eventQA, subscribe {Notices}, subscribe {Events}";

    private readonly AppDriver app = AppDriver.AtHome();

    public PushTests()
    {
        app.Pass(2);
        Transaction.TARGE = Transaction.eTarget.QA;
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void ANotificationReachesTheCallbackOnceOnTheMainThreadAndOtherMessagesDoNot()
    {
        SetUpTopics(code: 0);
        List<(bool IsNew, int Thread)> calls = [];
        PushAnalyticsAgent.Running.onNewNotice = isNew => calls.Add((isNew, Environment.CurrentManagedThreadId));
        var services = app.Installation.Services;

        services.Announce("another_topic", "Title", "Body");
        services.Announce(Notices, "", "");
        app.Pass(10);
        Assert.Empty(calls);

        // One dropped receive request must neither lose the notice nor deliver it twice.
        app.Wire.Fail("/push/receive", Fault.Drop);
        services.Announce(Notices, "Title", "Body");
        app.Pass(20);
        Assert.Equal([(true, Environment.CurrentManagedThreadId)], calls);
    }

    [Fact]
    public void TopicsAreSetUpOnEveryStartWithoutACodeAndElseWithANewTokenWhenItRises()
    {
        Assert.Equal(WholeSetUp, SetUpTopics(code: 0));
        Assert.Equal(WholeSetUp, SetUpTopics(code: 0));
        // The last code handled was 0, yet a rise to 3 asks for nothing; only the later rise from
        // 3 to 4 replaces the token, and going back to 3 is no rise.
        Assert.Equal("", SetUpTopics(code: 3));
        Assert.Equal("", SetUpTopics(code: 3));
        var token = PushAnalyticsAgent.Running.Token;

        Assert.Equal("delete, token, " + WholeSetUp, SetUpTopics(code: 4));

        Assert.NotEqual(token, PushAnalyticsAgent.Running.Token);
        Assert.Equal("", SetUpTopics(code: 3));
    }

    [Fact]
    public void AFailedSubscriptionIsNotRememberedAsDone()
    {
        // The fault hits one request, and Notices is subscribed before Events, so only the key of
        // Notices stays out of the preferences.
        app.Wire.Fail("/push/subscribe", Fault.ServerError);

        SetUpTopics(code: 0);

        Assert.Equal((false, true), (app.Facilities.Preferences.Has(Notices), app.Facilities.Preferences.Has(Events)));
    }

    [Fact]
    public void ASubscriptionThatHangsGetsANewTokenAndOneMoreTry()
    {
        var token = PushAnalyticsAgent.Running.Token;
        app.Wire.Hold("/push/unsubscribe");
        PushAnalyticsAgent.SubscribeNotice();
        // The watchdog fires at about ten seconds: nothing is deleted after 9.9, and the next 0.2
        // carries the clock past it.
        app.Pass(9.9f);
        Assert.Empty(app.Wire.Sent("/push/delete"));

        app.Pass(0.2f);
        app.Wire.Mend();
        app.Pass(30);

        Assert.NotEqual(token, PushAnalyticsAgent.Running.Token);
        Assert.Single(app.Wire.Sent("/push/delete"));
        Assert.Equal(
            PushAnalyticsAgent.Running.Token,
            Assert.Single(app.Wire.Sent("/push/subscribe"), sent => sent["topic"] == Notices)["token"]
        );
    }

    /// <returns>What the push service was asked, over more time than the watchdog waits.</returns>
    private string SetUpTopics(int code)
    {
        var before = app.Wire.Sent("/push/").Count;
        app.Game.ContentsConfig.config.topic_code = code;
        PushAnalyticsAgent.SubscribeNotice();
        app.Pass(12);
        var asked = app.Wire.Sent("/push/").Skip(before).Where(sent => !sent.Matches("receive"));
        // A request without a topic leaves a trailing space, which is trimmed: "delete " becomes
        // "delete".
        return string.Join(", ", asked.Select(sent => $"{sent.Address.Segments[^1]} {sent["topic"]}".TrimEnd()));
    }
}
