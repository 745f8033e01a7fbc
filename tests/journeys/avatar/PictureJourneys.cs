/*
 * Checks that an avatar whose picture is missing or damaged has it drawn from its parts, uploaded
 * with imgstore and attached with characteimageupdate. AvatarWithoutPicture and Lose bring about
 * the damage, in the ways that Loss names, through the backend and the services' folder. Holds and
 * faults on the wire then fix the order in which uploads, attachments and failed downloads arrive.
 * Row, Rows and Picture ask the services for the outcome, while the cards on the screen show what
 * the user sees.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.UI;
using Card = MorrowGate.UI.AvatarCard;
using SlotCard = MorrowGate.UI.UI_ContentsUnit_Avatar_Vertical;

namespace MorrowGate.Tests.Journeys;

/// <summary>
/// An avatar is never left without a picture that shows, though the picture and its attachment are two requests and the
/// storage may lose the file.
/// </summary>
public sealed class PictureJourneys
{
    /// <summary>How an avatar comes to be listed without a picture that can be shown.</summary>
    public enum Loss
    {
        /// <summary>
        /// The row's img_url stays empty.
        /// </summary>
        NeverAttached,
        /// <summary>
        /// The row still names a file, but the file has been deleted.
        /// </summary>
        FileGone,
        /// <summary>
        /// The file is there with just the first half of its bytes.
        /// </summary>
        FileCutShort,
    }

    [Theory]
    [InlineData(Loss.NeverAttached)]
    [InlineData(Loss.FileGone)]
    [InlineData(Loss.FileCutShort)]
    public void AnAvatarLeftWithoutItsPictureHasItDrawnFromItsPartsOnceARun(Loss loss)
    {
        using var first = AppDriver.SignedIn();
        first.StartAvatar();
        first.Wear(ePartsType.mouth);
        byte[] saved;
        if (loss == Loss.NeverAttached)
        {
            // As if the program had been killed before the attachment reached the services.
            first.Wire.Fail("characteimageupdate", Fault.Drop, times: 2);
            first.Tap("Save");
            first.WaitForText("Retry");
            // The upload went through before the attachment was lost, so the dropped request still
            // tells where the picture is.
            saved = Picture(first, first.Wire.Sent("characteimageupdate")[0]["img_url"]!);
            Assert.Equal("", Row(first)["img_url"]!.ToString());
        }
        else
        {
            first.Tap("Save");
            first.WaitForState<StateAvatarDownload>();
            first.Settle();
            var stored = (string)Row(first)["img_url"]!;
            saved = Picture(first, stored);
            Lose(first, stored, loss);
        }
        // Empty for NeverAttached, otherwise the path of the lost file; a failed drawing must
        // leave it alone.
        var left = (string)Row(first)["img_url"]!;

        // The next run finds the avatar without a picture; the drawing fails, and is not tried again in that run.
        using var second = first.QuitAndStartAgain();
        second.Wire.Fail("imgstore", Fault.Code(9));
        second.WaitForHome();
        second.Tap("See_More");
        second.Back();
        second.WaitForHome();
        // The hub is visited twice and the slot list once, and one refused upload is all that may
        // come of it.
        Assert.Single(second.Wire.Sent("imgstore"));
        Assert.Equal(left, Row(second)["img_url"]!.ToString());

        // The next one draws it, and the hub and the slot list both show it.
        using var third = second.QuitAndStartAgain().WaitForHome();
        third.WaitUntil(() => third.All<Card>().Exists(card => card.MainTexture is not null), what: "the picture");
        var drawn = (string)Row(third)["img_url"]!;
        Assert.Equal(drawn, third.All<Card>().Single().Data!.img_url);
        // Drawn from the stored parts, the picture must equal the saved one byte for byte.
        Assert.Equal(saved, Picture(third, drawn));
        third.Screenshot($"pictures/{loss}-hub");
        third.Tap("See_More");
        third.Settle();
        var slot = third
            .All<SlotCard>()
            .Single(card => card.SlotData?.character_key == (int)Row(third)["character_key"]!);
        Assert.Equal(drawn, slot.SlotData!.img_url);
        Assert.NotNull(third.All<WebPicture>(slot.Node).Single().Texture);
        third.Screenshot($"pictures/{loss}-slots");
        Assert.Single(third.Wire.Sent("imgstore"));
    }

    [Fact]
    public void ThePictureIsDrawnAndAttachedAfterTheListThatFoundItHasBeenLeft()
    {
        using var app = AppDriver.SignedIn();
        var key = AvatarWithoutPicture(app);
        app.Wire.Hold("imgstore");
        app.Open<StateAvatarList>();
        app.WaitUntil(() => app.Wire.Sent("imgstore").Count == 1, what: "the upload");

        app.Escape();
        app.WaitForState<StateMain>();
        app.Wire.Mend();
        app.WaitUntil(() => app.Wire.Sent("characteimageupdate").Count == 1, what: "the attachment");
        app.Settle();

        var attached = app.Wire.Sent("characteimageupdate")[0];
        Assert.Equal(($"{key}", attached["img_url"]), (attached["character_key"], (string?)Row(app)["img_url"]));
    }

    [Fact]
    public void APictureDrawnFromOlderPartsNeverReplacesTheOneThatASaveStored()
    {
        using var app = AppDriver.SignedIn();
        AvatarWithoutPicture(app);
        // One hold catches the drawn picture's upload and lets the save's later upload pass, so
        // the older picture finishes last.
        app.Wire.Hold("imgstore", times: 1);
        app.Open<StateAvatarList>();
        app.WaitUntil(() => app.Wire.Sent("imgstore").Count == 1, what: "the drawn picture's upload");

        // Clicks alone, since a held request keeps the application from settling.
        app.Click(app.Named("btnEdit"));
        app.WaitForState<StateAvatarMaking>();
        app.OpenTab(ePartsType.mouth);
        // A part not yet worn, so that the avatar saved differs from the one drawn.
        app.Click(app.FindPart(part => part is { isEquiped_Mod: false, PayType: ePayType.Free }));
        app.Click(app.FindText(app.Text("Save")));
        app.WaitForState<StateAvatarDownload>();
        app.Wire.Mend();
        app.Pass(2);
        app.Settle();

        // Two uploads and a single attachment: the older picture was sent to the storage but not
        // attached afterwards.
        var saved = Assert.Single(app.Wire.Sent("characteimageupdate"))["img_url"];
        Assert.Equal(2, app.Wire.Sent("imgstore").Count);
        Assert.Equal(saved, (string?)Row(app)["img_url"]);
    }

    [Theory]
    [InlineData(Loss.NeverAttached)]
    [InlineData(Loss.FileGone)]
    [InlineData(Loss.FileCutShort)]
    public void TwoAvatarsWithoutPicturesFoundByOneListBothGetThemDrawn(Loss loss)
    {
        using var app = AppDriver.SignedIn();
        AvatarWithoutPicture(app, loss);
        AvatarWithoutPicture(app, loss);
        // The empty string is added so that a row left without a path fails just like one that
        // keeps a lost path.
        var lost = Rows(app).Select(row => (string)row["img_url"]!).Append("").ToList();

        app.Open<StateAvatarList>();
        app.WaitUntil(() => app.Wire.Sent("characteimageupdate").Count == 2, what: "both attachments");
        app.Settle();

        Assert.All(Rows(app), row => Assert.DoesNotContain((string)row["img_url"]!, lost));
        // A slot without data compares null with 0, which is false, so it drops out together with
        // those that have no parts.
        var avatars = app.All<SlotCard>().Where(card => card.SlotData?.parts_cnt > 0).ToList();
        Assert.Equal(2, avatars.Count);
        Assert.All(avatars, card => Assert.NotNull(app.All<WebPicture>(card.Node).Single().Texture));
    }

    [Fact]
    public void AListThatLearnsOfALostPictureOnlyOnceItHasBeenDrawnShowsTheDrawnOne()
    {
        using var first = AppDriver.SignedIn();
        AvatarWithoutPicture(first, Loss.FileGone);
        var lost = (string)Row(first)["img_url"]!;
        using var app = first.QuitAndStartAgain();
        app.Wire.Hold("imgstore");
        app.WaitForState<StateMain>();
        app.WaitUntil(() => app.Wire.Sent("imgstore").Count == 1, what: "the drawing that the hub began");

        // The slot list is filled before the drawing is attached, and hears that the picture is lost after that.
        var late = new TaskCompletionSource();
        // Keeps back the request for the lost file until late is completed. Unwrap makes the
        // caller wait for the answer itself and not merely for the sending to start.
        app.Wire.Fail(
            lost,
            new Fault(async send => await Runtime.HoldBack(late.Task).ContinueWith(_ => send()).Unwrap())
        );
        app.Open<StateAvatarList>();
        // The first request for the lost file came before the list's; the second is the one that
        // late holds back.
        app.WaitUntil(() => app.Wire.Sent(lost).Count == 2, what: "the slot list's own try");
        app.Wire.Mend();
        app.WaitUntil(() => app.Wire.Sent("characteimageupdate").Count == 1, what: "the attachment");
        app.Step(5);
        // The attachment has been sent by now, so the news of the loss comes too late and must not
        // lead to a second upload.
        late.SetResult();
        app.Settle();

        var drawn = (string)Row(app)["img_url"]!;
        var slot = app.All<SlotCard>().Single(card => card.SlotData?.parts_cnt > 0);
        Assert.NotEqual(lost, drawn);
        Assert.Equal(drawn, slot.SlotData!.img_url);
        Assert.NotNull(app.All<WebPicture>(slot.Node).Single().Texture);
        Assert.Single(app.Wire.Sent("imgstore"));
    }

    /// <summary>Made on another device, whose save of the picture never came, or whose picture was lost since.</summary>
    private static int AvatarWithoutPicture(AppDriver app, Loss loss = Loss.NeverAttached)
    {
        var backend = app.Backend();
        var key = (int)backend.Ok("qx/characteadd", new { style_key = 1 })["character_key"]!;
        // The first free part of style 1 will do; saving it gives the avatar something to be drawn
        // from.
        var head = DataManager.Running.PartsData.Values.First(part => part is { style_key: 1, PayType: ePayType.Free });
        backend.Ok(
            "qx/charactepartsupdate",
            new
            {
                character_key = key,
                style_key = 1,
                parts = $$"""[{"parts_key":{{head.key}},"property":"{}"}]""",
            }
        );
        if (loss != Loss.NeverAttached)
        {
            // A picture is really uploaded and attached before it is damaged, so that the row
            // names a path the services gave out.
            using var picture = Texture.Paint(AvatarPictures.Width, AvatarPictures.Height, false, c => c.Clear());
            var path = (string)backend.Upload(picture.EncodePng())["img_url"]!;
            backend.Ok("qx/characteimageupdate", new { character_key = key, img_url = path });
            Lose(app, path, loss);
        }
        return key;
    }

    /// <summary>As a backup restored without the picture's file does, or a hand that removed it or cut it short.</summary>
    private static void Lose(AppDriver app, string path, Loss loss)
    {
        var file = System.IO.Path.Combine(app.Installation.ServicesFolder, "images", path);
        // Read for both losses: a missing file throws here, whereas File.Delete would pass over it
        // in silence.
        var whole = File.ReadAllBytes(file);
        if (loss == Loss.FileGone)
            File.Delete(file);
        else
            File.WriteAllBytes(file, whole[..(whole.Length / 2)]);
    }

    /// <summary>
    /// Asks the services anew at each call, so it tells what is stored and not what the application
    /// believes.
    /// </summary>
    private static List<System.Text.Json.Nodes.JsonNode> Rows(AppDriver app) =>
        [.. app.Backend().Ok("qx/charactelist")["character"]!.AsArray().Select(row => row!)];

    /// <summary>
    /// Takes the first row, which is enough for a journey with one avatar, and throws if the list
    /// is empty.
    /// </summary>
    private static System.Text.Json.Nodes.JsonNode Row(AppDriver app) => Rows(app)[0];

    /// <summary>
    /// Throws on an error status, so the body of an error page cannot pass for a picture.
    /// </summary>
    private static byte[] Picture(AppDriver app, string path)
    {
        using var picture = new MemoryStream();
        var answer = app.Backend().Get(app.Installation.Services.ImageUrl + path).EnsureSuccessStatusCode();
        answer.Content.ReadAsStream().CopyTo(picture);
        return picture.ToArray();
    }
}
