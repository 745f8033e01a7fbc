/*
 * Drives the signed-in app through its notification list and its mailbox, and checks both what the
 * screen shows and which requests went out. A test first queues prepared answers on app.Wire,
 * because the page asks for its list as soon as it opens; a request with nothing queued goes to
 * the driver's own backend. Answer turns a body into such a prepared answer, and Mail builds on it
 * for mailbox lists.
 */
using System.Text.Json;
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

public sealed class InboxJourneys
{
    private const string ListPath = "mailbox/list";

    private static readonly AppOptions Quiet = new()
    {
        Services = new() { ShowPromotion = false, SampleAvatars = 0 },
    };

    [Fact]
    public void ANewcomerReadsTheirNotificationsAndReceivesTheirGiftOnce()
    {
        using var app = AppDriver.SignedIn(Quiet);
        var dot = app.Canvas.Find("objAlarmNew")!;
        Assert.True(dot.ActiveSelf);

        app.Tap(app.Canvas.Find("btnAlarm")!);
        Assert.NotEmpty(app.All<UI_ContentsUnit_Alert>());
        app.Back();
        Assert.False(dot.ActiveSelf);

        app.Tap("Tab_My_Page");
        app.Tap("My_Page_Mailbox");
        var gift = app.Page<UI_ContentsUnit_Mailbox>();
        // The texts are read before the gift is taken, so that the later comparison can swap the
        // status text and demand that the rest is identical.
        var waiting = app.Texts(gift);
        app.Tap("Mailbox_Status_00");
        app.Tap(app.FindText(app.Text("Mailbox_Popup_Confirm"), app.Page<UI_Popup_Common_AB>()));
        app.Tap("Mailbox_Status_01");

        Assert.True(app.Shows("Mailbox_Popup_Title_02"));
        // Only the status has changed: the gift keeps its dates.
        Assert.Equal(
            waiting.ConvertAll(text => text == app.Text("Mailbox_Status_00") ? app.Text("Mailbox_Status_01") : text),
            app.Texts(gift)
        );
        Assert.Single(app.Wire.Sent("mailbox/receive"));
        Assert.Equal(3500, app.User.Coin);
    }

    [Fact]
    public void AnUnreadableNotificationIsSkippedAndTheOthersShow()
    {
        using var app = AppDriver.SignedIn(Quiet);
        // Every content is a JSON string inside the JSON answer, so one can be damaged while the
        // answer still parses. The last one has a null body, which must add no text to its cell.
        string[] contents =
        [
            """{"title":"First"}""",
            "not json",
            """{"title":"Last","body":null,"click":"notice-3"}""",
        ];
        app.Wire.Fail(
            "getnoti",
            Answer(new { result = new { err = 0 }, notif = contents.Select(content => new { content }) })
        );

        app.Open<StateNotification>();
        app.Tap(app.FindText("Last"));

        Assert.Equal(["First", "Last"], app.All<UI_ContentsUnit_Alert>().SelectMany(cell => app.Texts(cell)));
    }

    [Fact]
    public void TheMailboxLoadsPageByPageAndAgainWhenPulled()
    {
        using var app = AppDriver.SignedIn(Quiet);
        // 20 gifts answer the first request and 19 the second. The pull at the end finds nothing
        // queued and gets the backend's own single mail.
        foreach (var count in (int[])[20, 19])
            app.Wire.Fail(ListPath, Mail([.. Enumerable.Repeat(new { title = "Gift" }, count)]));
        app.Open<StateWorldMailbox>();
        var list = app.Page<InfinityScrollView>();

        for (var turn = 0; turn < 8; turn++)
            app.Wheel(new(195, 300), -20);
        // 20 + 19 = 39, and the spare wheel turns ask for no third page, as the requests below
        // show.
        Assert.Equal(39, list.Datas.Count);

        app.Tap("Title_Mailbox");
        app.Pass(2);
        app.Drag(new Vector2(195, 600), new(0, -300));
        app.Settle();

        Assert.Equal(["1", "2", "1"], app.Wire.Sent(ListPath).Select(request => request["page"]));
        Assert.Single(list.Datas);
    }

    [Fact]
    public void ExpiredAndDamagedMailSaysWhatIsWrong()
    {
        using var app = AppDriver.SignedIn(Quiet);
        // The end dates carry no zone and are written nine hours ahead of UTC. The late mail ends
        // at UTC + 8 hours, so it counts as expired only if the client allows for that offset.
        var serverNow = app.Runtime.Clock.UtcNow.AddHours(9);
        app.Wire.Fail(
            ListPath,
            Mail(
                new
                {
                    title = "Late",
                    content = @"one\ntwo",
                    end_dt = $"{serverNow.AddHours(-1):s}",
                },
                new { title = "In time", end_dt = $"{serverNow.AddHours(1):s}" },
                new
                {
                    title = "Drawing",
                    send_type = 1,
                    agree_gb = 1,
                    property = "{",
                }
            )
        );
        app.Open<StateWorldMailbox>();
        Assert.Equal([true, false, false], app.All<UI_ContentsUnit_Mailbox>().Select(cell => cell.IsExpired));

        // The content was sent with a backslash and an n as two characters; finding it by a real
        // line break shows that they were converted.
        app.Tap(app.FindText("one\ntwo"));
        Assert.True(app.Shows("Mailbox_Popup_Title_03"));
        app.Back();
        app.ClickText("Drawing");

        app.WaitForText("Mailbox_Invalid_Data");
    }

    [Fact]
    public void AFinishedDrawingOpensItsResultAndLeadsBack()
    {
        using var app = AppDriver.SignedIn(Quiet);
        var job = app.FinishedJob();
        // The property of a mail is a string that holds JSON, so it is serialized here and then
        // once more with the whole answer.
        var property = JsonSerializer.Serialize(new { job.image_urls });
        app.Wire.Fail(
            ListPath,
            Mail(
                new
                {
                    title = "Drawing",
                    send_type = 1,
                    agree_gb = 1,
                    target_key = job.task_id,
                    property,
                }
            )
        );
        app.Open<StateWorldMailbox>();

        app.Tap(app.FindText("Drawing"));

        var shown = Assert.IsType<AIimageResultStateParam>(app.WaitForState<StateAIimageResult>().CachedStateParam);
        Assert.Equal(job.task_id, shown.task_id);
        Assert.Equal(job.image_urls, shown.image_urls);
        app.Back();
        app.Tap("종료하기");
        app.WaitForState<StateWorldMailbox>();
    }

    /// <summary>
    /// 404 is taken as a mailbox without mail, while 500 must not claim that it is empty. Neither
    /// opens a popup.
    /// </summary>
    [Theory]
    [InlineData(404, true)]
    [InlineData(500, false)]
    public void ABackendWithoutAMailboxShowsAnEmptyOneAndAFailedListNone(int status, bool isEmpty)
    {
        using var app = AppDriver.SignedIn(Quiet);
        app.Wire.Fail(ListPath, status == 404 ? Fault.NotFound : Fault.ServerError);

        app.Open<StateWorldMailbox>();

        Assert.Equal(isEmpty, app.Shows("Mailbox_Nothing"));
        Assert.False(app.Game.IsAnyPopupActive());
    }

    private static Fault Answer(object body) => Fault.Answer(JsonSerializer.Serialize(body));

    private static Fault Mail(params object[] data) => Answer(new { result = new { err = 0 }, mailbox = new { data } });
}
