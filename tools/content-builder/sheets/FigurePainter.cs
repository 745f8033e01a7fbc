/*
 * Paints a set of part rows as one figure by building sprite layers in an engine scene and
 * capturing it with a camera. The constructor creates the scene and turns all pictures into
 * sprites once. Each Paint call then rebuilds the layers under the camera's subject, so calls
 * share that scene and must not overlap. The class is also the log that it gives to the runtime.
 */
using MorrowGate.Engine;
using SkiaSharp;

namespace MorrowGate.ContentBuilder;

/// <summary>Draws figures with the engine's own layers and camera, so that a sheet shows what the editor will.</summary>
internal sealed class FigurePainter : IDisposable, ILog
{
    private readonly Runtime runtime;
    private readonly Camera camera;
    private readonly List<long> drawOrder;
    private readonly Dictionary<string, (Sprite Picture, Sprite? Mask)> sprites;

    public FigurePainter(ContentSet content)
    {
        runtime = new Runtime(new RuntimeOptions(this));
        camera = new Node("Camera", runtime.Scene).Add(new Camera { Subject = new Node("Figure", runtime.Scene) });
        drawOrder = content.DrawOrder();
        // The mask is null where a picture has none or its natural colour cannot be read.
        sprites = content.Art.Pictures.ToDictionary(
            pair => pair.Key,
            pair => ((Sprite)pair.Value.ToEntry().ToAsset(), pair.Value.ToMaskEntry()?.ToAsset() as Sprite)
        );
    }

    /// <summary>
    /// Types not listed fall to "Hair", so callers that want real hair must look at the type as
    /// well.
    /// </summary>
    public static string PaletteOf(CsvRow part) =>
        part.Number("type") switch
        {
            1 or 51 => "Skin",
            11 => "Eye",
            13 => "Mouth",
            >= 300 => "Bg",
            _ => "Hair",
        };

    public void Paint(SKCanvas canvas, SKRect box, IEnumerable<CsvRow> parts, Func<CsvRow, Color> tintOf)
    {
        // Without this the parts of the previous figure would be captured again.
        camera.Subject!.DestroyChildren();
        foreach (var part in parts)
        {
            // A part whose picture is not among the artwork makes this lookup throw.
            var (picture, mask) = sprites[part["img_name"]];
            // The mask is used only if the part's color_type asks for one. A type missing from the
            // draw order gets -1, ahead of index 0.
            new Node(picture.Name, camera.Subject).Add(
                new SpriteLayer
                {
                    Sprite = picture,
                    Mask = DataTables.HasMask(part) ? mask : null,
                    Tint = part.Number("color_type") > 0 ? tintOf(part) : Color.White,
                    Order = drawOrder.IndexOf(part.Number("type")),
                }
            );
        }
        using var figure = camera.Capture((int)box.Width, (int)box.Height, transparent: false);
        figure.Draw(canvas, box);
    }

    public void Dispose() => runtime.Dispose();

    void ILog.Write(string line) => Console.Error.WriteLine(line);

    void ILog.Write(Exception exception) => Console.Error.WriteLine(exception);
}
