/*
 * Covers the loading of assets and what is built on it: templates and their copies, bundles,
 * atlases, the maps of live pages, downloads, table files and picture binders. Each test creates
 * its ShellStage before it uses the managers, which are reached through static Running properties.
 * Where the packed content itself must differ, a ContentCopy is altered first and then installed
 * as the stage's device.
 */
using System.Text;
using MorrowGate.Engine;
using MorrowGate.UI;
using EName = MorrowGate.UI.UIHeader.EName;

namespace MorrowGate.Tests.Core;

public sealed class AssetTests
{
    /// <summary>
    /// Read anew at each use, because every test starts a stage of its own.
    /// </summary>
    private static AssetManager Assets => AssetManager.Running;

    [Fact]
    public void ATemplateIsCopiedOnlyOnRequestAndToThePlaceAskedFor()
    {
        using var stage = new ShellStage();
        const string name = nameof(UI_Popup_Common_A);
        UI_Popup_Common_A? later = null;

        var copy = Assets.LoadAsset<Node>(name, instantiate: true, position: new(3, 4), rotation: 90)!;
        // The copy reaches its callback later, so the stage is stepped before the variable is
        // read.
        Assets.LoadAssetAsync<UI_Popup_Common_A>(name, made => later = made, instantiate: true);
        stage.Step(2);

        Assert.IsType<Template>(Assets.LoadAsset<Template>(name, instantiate: false));
        Assert.Equal((name, new Vector2(3, 4), 90), (copy.Name, copy.LocalPosition, copy.Rotation));
        Assert.NotSame(copy, later!.Node);
        // The asset exists but has no such component, so the typed load gives null and logs the
        // name.
        Assert.Null(Assets.LoadAsset<UI_Page_Logo>(name, stage.Canvas));
        Assert.EndsWith("obj is null!!!!! - " + name, stage.Log.Lines.Last());
    }

    [Fact]
    public void UnloadingAnAssetTakesItsBundleAwayButNotWhatWasHandedOut()
    {
        using var stage = new ShellStage();
        var crown = stage.Game.GetRankCrownSprite(1)!;

        // Both crowns lie in the bundle "images", so unloading the first makes the second
        // unavailable too. The sprite already handed out must stay undisposed, and icon_back can
        // still be had after its own unloading.
        Assets.UnloadAsset("image_crown1");
        Assets.UnloadAsset("icon_back");

        Assert.Equal((false, false), (crown.IsDisposed, Assets.IsExistAsset("image_crown2")));
        Assert.NotNull(stage.Game.GetSprite("icon_back"));
        Assert.Null(stage.Game.GetRankCrownSprite(2));
        Assert.Contains(stage.Log.Lines, line => line.EndsWith("cannot find AssetBundle!!!! - images"));
    }

    [Fact]
    public void AnAtlasIsAskedBeforeTheNameMaps()
    {
        using var content = new ContentCopy();
        var names = content.InPack("AssetBundleList.txt");
        // Renaming the entry hides the crown from the lookup by name, so LoadAsset finds nothing.
        // GetSprite still finds it through the atlas list, where the bundle "none" ahead of
        // "images" must not stop the search.
        File.WriteAllText(names, File.ReadAllText(names).Replace("image_crown1", "forgotten"));
        content.Rewrite(
            "settings",
            nameof(UISettings),
            _ => Encoding.UTF8.GetBytes("""{"spriteAtlas":[{"bundle":"none"},{"bundle":"images"}]}""")
        );
        using var stage = new ShellStage(device: content.Install);

        Assert.Null(Assets.LoadAsset<Sprite>("image_crown1"));
        Assert.NotNull(stage.Game.GetSprite("image_crown1"));
    }

    [Fact]
    public void ACopyOutsideTheMapsIsTheCallersOwn()
    {
        using var stage = new ShellStage();
        var live = stage.Game.GetUI(EName.UI_Popup_Common_A);
        Node? own = null;

        // With storeInDic false the copy is not entered in the maps, so DestroyAllUIs passes it
        // by, while the page from GetUI is destroyed.
        stage.Game.LoadUIAsync(EName.UI_Popup_Common_A, copy => own = copy, storeInDic: false);
        stage.Game.DestroyAllUIs();

        Assert.Equal((true, false), (live!.IsDestroyed, own!.IsDestroyed));
        Assert.Null(stage.Game.GetUIFromPool(EName.UI_Popup_Loading));
        Assert.EndsWith("loadUI Error, LoadAsset Fail UI_Popup_Loading", stage.Log.Lines.Last());
    }

    [Fact]
    public void AFileThatTheStorageHasMovedIsFetchedFromItsNewPlace()
    {
        using var stage = new ShellStage();
        using var site = new RedirectingSite();

        var file = Download.Get(site.Address + "/moved/terms.txt", seconds: 5);
        stage.WaitUntil(() => file.IsDone);

        Assert.Equal(("terms.txt", null), (file.Text, file.Error));
        // Both requests are heard, which shows that the download followed the redirect instead of
        // reporting it as an error.
        Assert.Equal(["GET /moved/terms.txt", "GET /here/terms.txt"], site.Heard);
    }

    [Fact]
    public void TheFirstRowOfAKeyStaysAndACutRowIsDropped()
    {
        using var stage = new ShellStage();
        var file = new MemoryStream();
        using (var writer = new BinaryWriter(file))
        {
            // Four rows are announced, each a long key and two ints, 16 bytes in all.
            writer.Write(4);
            foreach (var (key, package) in new[] { (7L, 1), (7L, 2), (8L, 3), (9L, 4) })
            {
                writer.Write(key);
                writer.Write(package);
                writer.Write(0);
            }
        }
        Dictionary<long, PackageItemData> rows = [];

        // Without its last byte the fourth row is incomplete and is dropped. Of the two rows with
        // key 7 the first stays and the second is logged as a duplicate, which leaves (7, 1) and
        // (8, 3).
        DataManager.ReadTable("items", file.ToArray()[..^1], rows);

        Assert.Equal([(7, 1), (8, 3)], rows.Values.Select(row => (row.key, row.p_item_key)));
        Assert.Contains(stage.Log.Lines, line => line.EndsWith("Table:items에 중복된 키:7가 있습니다."));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BindersShowTheirPictureAndOneThatCannotBeReadLeavesItsImageEmpty(bool isReadable)
    {
        using var stage = new ShellStage();
        using var picture = Texture.Paint(3, 2, hasAlpha: true, canvas => canvas.Clear());
        KestrinNetwork.Transaction.CDN_IMG_PATH = "http://storage.invalid/images";
        // The binder's name "first" becomes Tutorial/first.png below the image path. The wire
        // answers there with either a real PNG or bytes that are no picture.
        stage.Wire.Fail("/images/Tutorial/first.png", isReadable ? Fault.Answer(picture.EncodePng()) : Fault.Garbage);

        var bundled = new Node("Bundled", stage.Canvas).Add(new TextureBinder("image_crown1"));
        var fetched = new Node("Fetched", stage.Canvas).Add(new TextureWebBinder("first"));
        stage.Step(5);

        Assert.Equal("image_crown1", bundled.Node.Get<Image>()!.Sprite!.Name);
        // The 3 by 2 size identifies the served picture; after garbage there is no sprite, and the
        // address must appear in the log.
        Assert.Equal(isReadable ? new Vector2(3, 2) : null, fetched.Node.Get<Image>()!.Sprite?.Size);
        Assert.Equal(!isReadable, stage.Log.Lines.Any(line => line.EndsWith("/first.png")));
    }
}
