/*
 * Covers three parts of the game world at home: which items and parts count as owned, what
 * shortcuts and saved avatars send out, and how the drawing service is asked and its failures are
 * handled. Requests and events are read back from app.Wire and app.Outside. Failures go through
 * ForTheHub, since the message to the user depends on the state in whose lifetime the request
 * runs. Cases that count events clear them first, to leave out those from the start.
 */
using System.Net;
using MorrowGate.DivorAI;
using MorrowGate.GameState;
using MorrowGate.KestrinNetwork;

namespace MorrowGate.Tests.Net;

/// <summary>Owned items, shortcuts and the client of the drawing service.</summary>
public sealed class WorldTests : IDisposable
{
    private readonly AppDriver app = AppDriver.AtHome();

    private IWorldDivorAI Divor => app.Game.GetWorld<IWorldDivorAI>();

    // As the hub asks, which is the screen that tells the user of a failure.
    private void ForTheHub(Action ask) => app.Game.CurrentState!.Lifetime.Run(ask);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Feeds both lists a mix of good and bad entries. One bad entry must not stop those after it,
    /// so the valid one in the second list comes last.
    /// </summary>
    [Fact]
    public void OwnedItemsAreTakenFromBothListsPastTheirBadEntries()
    {
        var data = app.Game.GetWorld<IWorldData>();
        var parts = DataManager.Running.PartsData.Values;
        var paid = parts.Where(part => part.PayType == ePayType.Pay).Take(3).ToArray();
        // Setting the list replaces what was owned before, so key 1 must be gone afterwards.
        data.AddPurchaseItem(1);

        data.SetPurchaseItemList(
            [
                new()
                {
                    item_key = 2,
                    item_type = 7,
                    property = "",
                },
                new()
                {
                    item_key = 3,
                    item_type = 6,
                    property = Naming(-5),
                },
                new()
                {
                    item_key = 4,
                    item_type = 7,
                    property = Naming(paid[0].key),
                },
                new()
                {
                    item_key = 5,
                    item_type = 9,
                    property = Naming(paid[2].key),
                },
                new()
                {
                    item_key = 0,
                    item_type = 9,
                    property = "{}",
                },
            ],
            [
                new() { item_type = 7, property = Naming(-5) },
                new() { item_type = 8, property = Naming(paid[2].key) },
                new() { item_type = 7, property = Naming(paid[1].key) },
            ]
        );

        int[] asked = [0, 1, 2, 3, 4, 5, .. paid.Select(part => part.item_key)];
        // Key 2 has an empty property and key 0 is no item, so both drop out. Key 3 counts
        // although it names an unknown part. From the second list only the entry of type 7 with a
        // known part counts, under that part's own item_key.
        Assert.Equal([3, 4, 5, paid[1].item_key], asked.Where(data.IsPurchasedItem));
        // Only entries of type 7 mark a part as paid: paid[0] through the first list and paid[1]
        // through the second. paid[2] is named with types 9 and 8 and stays unpaid.
        Assert.Equal(paid[..2], parts.Where(part => part.isPaid_Mod));
        Assert.Equal("6,7,8,9,17,18", data.ItemTypes);
        data.ResetPartsInfo();
        Assert.DoesNotContain(parts, part => part.isPaid_Mod);

        // With two dollar signs only double braces interpolate, so the single ones stay in the
        // JSON: Naming(-5) gives {"key":-5}.
        static string Naming(long part) => $$"""{"key":{{part}}}""";
    }

    [Fact]
    public void AShortcutWithoutATargetOpensNothingAndALinkToTheSiblingIsCounted()
    {
        AppSettings.Current = AppSettings.Current with { SiblingLinkHost = "sibling.example" };
        var actions = app.Game.GetWorld<IWorldFunction>();

        // An event shortcut does not open its link in the browser, so this address is missing from
        // the list below.
        actions.ExcuteShortcut(eShortcut.Event, "https://event.example/");
        foreach (var link in (string?[])[null, "", "https://other.example/", "https://sibling.example/a"])
            actions.ExcuteShortcut(eShortcut.Link, link);
        app.Settle();

        Assert.Equal(["https://other.example/", "https://sibling.example/a"], app.Outside.Opened);
        // Both links are opened, but only the one whose host is SiblingLinkHost is counted.
        Assert.Single(app.Outside.EventNames, "qx_goto_bk_link");
        Assert.IsType<StateMain>(app.Game.CurrentState);
    }

    [Fact]
    public void OverlappingSavesReportEachWornPartOnceForEachSave()
    {
        var avatar = AvatarStage.Build(app.Game, 1, 1, null, new Memento.CareTaker())!;
        var actions = app.Game.GetWorld<IWorldFunction>();
        app.Outside.Events.Clear();

        actions.SendAnalyticsEvent_SaveParts(avatar);
        // Three frames are enough to start the first save's sending, so the second save arrives
        // while the sender may still be at work.
        app.Step(3);
        actions.SendAnalyticsEvent_SaveParts(avatar);
        app.Pass(1);

        var worn = avatar.WornSlots.Select(slot => $"{slot.Data!.key}").ToList();
        // The order matters: all parts of the first save come before those of the second, and
        // neither save is merged or cut short.
        Assert.Equal([.. worn, .. worn], app.Outside.Events.Select(logged => logged.Parameters["parts_key"]));
        Assert.Equal(["parts_type", "parts_key", "pay_type", "user", "qx_from"], app.Outside.Events[0].Parameters.Keys);
    }

