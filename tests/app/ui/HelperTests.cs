/*
 * Tests small layout and input helpers on a bare stage without the game shell: picture fitting, a
 * rectangle that follows another, the long press and a text field that makes room for the
 * keyboard. Most tests start from Square, a node of 100 by 100 on the canvas, so the expected
 * sizes can be worked out from 100. Sizes are read after a step, because the fitters take effect
 * when a frame runs.
 */
using MorrowGate.Engine;
using R3;

namespace MorrowGate.Tests.Widgets;

public sealed class HelperTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The longer side of the picture fills the 100 by 100 frame: 400 by 200 becomes 100 by 50, and
    /// 30 by 30 is enlarged to 100 by 100.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 50, 100)]
    [InlineData(400, 200, 100, 50)]
    [InlineData(30, 30, 100, 100)]
    public void A_picture_is_fitted_into_its_frame_and_the_frame_can_be_restored(
        int w,
        int h,
        float width,
        float height
    )
    {
        var image = Square().Add<Image>();
        var fitter = image.Node.Add<ImageAspectRatioFitter>();
        image.Sprite = Texture.Paint(w, h, hasAlpha: false, _ => { });

        fitter.SetAspectRatioFitter();
        stage.Step();
        Assert.Equal(new(width, height), image.Node.Size);

        // The height stays at 100 and the width follows the picture, even beyond the frame: 400 by
        // 200 gives 200 by 100.
        fitter.SetAspectRatioFitter_HeightControlsWidth();
        stage.Step();
        Assert.Equal(new(100f * w / h, 100), image.Node.Size);

        fitter.SetDefaultRatio();
        stage.Step();
        Assert.Equal(new(100), image.Node.Size);
    }

    [Theory]
    [InlineData(50, 100, 50, 100)]
    [InlineData(400, 200, 100, 50)]
    public void A_picture_is_fitted_into_the_room_that_a_layout_gives_it_before_the_layout_has_run(
        int w,
        int h,
        float width,
        float height
    )
    {
        var frame = Square().Add<OverlayLayout>();
        var image = new Node("Picture", frame.Node).Add<Image>();
        var fitter = image.Node.Add<ImageAspectRatioFitter>();

        image.Sprite = Texture.Paint(w, h, hasAlpha: false, _ => { });
        // No frame has run yet, so the layout has not given the picture its room. The fit must
        // still come out right, and centred in the frame, after the one step below.
        fitter.SetAspectRatioFitter();
        stage.Step();

        Assert.Equal(
            (new Vector2(width, height), frame.Node.WorldRect.Center),
            (image.Node.Size, image.Node.WorldRect.Center)
        );
    }

    [Fact]
    public void A_rectangle_follows_the_width_of_another_and_stays_beside_it()
    {
        var (child, target) = (Square(), Square());
        // The target takes the child's width plus the margin, 100 + 20 = 120 and later 40 + 20 =
        // 60. Its right edge stays 5 to the left of the child's left edge.
        target.Add(
            new FitterOnChild
            {
                fitTarget = target,
                childTarget = child,
                horizontal = true,
                horizontalMargin = 20,
                horizontalAnchor = true,
                horizontalOffset = -5,
            }
        );
        stage.Step();
        Assert.Equal(120, target.Width);

        child.SetWidth(40);
        stage.Step();
        Assert.Equal((60, child.WorldRect.Left - 5), (target.Width, target.WorldRect.Right));
    }

    /// <summary>
    /// Less than a second is too short, and three seconds fire once without repeating. A stray of
    /// 80 from the centre leaves the square, whose edge is 50 away, and cancels the press.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, 0)]
    [InlineData(3, 0, 1)]
    [InlineData(3, 80, 0)]
    public void A_long_press_fires_once_unless_it_ends_or_leaves_first(float seconds, float strays, int fired)
    {
        var trigger = Square().Add<LongTabEventTrigger>();
        // The list collects values from the moment it subscribes, so it has to exist before the
        // press.
        var presses = trigger.onLongPress.ToLiveList();
        var point = trigger.Node.WorldRect.Center;

        stage.Press(point);
        stage.MoveTo(point + new Vector2(strays, 0));
        stage.Pass(seconds);
        stage.Release(point);
        // Time goes on after the release to catch a press that fires late or twice.
        stage.Pass(2);

        Assert.Equal(fired, presses.Count);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 0)]
    [InlineData(300, 206)]
    public void A_field_lifts_its_page_only_while_the_keyboard_would_cover_it(int keyboard, float lift)
    {
        SoftKeyboard.Current.SimulatedHeight = keyboard;
        var page = new Node("Page", stage.Canvas);
        page.Stretch();
        var field = new Node("Field", page) { SizeDelta = new(100) }.Add<AutoPositionInputField>();
        field.Node.Pin(Alignment.Top, new(0, -600));
        // The field moves the page it is given here, not itself. A click lifts the page if the
        // keyboard is high enough to cover the field, and the back key must bring it down to 0.
        field.Init(page);

        stage.Click(field);
        Assert.Equal(lift, page.AnchoredPosition.Y);
        stage.Escape();
        Assert.Equal(0, page.AnchoredPosition.Y);
    }

    private Node Square() => new("Square", stage.Canvas) { SizeDelta = new(100) };
}
