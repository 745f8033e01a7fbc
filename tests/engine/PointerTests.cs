/*
 * Checks how clicks, drags, flings and wheel turns are shared out among buttons, scroll views,
 * toggles and a slider. Tests build nodes on a test stage, send pointer input through it and read
 * click counts, offsets and values. As y runs upwards, dragging up raises Offset.Y, and dragging
 * left raises Offset.X. Springs and glides need time, so Pass comes before their final offsets are
 * read.
 */
using MorrowGate.Engine;
using R3;

namespace MorrowGate.Tests.EngineLayer;

public sealed class PointerTests : IDisposable
{
    private readonly Stage stage = new();
    private int clicks;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ADragThatStartsOnAButtonScrollsAndDoesNotClick()
    {
        var list = List(stage.Canvas, length: 2000);
        var button = Counted(list.Content);

        // 3 units are too little for a drag, so the press still counts as a click. 120 scroll
        // instead, of which up to 20 may be lost before the list follows.
        stage.Drag(button, new(0, 3));
        Assert.Equal((1, 0), (clicks, list.Offset.Y));

        stage.Drag(button, new(0, 120));
        Assert.Equal(1, clicks);
        Assert.InRange(list.Offset.Y, 100, 120);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void ContentGlidesAfterAFlingAndSpringsBackFromBeyondItsEnds()
    {
        var list = List(stage.Canvas, length: 700);

        stage.Drag(list, new(0, -100));
        // Content of 700 in a view of 300 can scroll from 0 to 400. Pulled 100 beyond the start it
        // follows only partly, then springs back to 0.
        Assert.InRange(list.Offset.Y, -60, -10);
        stage.Pass(1);
        Assert.Equal(0, list.Offset.Y, 0.02f);

        stage.Drag(list, new(0, 200), fling: true);
        stage.Pass(3);
        Assert.Equal(400, list.Offset.Y, 0.02f);
        Assert.False(list.IsMoving);
    }

    [Fact]
    public void DragsAndWheelTurnsGoToTheViewThatCanFollowThem()
    {
        var list = List(stage.Canvas, length: 2000);
        var strip = List(list.Content, length: 340, sideways: true);
        strip.Node.Pin(Alignment.Top);

        stage.Wheel(strip.Node.WorldRect.Center, -1);
        // The strip has 340 - 300 = 40 to give and keeps the first turn to itself: no rest goes on
        // to the list. At its end it lets the next turn through, which moves the list by 90.
        Assert.Equal(40, strip.Offset.X, 0.1f);
        Assert.Equal(0, list.Offset.Y);

        stage.Wheel(strip.Node.WorldRect.Center, -1);
        Assert.Equal(90, list.Offset.Y, 0.1f);

        stage.Drag(strip, new(0, 50));
        Assert.InRange(list.Offset.Y, 120, 140);
        Assert.Equal(40, strip.Offset.X, 0.1f);
    }

    [Fact]
    public void ASwipeTurnsOnePageAndAShortPullNone()
    {
        var view = List(stage.Canvas, length: 900, sideways: true);
        view.Content.Add<RowLayout>();
        for (var page = 0; page < 3; page++)
            _ = new Node("Page", view.Content) { SizeDelta = new(300) };
        var snap = view.Node.Add<PagedSnap>();
        stage.Step();

        // 80 of 300 is less than half a page, yet the fling turns it; the same pull without a
        // fling falls back to page 1, at 300.
        stage.Drag(view, new(-80, 0), fling: true);
        stage.Pass(1);
        stage.Drag(view, new(-80, 0));
        stage.Pass(1);

        Assert.Equal(1, snap.Page);
        Assert.Equal(300, view.Offset.X, 0.1f);
    }

    [Fact]
    public void CoveredClippedAndDisabledButtonsGetNoClicks()
    {
        var frame = new Node("Frame", stage.Canvas) { SizeDelta = new(40), Clips = true };
        var button = Counted(frame);
        var middle = frame.WorldRect.Center;
        button.Node.Pin(Alignment.Center);

        // 30 to the right is within the button (half of 100) but outside the clipping frame (half
        // of 40).
        stage.Click(middle + new Vector2(30, 0));
        button.Interactable = false;
        stage.Click(middle);
        button.Interactable = true;
        var cover = new Node("Cover", stage.Canvas) { SizeDelta = new(40) }.Add(new Image { CatchesPointer = true });
        stage.Click(middle);
        Assert.Equal(0, clicks);

        cover.Enabled = false;
        stage.Click(middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOnAndASliderFollowsThePointer()
    {
        var group = new ToggleGroup();
        Toggle[] toggles =
        [
            .. new[] { -100, 100 }.Select(x =>
                new Node("Toggle", stage.Canvas) { SizeDelta = new(50), AnchoredPosition = new(x, 200) }.Add(
                    new Toggle { Group = group }
                )
            ),
        ];
        var slider = new Node("Slider", stage.Canvas) { SizeDelta = new(200, 40) }.Add(
            new Slider { Max = 10, WholeNumbers = true }
        );

        stage.Click(toggles[0]);
        stage.Click(toggles[1]);
        // Clicking the toggle that is on must not turn it off, or the group would have none.
        stage.Click(toggles[1]);
        // From the middle of a slider 200 wide, 62 to the right is 162 / 200 * 10 = 8.1, which
        // whole numbers make 8.
        stage.Drag(slider, new(62, 0));

        Assert.Equal([false, true], toggles.Select(toggle => toggle.IsOn));
        Assert.Equal(8, slider.Value);
    }

    private Button Counted(Node parent)
    {
        var button = new Node("Button", parent) { SizeDelta = new(100) }.Add<Button>();
        button.Node.Pin(Alignment.Top);
        button.Clicked.Subscribe(_ => clicks++);
        return button;
    }

    /// <summary>
    /// The view is 300 square and scrolls along one axis only, where its offset ranges from 0 to
    /// length - 300.
    /// </summary>
    private static ScrollView List(Node parent, float length, bool sideways = false)
    {
        var view = new Node("View", parent) { SizeDelta = new(300) };
        var content = new Node("Content", view) { SizeDelta = sideways ? new(length, 300) : new(300, length) };
        content.Pin(Alignment.TopLeft);
        return view.Add(
            new ScrollView
            {
                Content = content,
                Horizontal = sideways,
                Vertical = !sideways,
            }
        );
    }
}
