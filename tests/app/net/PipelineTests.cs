/*
 * Sends Backend requests while the wire returns chosen faults, and checks which handler runs, what
 * the user sees and how often a request goes out. A test queues faults for a path, sends through
 * Connector and lets time pass, so that resends and popups can happen. Faults for one path are
 * used up in the order they were queued, after which the server answers normally. Hear and
 * HearError write the outcomes into the shared list heard, whose content and order are then
 * compared. Each test has its own signed-in app, thrown away at the end.
 */
using System.Net;
using MorrowGate.GameState;
using MorrowGate.KestrinNetwork;
using MorrowGate.Message;

namespace MorrowGate.Tests.Net;

/// <summary>What becomes of requests to the real services when something between the two goes wrong.</summary>
public sealed class PipelineTests : IDisposable
{
    /// <summary>
    /// These paths serve twice: they select the requests that the wire fails or counts, and they
    /// are the names written into heard.
    /// </summary>
    private const string Styles = "qx/stylelist";
    private const string Shop = "item/categorylist";
    private const string Reasons = "qx/reportlist";

    private readonly AppDriver app = AppDriver.SignedIn();
    /// <summary>
    /// What the handlers were told, in the order they ran. If it is empty, none of the handlers
    /// made by Hear or HearError was called.
    /// </summary>
    private readonly List<string> heard = [];

    private static Backend Connector => Backend.ForApplication;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARequestAfterTheQuitIsRefusedByName()
    {
        // Taken before the runtime is disposed, so that the exception must come from the request
        // and not from fetching the connector.
        var requests = Connector;
        app.Runtime.Dispose();

        Assert.Throws<ApplicationQuitException>(() => requests.ReqStyleList(Hear(Styles)));
    }

    /// <summary>
    /// The code and message come from the body's result when it names an error of its own: status
    /// 401 with err 5 gives 5 and "own". With err 0 the status is used, and its phrase is joined to
    /// the body's message. Without a result the two stay apart. Status 200 is an error too when the
    /// body is not JSON or has the wrong shape, as in a style that is a number and not a list.
    /// </summary>
    [Theory]
    [InlineData(500, """{"message":"m","file":"f"}""", 500, "m", "Internal Server Error", "f")]
    [InlineData(500, """{"result":{"err":0},"message":"m","file":"f"}""", 500, "Internal Server Error #=> m", "", "f")]
    [InlineData(401, """{"result":{"err":5,"msg":"own"},"message":"m","file":"f"}""", 5, "own", "", "f")]
    [InlineData(502, "<html>gateway", 502, "", "Bad Gateway", "")]
    [InlineData(302, "{}", 302, "Unknown Error!!", "Found", "")]
    [InlineData(200, "<html>portal", 200, "Unknown Error!!", "OK", "")]
    [InlineData(200, """{"style":7}""", 200, "Unknown Error!!", "OK", "")]
    public void AnErrorReachesTheErrorHandlerAloneAndIsReported(
        int status,
        string body,
        int code,
        string message,
        string statusText,
        string file
    )
    {
        Transaction.TARGE = Transaction.eTarget.Live;
        app.Wire.Fail(Styles, Fault.Answer(body, (HttpStatusCode)status));
        List<Http_Ack_Error> errors = [];

        Connector.ReqStyleList(Hear(Styles), errors.Add);
        app.Pass(3);

        var error = Assert.Single(errors);
        Assert.Equal(
            (code, message, statusText, file),
            (error.result_code, error.message, error.ack_message, error.file)
        );
        Assert.Empty(heard);
        // A caller that passes an error handler decides itself what to show, so no popup may
        // appear beside it.
        Assert.False(app.Game.IsAnyPopupActive());
        Assert.Contains($"Error Code:{code}", Assert.Single(app.Outside.Reports).Summary);
    }

