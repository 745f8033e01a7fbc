/*
 * Holds an asset's name, kind and raw bytes, and converts between those bytes and a usable object.
 * OfDrawing packs a header and a picture together, and ToAsset unpacks the header at once but
 * leaves the picture to a callback.
 */
namespace MorrowGate.Engine;

/// <summary>One asset as a bundle stores it.</summary>
public sealed record BundleEntry(string Name, BundleEntry.Form Kind, ReadOnlyMemory<byte> Bytes)
{
    /// <summary>
    /// Bundles store this number as a byte, so reordering the members would make existing files
    /// read wrongly.
    /// </summary>
    public enum Form : byte
    {
        Bytes,

        /// <summary>Bounds, offset and base colour, then a recorded Skia picture.</summary>
        Drawing,
    }

    /// <summary>
    /// Six floats and a colour of four bytes, 28 bytes in all.
    /// </summary>
    private const int DrawingHeader = 7 * sizeof(float);

    public static BundleEntry OfDrawing(string name, SKRect bounds, Vector2 offset, Color baseColor, byte[] picture)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // ToAsset reads the numbers back in this same order, so both must change together.
        foreach (var number in (float[])[bounds.Left, bounds.Top, bounds.Right, bounds.Bottom, offset.X, offset.Y])
            writer.Write(number);
        writer.Write((uint)baseColor.ToSkia());
        writer.Write(picture);
        return new(name, Form.Drawing, stream.ToArray());
    }

    /// <summary>A new <see cref="TextAsset"/> or <see cref="Sprite"/>.</summary>
    public object ToAsset()
    {
        // A kind that is not Drawing, even an undefined number, becomes a TextAsset.
        if (Kind != Form.Drawing)
            return new TextAsset(Name, Bytes.ToArray());
        using var header = new BinaryReader(new MemoryStream(Bytes[..DrawingHeader].ToArray()));
        var bounds = new SKRect(header.ReadSingle(), header.ReadSingle(), header.ReadSingle(), header.ReadSingle());
        var offset = new Vector2(header.ReadSingle(), header.ReadSingle());
        return new VectorSprite(Name, bounds, offset, Color.FromRgb(header.ReadUInt32()), ReadPicture);
    }

    private SKPicture ReadPicture() =>
        SKPicture.Deserialize(Bytes.Span[DrawingHeader..])
        ?? throw new InvalidDataException($"The picture {Name} cannot be read.");
}
