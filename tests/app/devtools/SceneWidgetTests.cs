/*
 * Opens developer scenes, or a bare Stage, and checks widgets by what they show and where they lie
 * after clicks, drags and passing time. Most tests call Start, fetch the widget with Page or All,
 * act on it and compare positions, texts or pixels. Input and animation need frames to run, so
 * Step and Pass stand between an action and the check that depends on it.
 */
using MorrowGate.Engine;
using MorrowGate.Test;
using MorrowGate.UI;
using static MorrowGate.Tests.DevTools.SceneSteps;

namespace MorrowGate.Tests.DevTools;

/// <summary>The widgets that no screen uses, in the scenes that show them.</summary>
public sealed class SceneWidgetTests
{
    [Fact]
    public void RichTextPlacesItsPicturesAndReportsClicksOnLinksOnly()
    {
        using var app = Start("text");
        var rich = app.Page<RichText>();
        var pictures = app.All<Image>(rich);
        Assert.Equal(
            [rich.Text.IndexOf("<quad"), rich.Text.LastIndexOf("<quad")],
            pictures.Select(picture => rich.CharacterAt(picture.Node.WorldRect.Center))
        );
        var frame = pictures[1].Sprite;
        app.Pass(0.3f);
        Assert.NotSame(frame, pictures[1].Sprite);

        // The picture list was taken before this change. One quad is left, so the first picture is
        // used again and the second is no longer live.
        rich.Text = "<a href=t>two words</a> beside <quad name=a#icon_coin size=20 width=1/>";
        app.Step();
        // The link's tags count in full here, while the whole quad tag counts as four characters.
        Assert.Equal("<a href=t>two words</a> beside ".Length + 4, rich.RealLength);
        Assert.Equal([true, false], pictures.Select(picture => picture.IsLive));
        var start = new Vector2(rich.Node.WorldRect.Left, rich.Node.WorldRect.Center.Y);
        // A hundred units along lies beyond the two linked words, so nothing is reported. Thirty
        // units along lies on them, and the link's target "t" appears as a text of its own.
        app.Click(start + new Vector2(100, 0));
        Assert.DoesNotContain("t", app.Texts());
        app.Click(start + new Vector2(30, 0));
        Assert.Contains("t", app.Texts());
    }

    [Fact]
    public void TheTypewriterTypesWholeCharactersOnce()
    {
        using var stage = new Stage();
        var label = new Node("Label", stage.Canvas).Add(new Label { Text = "a😀c" });
        var typewriter = label.Node.Add(new TypewriterFx(label) { leadingChar = "_" });
        List<string> seen = [];
        for (var frame = 0; frame < 60; frame++)
        {
            // Play is called in each frame on purpose: a repeated call must neither restart the
            // typing nor type the text again after its end.
            typewriter.Play();
            if (label.Text != seen.LastOrDefault())
                seen.Add(label.Text);
            stage.Step();
        }
        // The emoji takes two chars in a .NET string but appears in one step, so no half of it is
        // ever shown. The leading "_" goes once the text is complete.
        Assert.Equal(["", "a_", "a😀_", "a😀c_", "a😀c"], seen);
    }

    [Fact]
    public void TheMarqueeMovesOnlyANameThatDoesNotFit()
    {
        using var app = Start("text");
        var flow = app.Page<UI_Text_Flow>();
        app.Pass(2);
        Assert.True(flow.ProductName.Node.AnchoredPosition.X < 0);
        // Having run to the left, the name must turn up to the right of its resting place, which
        // shows that it comes round again.
        app.WaitUntil(() => flow.ProductName.Node.AnchoredPosition.X > 0);

        // The text is changed while the flow is hidden, and Show must then start from 0, not from
        // where the long name had got to.
        flow.Hide();
        flow.ProductName.Text = "Short";
        flow.Show();
        app.Pass(3);
        Assert.Equal(0, flow.ProductName.Node.AnchoredPosition.X);
    }

