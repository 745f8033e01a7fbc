/*
 * Builds a page by hand on a bare stage and times three kinds of frame: scrolling, moving one
 * avatar layer, and changing nothing. NewAvatar makes the layered figure and the camera that
 * pictures it, and NewPage shows that picture above the cards. The local functions of Run share
 * the frame counter, which drives the motion, and the count of frames drawn.
 */
using MorrowGate.Engine;
using MorrowGate.Tests;
using SkiaSharp;

namespace MorrowGate.Benchmarks;

/// <summary>The engine alone, at 780 x 1688 pixels: a page with an avatar of 25 layers over a grid of cards.</summary>
internal sealed class SceneBenchmark : Benchmark
{
    private const int Layers = 25;
    private const int Cards = 90;
    private const int Frames = 1500;

    private static readonly Color Tint = Color.FromRgb(0xE1DFF5);

    public override void Run()
    {
        using var stage = new Stage(pixelsPerUnit: 2);
        var size = stage.Runtime.ScreenSize;
        using var screen = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Bgra8888));
        var avatar = NewAvatar(stage.Runtime.Scene);
        var page = NewPage(stage.Canvas, avatar);
        var (frame, drawn) = (0, 0);

        Report("scene, scrolling frame", Timings.Of(Scroll, Frames));

        // Back to the top, where the avatar's picture is in view while its layer moves.
        page.Offset = default;
        Report("scene, frame that moves a layer of the avatar", Timings.Of(MoveLayer, Frames / 5));

        // Draws what the last move left pending, so that it is not counted among the frames
        // without a change.
        PlayFrame();
        drawn = 0;
        Report("scene, frame without a change", Timings.Of(PlayFrame, Frames));
        Report("scene, frames drawn without a change", drawn);

        void Scroll()
        {
            // Swings between 0 and 1200, starting at 0 without a jump; a full cycle takes about
            // 251 frames (2π × 40).
            page.Offset = new(0, 600 - 600 * MathF.Cos(frame++ / 40f));
            PlayFrame();
        }

        void MoveLayer()
        {
            // Layer 12 of 25, in the middle of the stack, sways by at most one unit to each side.
            avatar.Subject!.Children[Layers / 2].AnchoredPosition = new(MathF.Sin(frame++ / 10f), 0);
            PlayFrame();
        }

        void PlayFrame()
        {
            stage.Step();
            // Leaves before the count goes up, so drawn holds real redraws only, and an idle frame
            // costs just the step.
            if (!stage.Runtime.NeedsRedraw)
                return;
            stage.Runtime.Draw(screen.Canvas);
            drawn++;
        }
    }

    private static Camera NewAvatar(Node scene)
    {
        var figure = new Node("Avatar", scene);
        for (var layer = 0; layer < Layers; layer++)
        {
            // A background, a few large layers such as hair and clothes, and many small features.
            var side =
                layer == 0 ? 1200
                : layer < 8 ? 800
                : 260;
            // Spreads the layers over a five by five grid from -1.2 to 1.2 each way; layer 7 lands
            // at (0, -0.6).
            var node = new Node("Layer", figure)
            {
                AnchoredPosition = new Vector2(layer % 5 - 2, layer / 5 - 2) * 0.6f,
            };
            node.Add(
                new SpriteLayer
                {
                    Sprite = Disc(side, layer),
                    Mask = Disc(side, layer),
                    Tint = Tint,
                    Order = layer,
                }
            );
        }
        return new Node("Camera", scene).Add(new Camera { Subject = figure, HalfHeight = 6 });
    }

    private static ScrollView NewPage(Node canvas, Camera avatar)
    {
        var page = new Node("Page", canvas).Add<ScrollView>();
        page.Node.Stretch(new Padding(0, 56, 0, 64));
        // Room for 30 rows of three cards below the avatar: 400 + 30 × 150 = 4900. It must follow
        // the card positions below, or the last rows could not be scrolled to.
        page.Content = new Node("Content", page) { SizeDelta = new(390, 400 + Cards / 3 * 150) };
        page.Content.Pin(Alignment.Top);
        Place(page.Content, 0, 0, 390, 390).Add(new Image { Sprite = avatar.Picture });
        for (var index = 0; index < Cards; index++)
        {
            // Card 4 is in column 1 of row 1, so it sits at left 140, top 550.
            var card = Place(page.Content, 20 + index % 3 * 120, 400 + index / 3 * 150, 110, 140);
            card.Add(new Image { Color = Tint, CornerRadius = 16 });
            Place(card, 0, 0, 110, 110).Add(new Image { Sprite = Disc(256, index), CornerRadius = 16 });
            Place(card, 8, 112, 94, 24)
                .Add(
                    new Label
                    {
                        Text = $"아바타 Avatar {index}",
                        FontSize = 13,
                        Ellipsis = true,
                    }
                );
        }
        Place(canvas, 20, 0, 350, 56)
            .Add(
                new Label
                {
                    Text = "MorrowGate",
                    FontSize = 17,
                    Bold = true,
                }
            );
        for (var tab = 0; tab < 4; tab++)
            Place(canvas, 30 + tab * 96, 780, 60, 64).Add(new Label { Text = $"ホーム {tab}", FontSize = 11 });
        return page;
    }

    private static Node Place(Node parent, float left, float top, float width, float height)
    {
        var node = new Node("Box", parent) { SizeDelta = new(width, height) };
        // Callers give the distance down from the top, while positions grow upwards, hence the
        // minus.
        node.Pin(Alignment.TopLeft, new(left, -top));
        return node;
    }

    private static Texture Disc(int side, int variant)
    {
        // Steps of 37 degrees share no factor with 360, so hues repeat only after 360 variants and
        // the 90 cards all differ.
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.FromHsl(variant * 37 % 360, 70, 70) };
        return Texture.Paint(
            side,
            side,
            hasAlpha: true,
            canvas => canvas.DrawCircle(side / 2f, side / 2f, side / 2f, paint)
        );
    }
}