    [Fact]
    public void SavesInTheSameFrameAreSentByOneSenderAPartAFrame()
    {
        var avatar = AvatarStage.Build(app.Game, 1, 1, null, new Memento.CareTaker())!;
        var actions = app.Game.GetWorld<IWorldFunction>();
        app.Outside.Events.Clear();

        actions.SendAnalyticsEvent_SaveParts(avatar);
        actions.SendAnalyticsEvent_SaveParts(avatar);
        var worn = avatar.WornSlots.Count();
        // The first entry counts what was sent during the two calls themselves, before any frame
        // has passed.
        List<int> sentEachFrame = [app.Outside.Events.Count];
        // Allows more frames than there are parts to send. With 5 worn parts the list grows to 12
        // entries, 11 of them from steps, for 10 events.
        while (sentEachFrame.Count < 2 * worn + 2)
        {
            var before = app.Outside.Events.Count;
            app.Step();
            sentEachFrame.Add(app.Outside.Events.Count - before);
        }

        Assert.Equal(2 * worn, sentEachFrame.Sum());
        Assert.All(sentEachFrame, count => Assert.InRange(count, 0, 1));
    }

    [Fact]
    public void TheDrawingServiceGetsJsonUnderItsBareKey()
    {
        // Every request gets the same answer, so each id is 123 and the nested callbacks lead
        // through all four requests in turn.
        app.Wire.Fail("/divor/", Fault.Answer("""{"id":123}"""), Wire.Always);
        app.Outside.Events.Clear();

        Divor.RequestDrawing(
            new()
            {
                style = "s",
                gender = "g",
                template_keys = ["a", "b"],
                template_multipliers = [1, 0.5f],
            },
            (_, job) =>
                Divor.RequestDrawingResult(
                    job!.id,
                    (_, _) =>
                        Divor.RequestUpscaling(
                            new() { image_url = "u" },
                            (_, larger) => Divor.RequestUpscalingResult(larger!.id, (_, _) => { })
                        )
                )
        );
        app.Pass(1);

        var sent = app.Wire.Sent("/divor/");
        // A GET has no body, so its line ends in the space before it.
        Assert.Equal(
            [
                """POST /divor/drawing {"style":"s","gender":"g","template_keys":["a","b"],"template_multipliers":[1,0.5]}""",
                "GET /divor/drawing/123 ",
                """POST /divor/upscaling {"image_url":"u"}""",
                "GET /divor/upscaling/123 ",
            ],
            sent.Select(request => $"{request.Method} {request.Address.PathAndQuery} {request.Body}")
        );
        // The key is the whole Authorization value, with no scheme in front, and the GET requests
        // carry the JSON content type too.
        var headers = (app.Installation.Services.Secrets.DivorKey, "application/json");
        Assert.All(sent, request => Assert.Equal(headers, (request.Authorization!, request.ContentType!)));
        Assert.Equal(["bk_divor_api", "bk_upscaling", "bk_divor_api"], app.Outside.EventNames.Take(3));
    }

    /// <summary>
    /// Status 0 is this test's own mark for a dropped connection. A 422 is a protocol error, and a
    /// 200 with a body that is not JSON is a data error.
    /// </summary>
    [Theory]
    [InlineData(0, eResultCode.REQUEST_ERROR, "[ConnectionError]")]
    [InlineData(422, eResultCode.REQUEST_ERROR, "[ProtocolError]")]
    [InlineData(200, eResultCode.UNKNOWN_ERROR, null)]
    public void AFailedDrawingRequestIsShownReportedOnceAndNeverRepeated(int status, eResultCode expected, string? kind)
    {
        Transaction.TARGE = Transaction.eTarget.Live;
        app.Wire.Fail("/divor/", status == 0 ? Fault.Drop : Fault.Answer("<html>", (HttpStatusCode)status));
        List<(eResultCode, Drawing_Ack?)> results = [];

        ForTheHub(() => Divor.RequestDrawing(new(), (code, job) => results.Add((code, job))));
        app.Pass(3);

        Assert.Equal([(expected, null)], results);
        Assert.Contains(kind is null ? app.Text("Divor_Data_Error") : app.Text("Network_Error") + kind, app.Texts());
        // Only an unreadable answer to a successful request is reported; connection and status
        // errors are just shown to the user.
        Assert.Equal(kind is null ? 1 : 0, app.Outside.Reports.Count);
        Assert.Single(app.Wire.Sent("/divor/"));
    }

    /// <summary>
    /// An answer whose fields are not known to DrawingError_Ack still reads as a record, an empty
    /// one, while "&lt;html&gt;" cannot be read at all.
    /// </summary>
    [Theory]
    [InlineData("drawing", """{"message":"refused"}""", "DrawingError_Ack {}")]
    [InlineData("drawing/123", """{"message":"refused"}""", "DrawingError_Ack {}")]
    [InlineData("drawing/123", "<html>", "cannot be read as DrawingError_Ack")]
    public void TheServicesErrorIsLoggedAsItsRecordAndAGetNamesOnlyTheService(string api, string body, string record)
    {
        app.Wire.Fail("/divor/", Fault.Answer(body, HttpStatusCode.Unauthorized));
        var isPost = api == "drawing";
        ForTheHub(() =>
        {
            if (isPost)
                Divor.RequestDrawing(new(), (_, _) => { });
            else
                Divor.RequestDrawingResult(123, (_, _) => { });
        });
        app.Pass(1);

        var service = AppSettings.Current.DivorUrl;
        // A failed POST is logged with its full address and the raw body. For a GET only the
        // service's address appears, so neither the drawing's id nor the body gets into the log.
        var address = isPost ? $"{service}/drawing" : service;
        var lines = app.Log.Lines;
        Assert.Contains(lines, line => line.EndsWith($", ProtocolError {address}", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Contains("/drawing/123"));
        Assert.Equal(isPost, lines.Any(line => line.EndsWith(", " + body, StringComparison.Ordinal)));
        Assert.Single(lines, line => line.Contains(record));
    }
}
