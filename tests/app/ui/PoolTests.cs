/*
 * Tests the pools that lend out interface pieces and downloaded pictures, and the widgets that
 * rent from them. Downloads go to the stage's simulated wire, where the constructor registers one
 * answer for pictures in general and a fault for the broken one; tests that need other answers
 * mend the wire first. Rents are answered through callbacks or observables, so the two Rent
 * helpers step the stage until the answer is there and return it directly. Texture counts, node
 * names and sent requests then show whether something was reused or made anew.
 */
using MorrowGate.Common;
using MorrowGate.Engine;
using MorrowGate.TVPool;
using MorrowGate.UI;
using R3;

namespace MorrowGate.Tests.Core;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// The path of the template is also its node name, and copies are named after it with a running
    /// number, such as _1.
    /// </summary>
    private const string Fade = nameof(UI_Top_FadeInOut);

    private readonly ShellStage stage = new();

    public PoolTests()
    {
        Globals.ImageUrl = "http://images.invalid/";
        using var picture = Texture.Paint(4, 4, hasAlpha: false, canvas => canvas.Clear());
        // This fault is used up by one request, so a later try for the same picture gets the good
        // answer below, which stays.
        stage.Wire.Fail("/broken", Fault.Garbage);
        stage.Wire.Fail("/", Fault.Answer(picture.EncodePng()), Wire.Always);
    }

    private static ObjectPoolMgr Pools => ObjectPoolMgr.Running;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TemplatesArePreloadedTwoAtATimeAndReusedOldestFirst()
    {
        Pools.Create<PoolTemplateUnit>(Fade, 3);
        // The wait ends in the frame in which the first copy appears. Two children at that point
        // show that copies are made in pairs, and a step in between would let the third join them.
        stage.WaitUntil(() => Pools.Node.Find(Fade + "_1") is not null);
        Assert.Equal(2, Pools.Node.Find(Fade)!.Children.Count);
        stage.Step(5);

        // Three copies are ready and the fourth is made on demand. ToList runs the lazy query
        // once; without it, each later use would rent again.
        var rented = Enumerable.Range(0, 4).Select(_ => Rent<PoolTemplateUnit>(Fade)!).ToList();
        Assert.Equal(
            [Fade + "_1", Fade + "_2", Fade + "_3", Fade + "_4"],
            rented.Select(unit => unit.sceneObject.Name)
        );

        // A returned unit is switched off and goes back under its own parent, wherever the renter
        // had put it. The other three are still rented, so the next rent has to give this one.
        rented[1].sceneObject.SetParent(stage.Canvas);
        Pools.Return(rented[1]);
        Assert.Equal((false, rented[1].parent), (rented[1].sceneObject.ActiveSelf, rented[1].sceneObject.Parent));
        Assert.Same(rented[1], Rent<PoolTemplateUnit>(Fade));

        Pools.DestroyAll();
        // The numbering starts again at _1 after everything was destroyed. A path without a
        // template gives null and leaves no entry behind.
        Assert.Equal(Fade + "_1", Rent<PoolTemplateUnit>(Fade)!.sceneObject.Name);
        Assert.Null(Rent<PoolTemplateUnit>("UI_Nothing"));
        Assert.False(Pools.Contains<PoolTemplateUnit>("UI_Nothing"));
    }

    [Fact]
    public void TheScreenManagerKeepsTrackOfRentedPieces()
    {
        UI_Top_FadeInOut? piece = null;
        stage.Game.PopUIAsync<UI_Top_FadeInOut>(stage.Game.topPanel, rented => piece = rented);
        stage.WaitUntil(() => piece is not null);
        Assert.Equal([piece!], stage.Game.AnyPoppedUiOn<UI_Top_FadeInOut>());

        // The flag is set before the routine starts, so that the piece goes back to the pool by
        // itself when the routine ends.
        piece!.isAutoReturn = true;
        stage.Game.StartRoutine(piece.JobLoading([piece.img]));
        stage.Pass(0.6f);

        Assert.Empty(stage.Game.AnyPoppedUiOn<UI_Top_FadeInOut>());
        Assert.False(piece.Node.IsWithin(stage.Canvas));
    }

    [Fact]
    public void RentsOfOnePictureShareOneDownloadAndAFailureIsTriedAgain()
    {
        var units = new List<PoolSpriteUnit?>();
        // Four rents make two requests, since rents of one address wait for the same download and
        // get the same unit or the same null. The failure is not remembered: the rent at the end
        // asks again and succeeds.
        foreach (var name in new[] { "a/face.png", "a/face.png", "broken.png", "broken.png" })
            Pools.RentAsync<PoolSpriteUnit>(Globals.ImageUrl + name, units.Add);
        stage.WaitUntil(() => units.Count == 4);

        Assert.Equal([units[0], units[0], null, null], units);
        Assert.Equal(2, stage.Wire.Sent(".png").Count);
        Assert.NotNull(Rent<PoolSpriteUnit>(Globals.ImageUrl + "broken.png")?.texture);
    }

    [Fact]
    public void ShrinkingPassesOverPicturesUntilTheirLastRenterReturnsThem()
    {
        using var pool = new SpritePool(() => 0);
        // Two rents and one return leave one renter, which must keep the picture from being
        // disposed.
        var shared = Rent(pool, "shared");
        pool.Return(Rent(pool, "shared"));

        // With the shared picture this makes one entry more than MAX_COUNT, which triggers the
        // shrinking. The idle ones go, except idle49, the last of 50, and the rented one stays
        // although it is the oldest.
        var idle = Enumerable.Range(0, SpritePool.MAX_COUNT).Select(index => RentAndReturn($"idle{index}")).ToList();

        Assert.False(shared.texture!.IsDisposed);
        Assert.True(idle[0].texture!.IsDisposed);
        Assert.Equal(["shared", "idle49"], pool.TexturePool.Keys);

        pool.Return(shared);
        pool.Shrink(1, 0);
        Assert.True(shared.texture.IsDisposed);

        PoolSpriteUnit RentAndReturn(string name)
        {
            var unit = Rent(pool, name);
            pool.Return(unit);
            return unit;
        }
    }

    [Fact]
    public void ShortMemoryStartsTheTimerEarly()
    {
        // The memory reading is at its limit from the start. Thirty idle pictures are fewer than
        // MAX_COUNT, so the count alone would not make the pool shrink to 5 here.
        using var pool = new SpritePool(() => SpritePool.MAX_MEMORY);
        for (var index = 0; index < 30; index++)
            pool.Return(Rent(pool, $"idle{index}"));

        stage.Pass(30);

        Assert.Equal(5, pool.TexturePool.Count);
    }

    [Fact]
    public void AReusedCellShowsItsLatestPictureAndReturnsThemAll()
    {
        var picture = Kit.WebPicture();

        picture.Show("first.png");
        // The second request comes before the first has been answered. The later picture must win,
        // and one texture in use means that the first was handed back.
        picture.Show("second.png");
        stage.Step(3);
        Assert.Equal("second", picture.Image.Sprite?.Name);
        Assert.Single(Pools.Pictures!.ActivatedTextures);

        picture.Node.Destroy();
        Assert.Empty(Pools.Pictures.ActivatedTextures);
    }

    [Fact]
    public void APictureIsLostWhenTheStorageHasNoneOrCannotGiveItWholeAndNotWhenTheWayThereFails()
    {
        using var picture = Texture.Paint(4, 4, hasAlpha: false, canvas => canvas.Clear());
        var png = picture.EncodePng();
        var answers = new Dictionary<string, Fault>
        {
            ["gone"] = Fault.NotFound,
            ["cut"] = Fault.Answer(png[..(png.Length / 2)]),
            ["garbage"] = Fault.Garbage,
            ["dropped"] = Fault.Drop,
            ["failing"] = Fault.ServerError,
            ["whole"] = Fault.Answer(png),
        };
        // The constructor's answers have to go first, or its general one could stand in for the
        // faults set here.
        stage.Wire.Mend();
        foreach (var (name, fault) in answers)
            stage.Wire.Fail($"/{name}.png", fault, Wire.Always);

        var (lost, loaded) = (new List<string>(), new List<string>());
        foreach (var name in answers.Keys)
            Kit.WebPicture().Show($"{name}.png", shown => loaded.Add(name), onLost: () => lost.Add(name));
        // The first callback also runs for pictures that failed, so the count shows that every
        // name has been answered, not that it loaded. The names in lost are sorted below because
        // answers may arrive in any order.
        stage.WaitUntil(() => loaded.Count == answers.Count);

        Assert.Equal(["cut", "garbage", "gone"], lost.Order());
    }

    [Fact]
    public void TheOldPoolRetriesAfterANetworkError()
    {
        stage.Wire.Mend();
        stage.Wire.Fail("/", Fault.Drop, Wire.Always);
        var answers = new List<SpritePoolOld.TexItem?>();

        new Node("Pool", stage.Runtime.Scene)
            .Add<SpritePoolOld>()
            .RentAsync(Globals.ImageUrl + "face.png", answers.Add);
        stage.WaitUntil(() => answers.Count > 0);

        // Three requests went out before the caller got a single null.
        Assert.Equal((null, 3), (Assert.Single(answers), stage.Wire.Sent(".png").Count));
    }

    private T? Rent<T>(string path)
        where T : AbstractPoolUnit
    {
        var answer = new Answer<T?>();
        Pools.RentAsync<T>(path, answer.Set);
        stage.WaitUntil(() => answer.IsDone);
        return answer.Value;
    }

    private PoolSpriteUnit Rent(SpritePool pool, string name)
    {
        var answer = new Answer<PoolSpriteUnit>();
        pool.RentAsync($"{Globals.ImageUrl}{name}.png").Subscribe(answer.Set);
        stage.WaitUntil(() => answer.IsDone);
        return answer.Value!;
    }
}
