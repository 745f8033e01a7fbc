/*
 * Hands the crop tool a source texture, an image for the result and a button, and leaves the
 * cropping to the tool. Source is painted as soon as the component is made, so its sprite has to
 * be loaded by then. The scene owns that texture and disposes of it in OnDestroy.
 */
using SkiaSharp;

namespace MorrowGate.Test;

/// <summary>The crop tool over a sample picture, with what it cut beneath.</summary>
public sealed class CropScene : Component
{
    private const int SourceSide = 900;
    private const float ShownSide = 300;

    public Texture Source { get; } =
        Texture.Paint(
            SourceSide,
            SourceSide,
            hasAlpha: true,
            canvas => SpriteNamed("loading1")!.Draw(canvas, SKRect.Create(SourceSide, SourceSide))
        );

    public Image Result { get; } = Picture();

    protected override void Build()
    {
        var crop = MainButton("Dev_Crop");
        var tool = new Node("CropTool")
            .Add(new UI_Contents_Crop_Image(Source, Result, crop))
            .Sized(ShownSide, ShownSide);
        this.AsScene(
            "Dev_Crop",
            Layers(tool).Padded(Theme.Gap),
            crop,
            Layers(Result).Filled(Theme.Surface, Theme.CardRadius).Grows()
        );
    }

    protected override void OnDestroy() => Source.Dispose();
}
