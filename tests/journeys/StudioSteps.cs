using MorrowGate.DivorAI;
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

/// <summary>Short cuts into the later screens of the AI studio, and a look into its album.</summary>
internal static class StudioSteps
{
    /// <summary>Has the drawing service paint four pictures, without the studio's screens and without paying.</summary>
    public static AIimageResultStateParam FinishedJob(this AppDriver app)
    {
        var divor = app.Game.GetWorld<IWorldDivorAI>();
        DrawingResult_Ack? result = null;
        var id = 0;
        divor.RequestDrawing(
            new() { style = app.Text("AIimage_Style_1"), gender = app.Text("AIimage_Gender_1") },
            (_, job) => divor.RequestDrawingResult(id = job!.id, (_, ack) => result = ack)
        );
        app.WaitUntil(() => result is not null);
        return new() { task_id = id, image_urls = result!.image_urls };
    }

    /// <returns>The four cells.</returns>
    public static List<UI_ContentsUnit_AIimage> OpenResult(this AppDriver app, AIimageResultStateParam? job = null)
    {
        app.Open<StateAIimageResult>(job ?? app.FinishedJob());
        app.Settle();
        return app.All<UI_ContentsUnit_AIimage>();
    }

    /// <summary>From a finished drawing to the offer of the frame that an advertisement unlocks.</summary>
    public static void OfferAdvertisedFrame(this AppDriver app)
    {
        app.Tap(app.OpenResult()[0]);
        app.Tap("Btn_AIimage_Photocard");
        app.Drag(app.FindText(app.Text("Photocard_Starlight")), new(-300, 0), fling: true);
        app.Pass(2);
        app.Tap("Photocard_Party");
        app.Tap("Photocard_Locked");
    }

    public static string[] StudioAlbumFiles(this AppDriver app) =>
        Path.Combine(app.Facilities.Device.PicturesFolder, "BrightKeld") is var album && Directory.Exists(album)
            ? Directory.GetFiles(album)
            : [];

    /// <summary>Presses a save button and reads the one picture that the album then holds.</summary>
    public static Texture SaveWith(this AppDriver app, string buttonKey)
    {
        app.Tap(buttonKey);
        app.WaitForText("Complete_Download_Image");
        return Texture.Decode(File.ReadAllBytes(Assert.Single(app.StudioAlbumFiles())))!;
    }
}
