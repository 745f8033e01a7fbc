/*
 * Spoils a file that the app or its local services depend on, runs the app, and checks that it
 * carries on or tells the user what is wrong. Content files are spoiled in a ContentCopy before
 * Start installs it on the device. Preferences are spoiled between two runs that share an
 * Installation, because the first run has to write them. The services' store is spoiled while the
 * app runs, table by table, and there the run is expected to end with a notice. Spoil and Apply do
 * the damage to whole files and byte arrays.
 */
using System.Text.Json;
using MorrowGate.GameState;
using MorrowGate.LocalServices;
using MorrowGate.Tests.Services;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

/// <summary>Whatever has happened to a file on this machine, the start-up ends on the hub or in a question.</summary>
public sealed class DamagedFileJourneys : IDisposable
{
    private const string Manifest = "/1/v1.0.0";
    private const string Names = "AssetBundleList.txt";

    /// <summary>
    /// The test framework builds a new instance for each case, so the damage of one case cannot
    /// reach the next. The app is declared with using inside the test and is therefore gone before
    /// Dispose removes the copy.
    /// </summary>
    private readonly ContentCopy content = new();

    public enum Damage
    {
        Cut,
        Emptied,
        Garbled,
    }

    /// <summary>
    /// Gives eleven cases: the parts table and the English texts under all three kinds of damage,
    /// and five more assets under one kind each.
    /// </summary>
    public static TheoryData<string, string, Damage> Assets()
    {
        TheoryData<string, string, Damage> cases = [];
        foreach (var damage in Enum.GetValues<Damage>())
        {
            cases.Add("tables", "parts_data", damage);
            cases.Add("strings", "Strings-en", damage);
        }
        cases.Add("tables", "package_data", Damage.Garbled);
        cases.Add("tables", "package_item_data", Damage.Cut);
        cases.Add("tables", "photo_card_data", Damage.Cut);
        cases.Add("settings", "UISettings", Damage.Cut);
        cases.Add("settings", "AdUnitSettings", Damage.Garbled);
        return cases;
    }

    public void Dispose() => content.Dispose();

    [Theory]
    [MemberData(nameof(Assets))]
    public void ADamagedAssetIsLoggedAndDoneWithout(string bundle, string asset, Damage damage)
    {
        content.Rewrite(bundle, asset, bytes => Apply(damage, bytes));
        using var app = Start();
        // With the manifest not found on the storage, the run has to make do with the damaged
        // local copy.
        app.Wire.Fail(Manifest, Fault.NotFound);

        app.WaitForHome().SignIn();
        // Goes on to places that use the content, so that damage which only shows on use is met as
        // well.
        app.Game.GetSprite("icon_book");
        app.Open<StateShop>();
        app.Back();
        app.Open<StateAvatarList>();

        Assert.Contains(app.Log.Lines, line => line.Contains(asset));
    }

    [Fact]
    public void TheEditorOpensWithWhatIsLeftOfThePartsTable()
    {
        // Keeps the first 200 bytes, enough for a few whole rows. The rows before the break must
        // survive, which is why one to five are expected rather than none.
        content.Rewrite("tables", "parts_data", bytes => bytes[..200]);
        using var app = Start();
        app.Wire.Fail(Manifest, Fault.NotFound);
        app.WaitForHome().SignIn();

        app.StartAvatar();

        Assert.InRange(DataManager.Running.PartsData.Count, 1, 5);
        Assert.Equal(EGameState.AvatarMaking, app.Game.CurrentStateId);
    }

    [Fact]
    public void WithoutTheBundlesNamesHereOrOnTheStorageOnlyBuiltInAssetsAreFound()
    {
        Spoil(content.InPack(Names), Damage.Cut);
        using var app = Start();
        app.Wire.Fail(Names, Fault.NotFound);

        app.WaitForHome();

        Assert.Empty(DataManager.Running.PartsData);
        Assert.Contains(app.Log.Lines, line => line.Contains("A list of asset names is damaged"));
    }

    [Fact]
    public void WithoutAManifestHereOrOnTheStorageTheUserIsAskedToTryAgain()
    {
        Spoil(content.Manifest, Damage.Cut);
        using var app = Start();
        // The two failures match the two rounds of the loop below. The second Retry leads to a
        // request that is answered, and only then does the question about the download appear.
        app.Wire.Fail(Manifest, Fault.NotFound, times: 2);

        for (var attempt = 0; attempt < 2; attempt++)
        {
            app.WaitForText("Network_Timeout");
            app.Tap("Retry");
        }
        app.WaitForText("Popup_Download_Assets_Title");
        app.Tap("popup_yes");
        app.WaitForHome();

        Assert.Equal("Home", app.Text("Tab_Home"));
    }

    [Fact]
    public void DamagedBuiltInResourcesCostOnlyTheirOwnPicturesAndTexts()
    {
        Spoil(content.Resources, Damage.Garbled);

        using var app = Start().WaitForHome();

        Assert.True(app.Shows("Tab_Home"));
        Assert.Contains(app.Log.Lines, line => line.Contains("ResourceList"));
    }

    [Theory]
    [InlineData(Damage.Cut)]
    [InlineData(Damage.Garbled)]
    public void DamagedPreferencesAreSetAsideAndTheUserStartsSignedOut(Damage damage)
    {
        using var installation = new Installation();
        // A first run is signed in and closed just to leave a real preferences file behind, with a
        // sign-in that the damage can then destroy.
        AppDriver.SignedIn(new() { Installation = installation }).Dispose();
        var file = PreferencesOf(installation);
        var damaged = Spoil(file, damage);

        using var app = AppDriver.AtHome(new() { Installation = installation });

        Assert.False(app.User.HasToken);
        // The file must be kept byte for byte under the new name, so the bytes that Spoil wrote
        // are compared with it.
        Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
    }

