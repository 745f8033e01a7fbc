/*
 * Paints an avatar onto a white bitmap by drawing its parts from back to front. Paint maps the
 * 1200-unit rig to the bitmap's height and calls Draw for the layers in turn. Draw recolours
 * masked parts through a blender that is compiled once and shared, and multiplies or leaves alone
 * the others.
 */
using SkiaSharp;
using static MorrowGate.LocalServices.PartType;

namespace MorrowGate.LocalServices;

/// <summary>Paints layers as the application's avatar camera would see them.</summary>
internal sealed class AvatarPainter(BuiltContent content)
{
    private const int RigSize = 1200;

    // csharpier-ignore
    private static readonly PartType[] BackToFront =
    [
        background, acc_head_back, hair_back, upper_body, clothes, acc_neck, head, acc_face, nose, mouth, eyes, eyebrow,
        acc_ear, hair_middle, acc_mouth, acc_head_middle, hair_front, acc_eyes, acc_head_front, acc_misc, words,
        words_custom,
    ];

    private readonly PartDrawings drawings = new(content);

    /// <summary>The rig's full height, centred. The caller owns the bitmap.</summary>
    public SKBitmap Paint(IEnumerable<Layer> layers, int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        // Given in pixels, as it comes before the scale. At 600 by 400 the rig is 400 wide and
        // starts at 100, leaving white on both sides.
        canvas.Translate((width - height) / 2f, 0);
        canvas.Scale((float)height / RigSize);
        // Sorting is stable, so equal types stay in the order given; a type absent from
        // BackToFront sorts first with -1.
        foreach (var layer in layers.OrderBy(layer => Array.IndexOf(BackToFront, layer.Part.Type)))
            Draw(canvas, layer);
        return bitmap;
    }

    public void Draw(SKCanvas canvas, Layer layer)
    {
        // Null when the content has no drawing of that name, and the layer is then left out
        // without an error.
        using var picture = drawings.Load(layer.Part.Picture);
        if (picture is null)
            return;
        // Stays null for other colour types and also when the mask's file is absent; a masked part
        // then falls through to the multiplication below.
        using var mask = layer.Part.ColorType == ColorType.Mask ? drawings.Load(layer.Part.Picture + "_mask") : null;
        if (mask is not null)
        {
            DrawThroughMask(canvas, picture, mask, layer.Color, drawings.NaturalColor(layer.Part.Picture));
            return;
        }
        using var multiply = Multiplying(layer.Color);
        // Parts of type None are drawn without the paint and so keep their own colours.
        canvas.DrawPicture(picture, layer.Part.ColorType == ColorType.None ? null : multiply);
    }

    /// <summary>Draws picture + mask * (tint - natural).</summary>
    private static void DrawThroughMask(
        SKCanvas canvas,
        SKPicture picture,
        SKPicture mask,
        SKColorF tint,
        SKColorF natural
    )
    {
        // The channels run from 0 to 1 here, so a shift lies between -1 and 1.
        using var uniforms = new SKRuntimeEffectUniforms(Retint)
        {
            ["shift"] = new[] { tint.Red - natural.Red, tint.Green - natural.Green, tint.Blue - natural.Blue },
        };
        using var blender = Retint.ToBlender(uniforms);
        using var retint = new SKPaint { Blender = blender };
        // The separate layer makes the picture alone the blender's destination. Without it the
        // mask would also recolour the parts already painted behind. The picture has to be drawn
        // first and the mask second.
        canvas.SaveLayer(picture.CullRect, null);
        canvas.DrawPicture(picture);
        canvas.DrawPicture(mask, retint);
        canvas.Restore();
    }

    private static SKPaint Multiplying(SKColor color)
    {
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return new() { ColorFilter = filter };
    }

    private static SKRuntimeEffect Retint => CompiledRetint.Value;

    /// <summary>
    /// The shader's first argument is the source, the mask, and the second the destination, the
    /// picture. A channel of 0.8 with weight 0.5 and shift -0.4 becomes 0.6. The clamp to alpha
    /// keeps the premultiplied colour valid. Compilation waits for the first masked part, and a
    /// shader error is thrown there.
    /// </summary>
    private static readonly Lazy<SKRuntimeEffect> CompiledRetint = new(() =>
        SKRuntimeEffect.CreateBlender(
            """
            uniform half3 shift;
            half4 main(half4 mask, half4 picture) {
                return half4(clamp(picture.rgb + mask.r * shift, 0, picture.a), picture.a);
            }
            """,
            out var errors
        ) ?? throw new InvalidOperationException(errors)
    );
}