    [Fact]
    public void TheCropToolKeepsItsBoxInShapeAndCutsThePixelsUnderIt()
    {
        using var app = Start("crop");
        var (scene, box) = (app.Page<CropScene>(), app.Page<UI_Contents_Crop_Image>().rtCropArea);
        (eCornerSide Corner, Vector2 Drag, Vector2 Min, float Side)[] drags =
        [
            (eCornerSide.LeftTop, new(-24, 0), new(76, 100), 124),
            (eCornerSide.RightBottom, new(-96, 0), new(76, 124), 100),
            (eCornerSide.RightTop, new(0, 120), new(76, 124), 176),
            (eCornerSide.RightTop, new(36, 0), new(76, 124), 176),
            (eCornerSide.LeftBottom, new(0, 36), new(112, 160), 140),
        ];
        // The box starts at (100, 100) with side 100, and each drag goes on from the last result,
        // so the rows depend on their order. The corner opposite the dragged one stays put. In the
        // second row 124 - 96 would give 28, but the side stops at 100. In the third 100 + 120
        // would give 220, but the top stops at 300, so the side is 300 - 124 = 176.
        foreach (var (corner, drag, min, side) in drags)
        {
            app.Drag(box.Find(corner.ToString())!, drag);
            Assert.Equal((min, new Vector2(side)), (Vector2.Round(box.OffsetMin), Vector2.Round(box.Size)));
        }

        app.Click(app.Page<Button>());
        var cut = Assert.IsType<Texture>(scene.Result.Sprite);
        // One unit of the box covers three pixels of the source: side 140 gives 420, and the
        // corner (112, 160) gives pixel (336, 480), where the comparison below begins.
        Assert.Equal(new Vector2(420), cut.Size);
        for (var at = 0; at < 420; at += 7)
            Assert.Equal(scene.Source.GetPixel(336 + at, 480 + at / 2), cut.GetPixel(at, at / 2));
    }

    [Theory]
    [InlineData(1080, 1920, 4.8f)]
    [InlineData(360, 640, 3.2f)]
    public void ThePixelPerfectCameraZoomsByWholeSteps(int width, int height, float halfHeight)
    {
        using var stage = new Stage();
        stage.Runtime.ScreenSize = new(width, height);
        var camera = new Node("Camera", stage.Canvas).Add<Camera>();
        camera.Node.Add<PixelPerfectCamera>();
        // 1920 / (2 * 4.8) is 200 pixels for a unit of height and 640 / (2 * 3.2) is 100, so the
        // larger screen has exactly twice the zoom.
        Assert.Equal(halfHeight, camera.HalfHeight);
    }

    [Fact]
    public void ThePagedListLoopsSnapsAndSelectsAndTheMinimalOneJumpsToItsNewRows()
    {
        using var app = Start("list-paged");
        var strip = app.Page<ScrollViewInfinite>();
        // Index 9 stands before 0 because the list loops. Tapping it brings it to the middle.
        Assert.Equal([9, 0, 1], Shown());
        app.Tap(strip.Pool.Single(cell => cell is { IsVisible: true, Index: 9 }));
        app.Pass(0.2f);
        Assert.Equal([8, 9, 0], Shown());
        app.Drag(strip, new(-190, 0));
        app.Pass(0.3f);
        Assert.Equal(1, strip.Context.SelectedIndex);
        Assert.Equal([0, 1, 2], Shown());

        app.Tap("Dev_Add_Rows");
        Assert.True(app.CanReach(app.FindText("Scroll_Unit_Test:20")));

        // Cells are sorted by their anchor because their order in the pool need not be their order
        // on the screen.
        IEnumerable<int> Shown() =>
            strip.Pool.Where(cell => cell.IsVisible).OrderBy(cell => cell.Node.AnchorMin.X).Select(cell => cell.Index);
    }

    [Fact]
    public void AnExpandedCellIsFoldedAgainWhenItIsRefilled()
    {
        using var app = Start("list-expand");
        var cell = app.All<UI_Cell_Test>()[1];
        app.Click(cell);
        app.Pass(0.6f);
        Assert.Equal(200, cell.Node.Height);
        // Refresh fills the cells anew while one is 200 high, and that height must not stay with
        // the cell.
        app.Page<InfinityScrollView>().Refresh();
        app.Step();
        Assert.All(app.All<UI_Cell_Test>(), shown => Assert.Equal(50, shown.Node.Height));
    }
}