    [Theory]
    [InlineData("{\"broken")]
    [InlineData("null")]
    [InlineData("-7")]
    [InlineData(null)]
    public void NonsenseInEveryPreferenceGivesTheDefaults(string? nonsense)
    {
        using var installation = new Installation();
        AppDriver.SignedIn(new() { Installation = installation }).Dispose();
        var file = PreferencesOf(installation);
        var keys = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(file))!.Keys;
        // Adds preferences that the first run may not have written, so that their readers meet the
        // nonsense too. The file as a whole stays valid JSON; just the values in it are bad,
        // unlike in the test above.
        string[] unset = [StateInit.LanguagePreference, GameManager.NavigationBarPreference, "_qx_from_"];
        File.WriteAllText(file, JsonSerializer.Serialize(keys.Union(unset).ToDictionary(key => key, _ => nonsense)));

        using var app = AppDriver.AtHome(new() { Installation = installation });

        Assert.False(app.User.HasToken);
        Assert.True(app.IsShowing<UI_Page_Main>());
    }

    // Every list would otherwise ask to try again for ever, with a code that tells the user nothing.
    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    [InlineData("ja")]
    public void AStoreSpoiledBeyondWhatTheStartChecksIsNamedWithTheRemedyAndEndsTheRun(string language)
    {
        using var app = AppDriver.SignedIn(new() { Language = language });
        ServicesTest.SaveAvatar(app.Backend());
        var store = Path.Combine(app.Installation.ServicesFolder, "services.db");
        DataFolderDamage.SpoilTable(store, "avatars");
        // The services log the damage that each request meets.
        app.ToleratesExceptions = true;

        // Push only starts the change of screen. The list cannot load from the spoiled table, so
        // the test waits for the notice and not for the new state.
        app.Game.Push<StateAvatarList>();
        app.WaitForText("Data_File_Damaged_Title");

        Assert.Contains($"{app.Text("Data_File_Damaged", "services.db", "services")}\n\n{store}", app.Texts());
        Assert.False(app.Shows("Retry"));
        app.ClickText(app.Text("Start_Close"));
        app.Step();
        Assert.True(app.Runtime.QuitRequested);
        // The app itself must log no exception; the errors are collected on the services' side,
        // and those have to be of the type that names a damaged data file.
        Assert.Empty(app.Log.Exceptions);
        Assert.All(app.Installation.ServiceErrors, error => Assert.IsType<DataFileException>(error));
    }

    // The drawing service keeps its jobs in the same store, and its own failure popup would offer the user nothing.
    [Fact]
    public void AStoreSpoiledUnderTheStudioIsNamedOnceWhicheverServiceMeetsIt()
    {
        using var app = AppDriver.SignedIn().EnterStudio().ChooseStyle();
        ServicesTest.SaveAvatar(app.Backend());
        var store = Path.Combine(app.Installation.ServicesFolder, "services.db");
        // Two tables are spoiled so that two services run into the damage, one through the drawing
        // and one through the avatar list.
        DataFolderDamage.SpoilTable(store, "drawing_jobs");
        DataFolderDamage.SpoilTable(store, "avatars");
        app.ToleratesExceptions = true;

        app.Draw();
        app.WaitForText("Data_File_Damaged_Title");
        app.Game.Push<StateAvatarList>();
        app.Settle();

        var notice = $"{app.Text("Data_File_Damaged", "services.db", "services")}\n\n{store}";
        // Comparing with a list of one proves that the second service adds no second notice. The
        // request for charactelist below shows that it really was asked.
        Assert.Equal([notice], app.Texts().Where(text => text.Contains("services.db")));
        Assert.NotEmpty(app.Wire.Sent("charactelist"));
        Assert.False(app.Shows("Network_Error_Message"));
        // The damage is met before the charge, so the user pays no energy for a drawing that
        // cannot be made.
        Assert.Empty(app.Wire.Sent("divor/use"));
        app.ClickText(app.Text("Start_Close"));
        app.Step();
        Assert.True(app.Runtime.QuitRequested);
        Assert.Empty(app.Log.Exceptions);
    }

    /// <summary>
    /// Holds only for runs that leave DeviceName at its default, since the folder is looked up by
    /// that name.
    /// </summary>
    private static string PreferencesOf(Installation installation) =>
        Path.Combine(installation.Device(new AppOptions().DeviceName).DataFolder, "preferences.json");

    private static byte[] Spoil(string file, Damage damage)
    {
        var damaged = Apply(damage, File.ReadAllBytes(file));
        File.WriteAllBytes(file, damaged);
        return damaged;
    }

    /// <summary>
    /// Cut keeps the first half, rounded down: 9 bytes become 4. Garbled keeps the length and the
    /// first 12 bytes, and needs at least that many. A later byte of 10 becomes 317, which the cast
    /// wraps to 61. No later byte keeps its value, because that would need 30 times the value plus
    /// 7 to be a multiple of 256, and that sum is odd.
    /// </summary>
    private static byte[] Apply(Damage damage, byte[] bytes) =>
        damage switch
        {
            Damage.Cut => bytes[..(bytes.Length / 2)],
            Damage.Emptied => [],
            _ => [.. bytes[..12], .. bytes[12..].Select(value => (byte)(value * 31 + 7))],
        };

    /// <summary>
    /// Damage the content before calling this, as the device is installed from it here. It returns
    /// without waiting for the hub, which leaves time to set faults on the wire.
    /// </summary>
    private AppDriver Start() => new(new() { Device = content.Install });
}
