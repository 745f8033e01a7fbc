/*
 * Creates two avatars with parts but no picture straight through the services, then opens the
 * avatar list and waits until the application has attached a picture to both.
 */
using MorrowGate.GameState;

namespace MorrowGate.Tests.Journeys;

/// <summary>Several avatars found without their pictures by one list.</summary>
public sealed class MissingPicturesJourneys
{
    [Fact]
    public void TwoAvatarsWithoutPicturesBothGetThemDrawn()
    {
        using var app = AppDriver.SignedIn();
        var backend = app.Backend();
        var head = DataManager.Running.PartsData.Values.First(part => part is { style_key: 1, PayType: ePayType.Free });
        for (var made = 0; made < 2; made++)
        {
            var key = (int)backend.Ok("qx/characteadd", new { style_key = 1 })["character_key"]!;
            backend.Ok(
                "qx/charactepartsupdate",
                new
                {
                    character_key = key,
                    style_key = 1,
                    parts = $$"""[{"parts_key":{{head.key}},"property":"{}"}]""",
                }
            );
        }

        app.Open<StateAvatarList>();
        app.WaitUntil(() => app.Wire.Sent("characteimageupdate").Count == 2, what: "both attachments");
        app.Settle();

        // Read back from the services, so the check rests on what was stored and not on what the
        // list shows.
        var rows = backend.Ok("qx/charactelist")["character"]!.AsArray();
        Assert.All(rows, row => Assert.NotEqual("", (string?)row!["img_url"]));
    }
}
