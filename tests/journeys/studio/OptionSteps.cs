using MorrowGate.DivorAI;
using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

/// <summary>The way into and through the studio's option editor, by real input.</summary>
internal static class OptionSteps
{
    public const int Face = 0;
    public const int Hair = 1;
    public const int Clothes = 2;
    public const int Extras = 3;

    public static AppDriver EnterStudio(this AppDriver app)
    {
        app.Tap("Tab_AI_Studio");
        app.Tap("Btn_AIimage_Start");
        app.WaitForState<StateAIimageStyle>();
        return app;
    }

    public static AppDriver ChooseStyle(this AppDriver app, int style = 1, int gender = 1)
    {
        app.TapNamed($"Style_{style}_{gender}");
        app.Tap("Btn_AIimage_Next");
        return app;
    }

    public static UI_Page_AIimage_Making Editor(this AppDriver app) => app.Page<UI_Page_AIimage_Making>();

    public static void OpenOptions(this AppDriver app, int tab) => app.Tap($"AIimage_Category_{tab}");

    /// <summary>The cell of an option on the open tab.</summary>
    public static Abstract_UI_ContentsUnit_Making Cell(this AppDriver app, int key) =>
        app.All<Abstract_UI_ContentsUnit_Making>().Single(cell => cell.Data!.key == key);

    public static void Choose(this AppDriver app, int key) => app.Tap(app.Cell(key));

    /// <summary>In expert mode: taps an option, presses plus so often and closes the sheet.</summary>
    public static void Emphasise(this AppDriver app, int key, int points)
    {
        app.Choose(key);
        for (var press = 0; press < points; press++)
            app.TapNamed("btnPlus");
        app.Tap("popup_confirm");
    }

    /// <summary>Every chosen option with its points, in the order of the record.</summary>
    public static (int Key, int Weight)[] Chosen(this AppDriver app) => app.Editor().ToRecord().Entries();

    public static (int Key, int Weight)[] Entries(this AIimageSaveStructure record) =>
        [
            .. record
                .face.Concat(record.hair)
                .Concat(record.cloth)
                .Concat(record.misc)
                .Select(entry => (entry.table_id, entry.weight)),
        ];

    /// <summary>Presses the make button and confirms.</summary>
    public static void Draw(this AppDriver app)
    {
        app.Tap("Btn_ai_make");
        app.Tap("Btn_ai_make");
    }

    public static List<Drawing_Req> Orders(this AppDriver app) =>
        [
            .. app
                .Wire.Sent("divor/drawing")
                .Where(sent => sent.Method == HttpMethod.Post)
                .Select(sent => WireJson.Read<Drawing_Req>(sent.Body)!),
        ];

    public static AIimageSaveStructure StoredOptions(this AppDriver app, int task_id) =>
        WireJson.Read<AIimageSaveStructure>(
            (string?)app.Backend().Ok("divor/promptlist", new { task_id })["prompt"]!["property"]
        )!;

    /// <summary>Waits until the result screen shows all its pictures, and gives their addresses.</summary>
    public static List<string> WaitForPictures(this AppDriver app)
    {
        app.WaitForState<StateAIimageResult>();
        app.WaitUntil(
            () => app.All<UI_ContentsUnit_AIimage>().Count(cell => cell.Texture is not null) == 4,
            what: "four pictures"
        );
        return app.All<UI_ContentsUnit_AIimage>().ConvertAll(cell => cell.URL);
    }
}