    [Fact]
    public void ARedirectIsTheBackendsAnswerAndIsNotFollowed()
    {
        using var site = new RedirectingSite();
        // Must be set before the request, which then goes to the redirecting site and not to the
        // app's own services.
        Transaction.SERVER_ADDRESS = site.Address + "/moved";
        List<Http_Ack_Error> errors = [];

        Connector.ReqStyleList(Hear(Styles), errors.Add);
        app.Pass(3);

        var error = Assert.Single(errors);
        Assert.Equal((302, "Unknown Error!!", "Found"), (error.result_code, error.message, error.ack_message));
        // One request in the site's list means that the client did not go on to the address it was
        // given.
        Assert.Equal([$"POST /moved/api/{Styles}"], site.Heard);
        Assert.Empty(heard);
    }

    /// <summary>
    /// An answer that can be read goes to the result handler even when it carries an error such as
    /// 1001. The text "0" is read as the number 0, unknown fields are passed over, and a null list
    /// or a null within it leaves an empty list. A missing or null result becomes NoResult, so it
    /// cannot pass for the 0 of a success.
    /// </summary>
    [Theory]
    [InlineData("""{"result":{"err":1001},"stranger":[1]}""", 1001)]
    [InlineData("""{"result":{"err":"0","msg":null},"style":[null]}""", 0)]
    [InlineData("""{"result":null,"style":null}""", ResultCode.NoResult)]
    [InlineData("{}", ResultCode.NoResult)]
    public void AReadableAnswerReachesTheResultHandlerWithoutNullsAndIsASuccessOnlyIfItSaysSo(string body, int err)
    {
        app.Wire.Fail(Styles, Fault.Answer(body));
        List<StyleList_Ack> answers = [];

        Connector.ReqStyleList(answers.Add, HearError(Styles));
        app.Settle();

        Assert.Equal(err, Assert.Single(answers).result.err);
        Assert.NotNull(answers[0].result.msg);
        Assert.Empty(answers[0].style);
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostOrEmptyAnswerIsAskedForAgainSilentlyAfterASecond(bool isEmpty)
    {
        app.Wire.Fail(Styles, isEmpty ? Fault.Answer("") : Fault.Drop);

        Connector.ReqStyleList(Hear(Styles), HearError(Styles));
        // At 0.9 seconds there is still one request. By 1.2 seconds the second has been sent and
        // answered, without a popup in between.
        app.Pass(0.9f);
        Assert.Single(app.Wire.Sent(Styles));
        Assert.False(app.Game.IsAnyPopupActive());
        app.Pass(0.3f);

        Assert.Equal([Styles], heard);
    }

    [Fact]
    public void FromTheSecondLossOnTheUserIsAskedEachTime()
    {
        // The first two sends are lost before the user is asked, as the first resend is silent.
        // The first Retry sends the third, lost as well, and the second Retry sends the fourth,
        // which succeeds.
        app.Wire.Fail(Styles, Fault.Drop, times: 3);
        app.Game.ShowLoadingUI(isBlockTouch: true);

        // As a screen's handler does, which lowers the overlay that it raised before it asked.
        Connector.ReqStyleList(
            _ =>
            {
                heard.Add($"{Styles} with the overlay up: {app.Game.OnLoading}");
                app.Game.HideLoadingUI();
            },
            HearError(Styles)
        );
        foreach (var attempts in (int[])[2, 3])
        {
            app.WaitForText("Network_Connection_Timeout");
            // Nothing may be sent while the question stands open, so the count must not grow in
            // these five seconds.
            app.Pass(5);
            Assert.Equal(attempts, app.Wire.Sent(Styles).Count);
            app.Tap("Retry");
        }

        // The overlay raised before the request must still be up when the handler runs, although
        // two popups came and went, since the handler lowers it itself.
        Assert.Equal([$"{Styles} with the overlay up: True"], heard);
    }

    [Fact]
    public void AServerErrorWithoutAHandlerShowsItsCodeAndRetryingNeverBlocksTheQueue()
    {
        var message = app.Text("Network_Error_Message");
        // The two server errors are met first, each with a popup. The third send is then lost and
        // resent silently, and the loss of the fourth brings the timeout popup, hence four
        // requests. The earlier server errors do not count as losses. The fifth send succeeds.
        app.Wire.Fail(Styles, Fault.ServerError, times: 2);
        app.Wire.Fail(Styles, Fault.Drop, times: 2);

        Connector.ReqStyleList(Hear(Styles));
        app.Settle();
        Assert.Contains(message + "\nCode:500", app.Texts());
        app.Tap("Retry");
        Assert.Contains(app.Texts(), text => text.StartsWith(message + "\nCode:500 Msg:", StringComparison.Ordinal));
        app.Tap("Retry");
        Assert.True(app.Shows("Network_Connection_Timeout"));
        Assert.Equal(4, app.Wire.Sent(Styles).Count);
        app.Tap("Retry");

        // A later request that is itself lost once must still get through, which shows that the
        // retries left nothing behind that holds up others.
        app.Wire.Fail(Shop, Fault.Drop);
        Connector.ReqShopCategory(Hear(Shop));
        app.Settle();
        Assert.Equal([Styles, Shop], heard);
    }

    [Fact]
    public void LaterFailuresWaitSilentlyBehindTheFirstAndAreServedInTheirOrder()
    {
        app.Wire.Fail(Styles, Fault.Drop, times: 2);
        app.Wire.Fail(Shop, Fault.ServerError);
        app.Wire.Fail(Reasons, Fault.Drop);
        app.Wire.Fail(Reasons, Fault.ServerError);

        // The order of these calls sets the order of service: styles, reasons, shop.
        Connector.ReqStyleList(Hear(Styles), HearError(Styles));
        Connector.ReqReportList(2, Hear(Reasons), HearError(Reasons));
        Connector.ReqShopCategory(Hear(Shop));
        app.Pass(10);

        Assert.True(app.Shows("Network_Connection_Timeout"));
        // While the popup for the styles stands, the other two have been sent once and have
        // failed, but are neither resent nor reported.
        Assert.Equal((1, 1), (app.Wire.Sent(Reasons).Count, app.Wire.Sent(Shop).Count));
        app.Tap("Retry");
        // A single tap is enough. The styles succeed, the reasons are sent again and meet their
        // second fault, and the shop is sent again and succeeds without a popup for its earlier
        // server error.
        Assert.Equal([Styles, $"{Reasons} failed with 500", Shop], heard);
    }

    /// <summary>
    /// Two kinds of delay are told apart. The late answer is waited for within the frame, so it is
    /// heard in the first short pass. The held one lets frames go on and arrives only after Mend.
    /// </summary>
    [Fact]
    public void AFrameWaitsForEveryAnswerButAHeldOneHoweverLateItComes()
    {
        app.Wire.Hold(Styles);
        app.Wire.Fail(Shop, Fault.Late);

        Connector.ReqStyleList(Hear(Styles));
        Connector.ReqShopCategory(Hear(Shop));
        app.Pass(0.1f);
        Assert.Equal([Shop], heard);
        app.Wire.Mend();
        app.Pass(0.1f);

        Assert.Equal([Shop, Styles], heard);
    }

    [Fact]
    public void AnErrorOrAThrowingHandlerStaysWithItsOwnRequestEvenBesideOneOfTheSameKind()
    {
        // One handler below throws on purpose, and the driver has to accept the logged exception.
        app.ToleratesExceptions = true;
        app.Wire.Fail(Styles, Fault.ServerError);
        app.Wire.Fail(Shop, Fault.Drop);
        app.Wire.Fail(Reasons, Fault.Drop);

        Connector.ReqShopCategory(_ => throw new InvalidOperationException(), HearError(Shop));
        Connector.ReqReportList(2, Hear(Reasons), HearError(Reasons));
        Connector.ReqStyleList(Hear(Styles), HearError(Styles));
        Connector.ReqStyleList(Hear(Styles), HearError(Styles));
        app.Settle();

        // Sorted, because the order between requests is not the point here. One of the two style
        // requests fails and the other succeeds. The shop is absent: its handler threw, and that
        // must not be passed on to its error handler.
        Assert.Equal([Reasons, Styles, $"{Styles} failed with 500"], heard.Order(StringComparer.Ordinal));
        Assert.Single(app.Log.Exceptions);
    }

    [Fact]
    public void RestartDropsTheWaitingRequestsAndKeepsTheUser()
    {
        app.Wire.Fail(Styles, Fault.ServerError);
        app.Wire.Fail(Shop, Fault.Drop);
        Connector.ReqStyleList(Hear(Styles));
        Connector.ReqShopCategory(Hear(Shop));
        app.Settle();

        // The server error is showing at this point and the lost request waits behind it. Restart
        // must drop both, so neither name may turn up in heard later.
        app.Click(app.FindText(app.Text("Restart")));
        app.WaitForState<StateLogo>();
        app.WaitForHome();
        // The new request is lost once and must be resent without a question, as the first loss
        // after a restart.
        app.Wire.Fail(Reasons, Fault.Drop);
        Connector.ReqReportList(2, Hear(Reasons));
        app.Settle();

        Assert.Equal([Reasons], heard);
        Assert.True(app.User.HasToken);
    }

    [Fact]
    public void ATokenThatTheServerNoLongerKnowsSignsOutAndRestartsWithoutAHandlerOrAReport()
    {
        Transaction.TARGE = Transaction.eTarget.Live;
        // The server forgets the token while the app still holds it, so the next request that
        // needs it is turned away.
        app.Backend().Ok("logout");

        Connector.ReqAvatarSlotList(Hear("slots"), HearError("slots"));
        app.Settle();
        Assert.True(app.Shows("Popup_401_Title"));
        // Closing the news with the back key is enough to bring on the restart.
        app.Escape();
        app.WaitForState<StateLogo>();
        app.WaitForHome();

        Assert.False(app.User.HasToken);
        // The old user must not be signed in again by itself during the restart.
        Assert.Empty(app.Wire.Sent("/api/login"));
        Assert.Empty(heard);
        Assert.Empty(app.Outside.Reports);
    }

    // A store that cannot be read fails every request that needs it, however often it is asked.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AStoreThatCannotBeReadIsNamedOnceWithoutRetryHandlerOrReport(bool hasHandler, bool isRetried)
    {
        Transaction.TARGE = Transaction.eTarget.Live;
        var damage = Fault.Answer(
            """{"message":"m","damaged_file":"/data/services.db"}""",
            HttpStatusCode.InternalServerError
        );
        // Queued before the damage, so that the damage is met by the silent resend and not by the
        // first send.
        if (isRetried)
            app.Wire.Fail(Styles, Fault.Drop);
        app.Wire.Fail(Styles, damage);
        app.Wire.Fail(Shop, damage);

        Connector.ReqStyleList(Hear(Styles), hasHandler ? HearError(Styles) : null);
        Connector.ReqShopCategory(Hear(Shop));
        app.Pass(3);

        // Two requests meet the damage, yet one text names it, with the file, its folder and the
        // full path.
        Assert.Equal(
            [$"{app.Text("Data_File_Damaged", "services.db", "data")}\n\n/data/services.db"],
            app.Texts().Where(text => text.Contains("services.db"))
        );
        Assert.False(app.Shows("Retry"));
        Assert.Empty(heard);
        Assert.Empty(app.Outside.Reports);
        // Retry is not offered, so closing remains, and that asks the app to quit.
        app.Tap("Start_Close");
        Assert.True(app.Runtime.QuitRequested);
    }

    // Nothing of the change was kept, and it is kept once the user has made room: the same request is theirs to send.
    [Theory]
    [InlineData("full_disk_folder", false)]
    [InlineData("full_disk_folder", true)]
    [InlineData("unwritable_folder", true)]
    public void AFolderThatCannotTakeAChangeIsNamedAndTheSameRequestRetriedWithoutReport(string field, bool hasHandler)
    {
        Transaction.TARGE = Transaction.eTarget.Live;
        var refusal = Fault.Answer(
            $$"""{"message":"m","{{field}}":"/data/services"}""",
            HttpStatusCode.InternalServerError
        );
        // Two refusals and then a normal answer: the first send and the first Retry are refused,
        // and the second Retry succeeds, which makes three sends.
        app.Wire.Fail(Styles, refusal, times: 2);

        Connector.ReqStyleList(Hear(Styles), hasHandler ? HearError(Styles) : null);
        app.Pass(3);
        app.Tap("Retry");
        app.Pass(3);

        var words =
            field == "full_disk_folder" ? app.Text("Data_Folder_Full") : app.Text("Data_Folder_Unwritable", "services");
        // Exactly one text after two refusals, so the second popup does not pile up on the first.
        Assert.Equal([$"{words}\n\n/data/services"], app.Texts().Where(text => text.Contains("/data/services")));
        Assert.True(app.Shows("Data_Folder_Unsaved_Title"));
        Assert.Empty(heard);
        app.Tap("Retry");
        app.Pass(3);

        Assert.Equal([Styles], heard);
        var sent = app.Wire.Sent(Styles);
        Assert.Equal(3, sent.Count);
        // All three sends must carry one and the same key, and it must not be null, so that the
        // server can tell a repeat from a new change.
        Assert.NotNull(Assert.Single(sent.Select(request => request.IdempotencyKey).Distinct()));
        Assert.Empty(app.Outside.Reports);
        Assert.False(app.Game.IsAnyPopupActive());
    }

    [Fact]
    public void TheNewsOfAnEndedSessionComesBackAfterAMessageThatTookItsPopup()
    {
        Transaction.TARGE = Transaction.eTarget.Live;
        app.Backend().Ok("logout");
        Connector.ReqAvatarSlotList(Hear("slots"));
        app.WaitForText("Popup_401_Title");

        // This alert takes the popup from the news of the ended session. Once it is dismissed the
        // news must return, because dismissing the news is what leads to the sign-out.
        app.Game.Alert("Setting_Logout", "Alert_Logout_Success");
        app.Dismiss("Alert_Logout_Success");
        app.Dismiss("Popup_401_Title");

        app.WaitForHome();
        Assert.False(app.User.HasToken);
    }

    /// <summary>
    /// The energy stands at 100 beforehand. A success with 7 sets it to 7, a success without the
    /// field leaves it, and a refusal with code 72 leaves it although its body says 0.
    /// </summary>
    [Theory]
    [InlineData("""{"result":{"err":0},"energy":7}""", 7)]
    [InlineData("""{"result":{"err":0}}""", 100)]
    [InlineData("""{"result":{"err":72},"energy":0}""", 100)]
    public void OnlyASuccessThatNamesTheEnergySetsIt(string body, int energy)
    {
        app.Wire.Fail("item/buy", Fault.Answer(body));

        // No handler is given, so the energy must be taken from the answer before and apart from
        // any handler.
        Connector.ReqShopBuyItem(161, null);
        app.Settle();

        Assert.Equal(energy, app.User.Energy);
    }

    /// <summary>
    /// Typed on the base Default_Ack, which lets one handler serve requests with different answer
    /// types. An answer with an error code is noted as refused, so it cannot be taken for a
    /// success.
    /// </summary>
    private Action<Default_Ack> Hear(string name) => ack => heard.Add(ack.result.err == 0 ? name : $"{name} refused");

    private Action<Http_Ack_Error> HearError(string name) =>
        error => heard.Add($"{name} failed with {error.result_code}");
}
