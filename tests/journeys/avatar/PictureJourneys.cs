using MorrowGate.GameState;
using MorrowGate.Message;
using Card = MorrowGate.UI.AvatarCard;

namespace MorrowGate.Tests.Journeys;

/// <summary>An avatar is never left without its picture, though the picture and its attachment are two requests.</summary>
public sealed class PictureJourneys
{
    [Fact]
    public void AnAvatarLeftWithoutItsPictureHasItDrawnFromItsPartsOnceARun()
    {
        using var first = AppDriver.SignedIn();
        first.StartAvatar();
        first.Wear(ePartsType.mouth);
        // As if the program had been killed before the attachment reached the services.
        first.Wire.Fail("characteimageupdate", Fault.Drop, times: 2);
        first.Tap("Save");
        first.WaitForText("Retry");
        var saved = Picture(first, first.Wire.Sent("characteimageupdate")[0]["img_url"]!);
        Assert.Equal("", Row(first)["img_url"]!.ToString());

        // The next run finds the avatar without a picture; the drawing fails, and is not tried again in that run.
        using var second = first.QuitAndStartAgain();
        second.Wire.Fail("imgstore", Fault.Code(9));
        second.WaitForHome();
        second.Tap("See_More");
        second.Back();
        second.WaitForHome();
        Assert.Single(second.Wire.Sent("imgstore"));
        Assert.Equal("", Row(second)["img_url"]!.ToString());

        using var third = second.QuitAndStartAgain().WaitForHome();
        third.WaitUntil(() => third.All<Card>().Exists(card => card.MainTexture is not null), what: "the picture");
        var drawn = (string)Row(third)["img_url"]!;
        Assert.Equal(drawn, third.All<Card>().Single().Data!.img_url);
        Assert.Equal(saved, Picture(third, drawn));
        third.Tap("See_More");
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
        app.Wire.Hold("imgstore", times: 1);
        app.Open<StateAvatarList>();
        app.WaitUntil(() => app.Wire.Sent("imgstore").Count == 1, what: "the drawn picture's upload");

        // Clicks alone, since a held request keeps the application from settling.
        app.Click(app.Named("btnEdit"));
        app.WaitForState<StateAvatarMaking>();
        app.OpenTab(ePartsType.mouth);
        app.Click(app.FindPart(part => part is { isEquiped_Mod: false, PayType: ePayType.Free }));
        app.Click(app.FindText(app.Text("Save")));
        app.WaitForState<StateAvatarDownload>();
        app.Wire.Mend();
        app.Pass(2);
        app.Settle();

        var saved = Assert.Single(app.Wire.Sent("characteimageupdate"))["img_url"];
        Assert.Equal(2, app.Wire.Sent("imgstore").Count);
        Assert.Equal(saved, (string?)Row(app)["img_url"]);
    }

    [Fact]
    public void TwoAvatarsWithoutPicturesFoundByOneListBothGetThemDrawn()
    {
        using var app = AppDriver.SignedIn();
        AvatarWithoutPicture(app);
        AvatarWithoutPicture(app);

        app.Open<StateAvatarList>();
        app.WaitUntil(() => app.Wire.Sent("characteimageupdate").Count == 2, what: "both attachments");
        app.Settle();

        var rows = app.Backend().Ok("qx/charactelist")["character"]!.AsArray();
        Assert.All(rows, row => Assert.NotEqual("", (string?)row!["img_url"]));
    }

    /// <summary>Made on another device, whose save of the picture never came.</summary>
    private static int AvatarWithoutPicture(AppDriver app)
    {
        var backend = app.Backend();
        var key = (int)backend.Ok("qx/characteadd", new { style_key = 1 })["character_key"]!;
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
        return key;
    }

    private static System.Text.Json.Nodes.JsonNode Row(AppDriver app) =>
        app.Backend().Ok("qx/charactelist")["character"]![0]!;

    private static byte[] Picture(AppDriver app, string path)
    {
        using var picture = new MemoryStream();
        var answer = app.Backend().Get(app.Installation.Services.ImageUrl + path).EnsureSuccessStatusCode();
        answer.Content.ReadAsStream().CopyTo(picture);
        return picture.ToArray();
    }
}
