using System.Collections.Concurrent;
using System.Xml;
using MorrowGate.Engine;
using SkiaSharp;

namespace MorrowGate.ContentBuilder;

/// <summary>Every SVG under art/, by its file name.</summary>
public sealed class Artwork
{
    /// <summary>Parts are drawn on beyond their canvas, so that moving them opens no gap.</summary>
    private static readonly SKRect PartArea = new(-260, -200, 1460, 1400);

    private readonly Dictionary<string, SvgSource> sources = [];
    private readonly Dictionary<string, string> folders = [];
    private readonly Problems problems;

    public Artwork(string folder, Problems problems)
    {
        this.problems = problems;
        foreach (var file in ContentSet.FilesIn(folder, "*.svg"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (folders.TryAdd(name, Path.GetRelativePath(folder, Path.GetDirectoryName(file)!).Replace('\\', '/')))
                Attempt(file, () => sources[name] = new SvgSource(file));
            else
                problems.Add(file, 1, $"duplicate picture name, first in art/{folders[name]}");
        }

        var pictures = new ConcurrentDictionary<string, Picture>();
        var served = new ConcurrentDictionary<string, byte[]>();
        Parallel.ForEach(sources, pair => Attempt(pair.Value.File, () => Draw(pair.Key, pair.Value)));
        (Pictures, Served) = (pictures, served);

        void Draw(string name, SvgSource source)
        {
            var isServed = folders[name] == "storage";
            if (!SvgRules.Check(source, isServed, sources, problems))
                return;
            if (isServed)
                served[name] = Rasterize(source);
            else
                pictures[name] = Record(name, folders[name], source);
        }
    }

    /// <summary>What the application loads as sprites.</summary>
    public IReadOnlyDictionary<string, Picture> Pictures { get; }

    /// <summary>The PNG files of art/storage, which the backend hands out by address.</summary>
    public IReadOnlyDictionary<string, byte[]> Served { get; }

    /// <summary>Where a picture's file stands under art/, even if it is refused; null when there is none.</summary>
    public string? FolderOf(string name) => folders.GetValueOrDefault(name);

    /// <summary>Records a drawing that has no file of its own. Its parts must exist.</summary>
    public Picture Compose(string name, SvgSource source) => Record(name, "composed", source);

    private Picture Record(string name, string folder, SvgSource source)
    {
        var isPart = folder.StartsWith("parts");
        var isCropped = isPart && source.ViewBox.Width == source.ViewBox.Height;
        var area = isCropped ? PartArea : source.ViewBox;
        using var drawing = SvgRecorder.Record(source.Painted(source.NaturalColor, FindPart), area);
        using var mask = isPart && source.IsTintable ? SvgRecorder.Record(source.Mask(), area) : null;

        var drawn = isPart ? SvgRecorder.DrawnBounds(drawing, area) : area;
        var bounds = source.Bounds ?? (isCropped || drawn.IsEmpty ? drawn : area);
        return new(
            name,
            folder,
            bounds,
            new(bounds.MidX - source.ViewBox.MidX, source.ViewBox.MidY - bounds.MidY),
            source.NaturalColor,
            SvgRecorder.Serialized(drawing),
            mask is null ? null : SvgRecorder.Serialized(mask)
        );
    }

    private byte[] Rasterize(SvgSource source)
    {
        var box = source.ViewBox;
        using var drawing = SvgRecorder.Record(source.Painted(source.NaturalColor, FindPart), box);
        using var texture = Texture.Paint(
            (int)box.Width,
            (int)box.Height,
            hasAlpha: true,
            canvas => canvas.DrawPicture(drawing, -box.Left, -box.Top)
        );
        return texture.EncodePng();
    }

    private SvgSource FindPart(string name) => sources[name];

    // The SVG library throws all sorts of exceptions at bad input; each of them is the file's fault.
    private void Attempt(string file, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error)
        {
            problems.Add(
                file,
                Math.Max(1, (error as XmlException)?.LineNumber ?? 0),
                "cannot read this SVG: " + error.Message
            );
        }
    }
}
