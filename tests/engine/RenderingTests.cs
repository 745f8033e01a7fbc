/*
 * Checks what the engine paints: when a frame is needed, clipping and fading, masks and tints,
 * camera pictures, shadows, pictures drawn in bands, and PNG files. Tests draw a small tree
 * through the stage, a camera or a Skia surface and compare pixels with known colours or with the
 * same thing drawn a plainer way. Studio and Stripes supply the camera scenes. Pixel rows run
 * downwards on the screen but upwards in a Texture, so comparisons with a screenshot turn y over
 * first.
 */
using System.IO.Compression;
using MorrowGate.Engine;
using SkiaSharp;

namespace MorrowGate.Tests.EngineLayer;

public sealed class RenderingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void OnlyAVisibleChangeAsksForANewFrame()
    {
        var shown = new Node("Shown", stage.Canvas).Add<Image>();
        var hidden = new Node("Hidden", stage.Canvas).Add<Image>();
        hidden.SetActive(false);
        using var surface = SKSurface.Create(new SKImageInfo(390, 844));
        stage.Step();
        // Drawing takes the redraw mark off; without this frame NeedsRedraw could still be set
        // from building the nodes.
        stage.Runtime.Draw(surface.Canvas);

        (hidden.Color, shown.Color) = (Red, shown.Color);
        // The hidden image has a new colour and the shown one was given the colour it already had.
        // Neither may ask for a frame in the steps that follow.
        stage.Step(5);
        Assert.False(stage.Runtime.NeedsRedraw);

        shown.Color = Red;
        Assert.True(stage.Runtime.NeedsRedraw);
    }

    [Fact]
    public void GroupsClipAndFadeWhatIsInThem()
    {
        var group = new Node("Group", stage.Canvas)
        {
            SizeDelta = new(100),
            Clips = true,
            Alpha = 0.5f,
        };
        new Node("Box", group) { SizeDelta = new(300) }.Add(new Image { Color = Color.Black });

        // Black at half alpha over white gives 0.5. The point 60 to the right is inside the box,
        // which reaches 150 from the centre, but beyond the group, which reaches 50.
        Assert.Equal(0.5f, stage.ColorAt(group.WorldRect.Center).R, 0.01f);
        Assert.Equal(Color.White, stage.ColorAt(group.WorldRect.Center + new Vector2(60, 0)));
    }

    [Fact]
    public void AMaskRecoloursItsRegionAndKeepsTheLightOverIt()
    {
        var (camera, subject) = Studio();
        var light = SKColors.White.WithAlpha(128);
        var layer = new Node("Part", subject).Add(
            new SpriteLayer
            {
                Sprite = Stripes(Red, SKColors.Red, SKColors.Lime, light),
                Mask = Stripes(Red, SKColors.White, SKColors.Black, SKColors.Black.WithAlpha(128)),
                Tint = Color.Black,
            }
        );

        using var picture = camera.Capture(120, 120, transparent: true);

        // Lower left, the sprite is red under a white mask and takes the black tint. Lower right,
        // it is lime under a black mask and stays as it is.
        Assert.Equal(Color.Black, picture.GetPixel(45, 50));
        Assert.Equal(new Color(0, 1, 0), picture.GetPixel(75, 50));
        // The upper half carries white at half alpha over the red. Over black that gives 0.5, so
        // the light stays while the red beneath it goes.
        Assert.Equal(0.5f, picture.GetPixel(45, 70).R, 0.01f);
        Assert.Equal(0, picture.GetPixel(5, 5).A);
        Assert.Equal(new Rect(-2, -2, 4, 4), layer.Bounds);
    }

    [Fact]
    public void ACamerasPictureFollowsOrderAndDepthAndSurvivesPng()
    {
        var (camera, subject) = Studio();
        var white = Stripes(Color.White, SKColors.White, SKColors.White, SKColors.Empty);
        var red = new Node("Red", subject).Add(new SpriteLayer { Sprite = white, Tint = Red });
        new Node("Blue", subject).Add(new SpriteLayer { Sprite = white, Tint = Blue });
        var view = new Node("View", stage.Canvas) { SizeDelta = new(120) }.Add(
            new Image { Sprite = camera.Picture, Fit = ImageFit.Stretch }
        );
        // Both lie at the same depth, so the one added last covers the other. A depth only
        // slightly below 0 brings red in front.
        Assert.Equal(Blue, stage.ColorAt(view.Node.WorldRect.Center));

        red.Node.Depth = -0.0001f;
        Assert.Equal(Red, stage.ColorAt(view.Node.WorldRect.Center));

        using var captured = camera.Capture(900, 1200, transparent: false);
        var file = captured.EncodePng();
        using var read = Texture.Decode(file)!;
        Assert.Equal((900, 1200, false), (read.Width, read.Height, read.HasAlpha));
        Assert.Equal((Red, Color.White), (read.GetPixel(450, 600), read.GetPixel(0, 0)));
        Assert.Null(Texture.Decode(file[..(file.Length / 2)]));
    }

    [Fact]
    public void ACaptureDrawnInBandsEqualsTheLiveView()
    {
        var (camera, subject) = Studio();
        var stripes = Stripes(Color.White, SKColors.White, SKColors.Green, SKColors.Orange);
        var mask = Stripes(Color.White, SKColors.White, SKColors.Black, SKColors.Black);
        // Reaches beyond the picture's edge, while the second layer is masked and half
        // transparent: a wrong clip or a double blend where bands meet would change bytes.
        new Node("Over the edge", subject) { LocalPosition = new(-4, 5) }.Add(new SpriteLayer { Sprite = stripes });
        new Node("Tinted", subject) { LocalPosition = new(-1, 2) }.Add(
            new SpriteLayer
            {
                Sprite = stripes,
                Mask = mask,
                Tint = Blue.WithAlpha(0.5f),
            }
        );

        using var captured = camera.Capture(900, 1200, transparent: true);
        // The live view is painted at the same size and with alpha too, so the raw bytes can be
        // compared without any tolerance.
        using var live = Texture.Paint(
            900,
            1200,
            hasAlpha: true,
            canvas => camera.Render(canvas, canvas.DeviceClipBounds)
        );

        Assert.Equal(BytesOf(live), BytesOf(captured));
    }

    // A mirrored box is blurred afresh each frame; an upright one is drawn from its kept shadow. Both are symmetric.
    [Theory]
    [InlineData(80, 50, 12, 8, 1)]
    [InlineData(80, 50, 0, 8, 0.5f)]
    [InlineData(40, 40, Image.Round, 5, 1)]
    public void AKeptShadowLooksAsAFreshlyBlurredOneWhereverItsBoxGoes(
        float width,
        float height,
        float radius,
        float shadow,
        float alpha
    )
    {
        // Index 0 is mirrored and index 1 upright, 90 to either side of the middle. Boxes 80 wide
        // leave 100 between them, so a scan that goes 18 beyond its box stays clear of the other's
        // shadow.
        var boxes = new[] { -1, 1 }
            .Select(side =>
                new Node("Box", stage.Canvas)
                {
                    SizeDelta = new(width, height),
                    AnchoredPosition = new(side * 90, 0),
                    Scale = new(side, 1),
                    Alpha = alpha,
                }.Add(new Image { CornerRadius = radius, Shadow = shadow })
            )
            .ToArray();

        // The first frame keeps the shadow, the next ones draw it from there: moved, and for a box that grew.
        AssertAlike();
        foreach (var box in boxes)
            box.Node.AnchoredPosition += new Vector2(3, -7);
        AssertAlike();
        foreach (var box in boxes)
            box.Node.SizeDelta += new Vector2(6, 4);
        AssertAlike();

        void AssertAlike()
        {
            stage.Step();
            using var screen = stage.Runtime.Screenshot();
            // The scan goes twice the shadow's size plus 2 pixels beyond the box: 18 for a shadow
            // of 8. Box sizes serve as pixel counts here, so a canvas unit must be one pixel.
            var reach = (int)(2 * shadow) + 2;
            var (fresh, kept) = (Corner(boxes[0]), Corner(boxes[1]));
            var (darkest, size, difference, shade) = (1f, boxes[0].Node.Size, 0f, 0f);
            for (var y = -reach; y < size.Y + reach; y++)
            {
                for (var x = -reach; x < size.X + reach; x++)
                {
                    // The edge of the box itself is smoothed a little differently when it is mirrored.
                    if (x >= -1 && x <= size.X && y >= -1 && y <= size.Y)
                        continue;
                    // Shade adds up how far the kept shadow falls below white, so the quotient
                    // checked below is a share of the shadow itself, whatever the size of the box.
                    var pixel = screen.GetPixel((int)kept.X + x, (int)kept.Y + y).R;
                    (difference, shade) = (
                        difference + Math.Abs(screen.GetPixel((int)fresh.X + x, (int)fresh.Y + y).R - pixel),
                        shade + 1 - pixel
                    );
                    darkest = Math.Min(darkest, pixel);
                }
            }
            // Rounding leaves a trace of a difference; a shadow one pixel off differs by a quarter of its shade.
            Assert.InRange(difference / shade, 0, 0.1f);
            // Anything below 0.99 proves that a shadow is there at all; two missing ones would be
            // alike as well.
            Assert.InRange(darkest, 0.5f, 0.99f);

            // The lower left corner on the screen, in the picture's rows, which run upwards.
            Vector2 Corner(Image box)
            {
                var pixel = stage.Runtime.Input.ToPixels(box.Node.WorldRect.Min);
                return new(MathF.Round(pixel.X), screen.Height - MathF.Round(pixel.Y));
            }
        }
    }

    // A first box that hides the whole screen stands in for clearing it. Anything less leaves white where it does not
    // reach, and nothing of the frame before shows through.
    [Theory]
    [InlineData(0, 1, 0, false, 1)]
    [InlineData(0, 0.5f, 0, false, 0.5f)]
    [InlineData(10, 1, 0, false, 0)]
    [InlineData(0, 1, 12, false, 0)]
    [InlineData(0, 1, 0, true, 0)]
    public void TheScreenIsWhiteWhereTheFirstBoxDoesNotHideIt(
        float inset,
        float alpha,
        float radius,
        bool clipped,
        float cornerShare
    )
    {
        var group = new Node("Group", stage.Canvas) { Clips = clipped };
        group.Stretch(clipped ? new Padding(10) : default);
        var box = new Node("Box", group).Add(new Image { Color = Red });
        box.Node.Stretch();
        using var surface = SKSurface.Create(new SKImageInfo(390, 844));
        stage.Step();
        // Both frames go to one surface, so the red of this one is there to show through if the
        // next leaves it.
        stage.Runtime.Draw(surface.Canvas);

        box.Node.Stretch(new Padding(inset));
        (box.Color, box.CornerRadius) = (Blue.WithAlpha(alpha), radius);
        stage.Step();
        stage.Runtime.Draw(surface.Canvas);

        using var map = surface.PeekPixels();
        // Pixel 0, 0 has the full blue of a box that covers it, half of it at half alpha, and none
        // where the inset, the rounding or the clipping group keeps the box away. The middle is
        // covered in every case and shows the box's alpha.
        AssertNear(Mix(cornerShare), map.GetPixelColor(0, 0));
        AssertNear(Mix(alpha), map.GetPixelColor(195, 422));

        static SKColor Mix(float share) => Color.Lerp(Color.White, Blue, share).ToSkia();
        // White mixed with blue has equal red and green, about 128 each at a half, and full blue
        // throughout. Red left from the frame before would lift red above green, so these two
        // channels give it away.
        static void AssertNear(SKColor expected, SKColor actual) =>
            Assert.True(
                Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) <= 2,
                $"{actual} where {expected} was expected"
            );
    }

    // Opaque rows of a kept picture are copied, the others blended; together they must give the picture as blended whole,
    // where it first shows, moved, and scaled. A row with a single pixel that is not opaque is blended.
    [Theory]
    [InlineData(255, 255, 0)]
    [InlineData(255, 128, 0)]
    [InlineData(255, 0, 12)]
    [InlineData(200, 200, 0)]
    public void APictureDrawnInBandsEqualsItBlendedWhole(byte alpha, byte stripeAlpha, float radius)
    {
        var random = new Random(3);
        using var sprite = Texture.Paint(
            60,
            40,
            hasAlpha: true,
            canvas =>
            {
                canvas.Clear();
                for (var index = 0; index < 60 * 40; index++)
                {
                    var (x, y) = (index % 60, index / 60);
                    // Rows 15 to 17 and the single pixel (2, 5) get the stripe's alpha. With 255
                    // and 128 that leaves opaque rows around the stripe, and row 5 broken by one
                    // pixel.
                    var color = new SKColor((uint)random.NextInt64()).WithAlpha(
                        y is >= 15 and < 18 || (x, y) == (2, 5) ? stripeAlpha : alpha
                    );
                    // Src writes the colour with its alpha as it is, where the default would blend
                    // it with what is there.
                    using var paint = new SKPaint { Color = color, BlendMode = SKBlendMode.Src };
                    canvas.DrawPoint(x, y, paint);
                }
            }
        );
        var image = new Node("Picture", stage.Canvas) { SizeDelta = new(60, 40) }.Add(
            new Image
            {
                Sprite = sprite,
                Fit = ImageFit.Stretch,
                CornerRadius = radius,
            }
        );

        AssertAsBlendedWhole();
        // Whole steps keep the picture on the pixel grid, so no smoothing comes in. The size set
        // afterwards scales 60 by 40 by one and a half.
        image.Node.AnchoredPosition += new Vector2(31, -17);
        AssertAsBlendedWhole();
        image.Node.SizeDelta = new(90, 60);
        AssertAsBlendedWhole();

        void AssertAsBlendedWhole()
        {
            stage.Step();
            using var screen = stage.Runtime.Screenshot();
            var size = image.Node.Size;
            var (width, height) = ((int)size.X, (int)size.Y);
            var corner = stage.Runtime.Input.ToPixels(image.Node.WorldRect.Min);
            // The lower left corner, in the rows of a picture, which run upwards.
            var (left, bottom) = ((int)MathF.Round(corner.X), screen.Height - (int)MathF.Round(corner.Y));
            // Draws the sprite alone on a transparent surface of the size shown, then blends the
            // result once over white. The screen must match this exactly, outside the rounded
            // corners.
            using var expected = Texture.Paint(
                width,
                height,
                hasAlpha: false,
                canvas =>
                {
                    canvas.Clear(SKColors.White);
                    using var drawn = SKSurface.Create(new SKImageInfo(width, height));
                    drawn.Canvas.Clear();
                    sprite.Draw(drawn.Canvas, SKRect.Create(width, height));
                    using var picture = drawn.Snapshot();
                    canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
                }
            );
            var differing = 0;
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    // The rounded corners are cut away; everything else is the picture's own.
                    var inCorner = (x < radius || x >= width - radius) && (y < radius || y >= height - radius);
                    if (!inCorner && screen.GetPixel(left + x, bottom + y) != expected.GetPixel(x, y))
                        differing++;
                }
            }
            Assert.Equal(0, differing);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPixelSurvivesPng(bool hasAlpha)
    {
        var random = new Random(1);
        using var noise = Texture.Paint(
            61,
            47,
            hasAlpha,
            canvas =>
            {
                for (var index = 0; index < 61 * 47; index++)
                {
                    var color = new SKColor((uint)random.NextInt64());
                    canvas.DrawPoint(index % 61, index / 61, hasAlpha ? color : color.WithAlpha(255));
                }
            }
        );

        var file = noise.EncodePng();
        using var read = Texture.Decode(file)!;

        Assert.Equal(hasAlpha, read.HasAlpha);
        Assert.Equal(BytesOf(noise), BytesOf(read));
        // Skia forgives a wrong checksum, but other readers do not. The packed rows are the file's second chunk.
        using var rows = new ZLibStream(new MemoryStream(file[41..^16]), CompressionMode.Decompress);
        // Reading to the end makes the stream compare its checksum; a wrong one throws and fails
        // the test.
        rows.CopyTo(Stream.Null);
    }

    /// <summary>
    /// Copies the raw pixels out, as the span is valid only while the map is open. Equal arrays
    /// mean equal pictures only for textures of the same size and pixel format.
    /// </summary>
    private static byte[] BytesOf(Texture texture)
    {
        using var map = texture.Pixels.PeekPixels();
        return map.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// Camera and subject hang in the scene, outside the canvas; what a test puts under the subject
    /// is what the camera is given to show.
    /// </summary>
    private (Camera, Node) Studio()
    {
        var subject = new Node("Subject", stage.Runtime.Scene);
        return (new Node("Camera", stage.Runtime.Scene).Add(new Camera { Subject = subject }), subject);
    }

    /// <summary>
    /// Paints a square of 400: the left and right halves, then overTop across the upper half of
    /// both, as Skia's y runs down. A half transparent overTop blends with them, and the empty
    /// colour leaves them as they are.
    /// </summary>
    private static VectorSprite Stripes(Color natural, SKColor left, SKColor right, SKColor overTop) =>
        new(
            "Stripes",
            SKRect.Create(400, 400),
            default,
            natural,
            () =>
            {
                using var recorder = new SKPictureRecorder();
                var canvas = recorder.BeginRecording(SKRect.Create(400, 400));
                foreach (
                    var (box, color) in new[]
                    {
                        (SKRect.Create(200, 400), left),
                        (SKRect.Create(200, 0, 200, 400), right),
                        (SKRect.Create(400, 200), overTop),
                    }
                )
                {
                    using var paint = new SKPaint { Color = color };
                    canvas.DrawRect(box, paint);
                }
                return recorder.EndRecording();
            }
        );
}
