/*
 * Runs the developer scene that reads avatars from a table file and writes a picture of each. One
 * test mixes good and faulty lines and compares a written picture, byte for byte, with the one the
 * ordinary application saves for the same parts; DownloadedByTheApplication produces that
 * reference through a second, signed-in application. The other test treats the export's state as
 * the keeper of the avatar's undo history.
 */
using MorrowGate.Engine;
using static MorrowGate.Tests.DevTools.SceneSteps;

namespace MorrowGate.Tests.DevTools;

/// <summary>The batch export, from a table file to pictures.</summary>
public sealed class BatchExportTests
{
    /// <summary>
    /// The property column is JSON and holds commas itself, so a line can't simply be split at each
    /// comma. The table below gives it both bare and in quotes.
    /// </summary>
    private const string Plain =
        """{"position":{"x":0,"y":0,"z":0},"scale":{"x":1,"y":1,"z":1},"color":{"r":1,"g":0.8,"b":0.7,"a":1}}""";
    private const string Moved =
        """{"position":{"x":0.4,"y":0.2,"z":0},"scale":{"x":1.2,"y":1.2,"z":1},"color":{"r":0.1,"g":0.5,"b":0.2,"a":1}}""";

    [Fact]
    public void FaultyLinesAreReportedAndTheRestIsWrittenAsTheApplicationWouldExportIt()
    {
        // The columns are avatar, style, part and property. Avatar 7 keeps parts 1 and 700000 and
        // avatar 3 keeps 1900012; the other four lines are faulty. A faulty line costs just itself
        // and not its avatar, so two pictures are expected.
        string[] table =
        [
            $"7,1,1,{Plain}",
            $"3,1,1900012,{Plain}",
            "3,1,1",
            $"7,1,700000,\"{Moved}\"",
            "7,1,200000,{not json",
            $"3,1,424242,{Plain}",
            $"3,x,1,{Plain}",
        ];
        // The table has to lie in the data folder before the application starts, hence the prepare
        // step.
        using var app = Start(
            "export",
            prepare: run => File.WriteAllLines(Path.Combine(run.Facilities.Device.DataFolder, "avatars.csv"), table)
        );
        app.WaitForState<GameState.Test.StateImageExport>();

        string[] faults =
        [
            "line 3: fewer",
            "line 5: the property",
            "line 6: cannot find parts!!!!!-[424242]",
            "line 7: ERROR: invalid style_key - [x]",
        ];
        Assert.All(faults, fault => Assert.True(app.HasLogged(fault), fault));
        var folder = Path.Combine(app.Facilities.Device.DataFolder, "export_images");
        Assert.Equal(2, Directory.GetFiles(folder).Length);
        using var clear = Texture.Decode(File.ReadAllBytes(Path.Combine(folder, "avatar_3.png")))!;
        // A corner with alpha 0 and a middle with alpha 1 show that the avatar was drawn on a
        // transparent ground.
        Assert.Equal(
            (900, 1200, 0, 1),
            (clear.Width, clear.Height, clear.GetPixel(0, 1199).A, clear.GetPixel(450, 600).A)
        );

        // Equal bytes mean the same parts, placement, colours, size and encoding. A change to
        // either way of exporting that the other doesn't share fails here.
        Assert.Equal(
            DownloadedByTheApplication((1, Plain), (700000, Moved)),
            File.ReadAllBytes(Path.Combine(folder, "avatar_7.png"))
        );
    }

    [Fact]
    public void TheExportKeepsAHistoryOfWhatItsAvatarWearsAsTheEditorDoes()
    {
        using var app = Start(
            "export",
            prepare: run =>
                File.WriteAllLines(Path.Combine(run.Facilities.Device.DataFolder, "avatars.csv"), [$"7,1,1,{Plain}"])
        );
        var history = Assert.IsAssignableFrom<Memento.ICareTaker>(app.WaitForState<GameState.Test.StateImageExport>());
        var avatar = app.Page<Avatar2D>();
        var counts = new List<int>();
        history.OnChangedUndoCount = counts.Add;

        // The snapshot makes this change one that can be undone; the count is reported as 1 after
        // the step.
        avatar.ChangeParts(700000, useSnapshot: true);
        app.Step();
        Assert.Equal([1], counts);
        Assert.True(history.Undo(avatar));
        Assert.False(avatar.IsEquip(700000));
        Assert.True(history.Redo(avatar));
        Assert.True(avatar.IsEquip(700000));
        // The redo above left a change to undo, so the refusal below comes from the clearing.
        history.Clear();
        Assert.False(history.Undo(avatar));
    }

    /// <summary>
    /// Makes a character on the backend, dresses it in the given parts, lets the application
    /// download its picture and returns the file's bytes.
    /// </summary>
    private static byte[] DownloadedByTheApplication(params (int Key, string Property)[] worn)
    {
        using var app = AppDriver.SignedIn();
        // The client borrows the signed-in user's token, so the character belongs to the user
        // whose application then asks for it.
        var owner = new BackendClient(app.Installation.Services.Address) { Token = app.User.Token };
        var character_key = (int)owner.Ok("qx/characteadd", new { style_key = 1 })["character_key"]!;
        // The parts are sent as JSON text inside the JSON request, so they are serialised here
        // first.
        var parts = System.Text.Json.JsonSerializer.Serialize(
            worn.Select(part => new { parts_key = part.Key, property = part.Property })
        );
        owner.Ok(
            "qx/charactepartsupdate",
            new
            {
                character_key,
                style_key = 1,
                parts,
            }
        );

        app.Game.CurrentState!.Lifetime.Run(() =>
            app.Game.GetWorld<IWorldFunction>().DownloadAvatar(ratioIndex: 0, style_key: 1, character_key, "")
        );
        // The download runs as a routine over several frames; the file is read after it has had
        // time to finish. Single then throws if there is no picture or more than one.
        app.Pass(0.5f);
        return File.ReadAllBytes(
            Directory.GetFiles(app.Facilities.Device.PicturesFolder, "*.png", SearchOption.AllDirectories).Single()
        );
    }
}
