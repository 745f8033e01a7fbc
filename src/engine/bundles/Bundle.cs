namespace MorrowGate.Engine;

/// <summary>
/// A file of named assets, which are data and never code. It ends in a checksum, so that a damaged file is refused
/// whole before any decoder sees it.
/// </summary>
public sealed class Bundle
{
    private const uint Magic = 0x3142474D; // "MGB1"

    private readonly Dictionary<string, BundleEntry> entries;
    private readonly Dictionary<string, object> loaded = [];

    private Bundle(Dictionary<string, BundleEntry> entries) => this.entries = entries;

    public IEnumerable<string> Names => entries.Keys;

    /// <summary>Null when the bytes are not a whole, sound bundle. Any thread may call this.</summary>
    public static Bundle? Open(byte[] file)
    {
        var end = file.Length - ContentHash.Length;
        if (end < 0 || ContentHash.Of(file.AsSpan(0, end)) != ContentHash.Read(file.AsSpan(end)))
            return null;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(file, 0, end));
            if (reader.ReadUInt32() != Magic)
                return null;
            var entries = new Dictionary<string, BundleEntry>();
            while (reader.BaseStream.Position < end)
            {
                var (name, kind, length) = (
                    reader.ReadString(),
                    (BundleEntry.Form)reader.ReadByte(),
                    reader.ReadInt32()
                );
                entries.Add(name, new(name, kind, file.AsMemory((int)reader.BaseStream.Position, length)));
                reader.BaseStream.Position += length;
            }
            return new Bundle(entries);
        }
        catch (Exception damage) when (damage is IOException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The same entries give the same bytes, in whatever order they come.</summary>
    public static byte[] Write(IEnumerable<BundleEntry> entries)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Magic);
        foreach (var entry in entries.OrderBy(entry => entry.Name, StringComparer.Ordinal))
        {
            writer.Write(entry.Name);
            writer.Write((byte)entry.Kind);
            writer.Write(entry.Bytes.Length);
            writer.Write(entry.Bytes.Span);
        }
        writer.Write(ContentHash.Of(stream.ToArray()).ToBytes());
        return stream.ToArray();
    }

    /// <summary>The <see cref="Sprite"/> or <see cref="TextAsset"/> of a name, the same object each time; else null.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        if (!loaded.TryGetValue(name, out var asset) && entries.TryGetValue(name, out var entry))
            loaded[name] = asset = entry.ToAsset();
        return asset as T;
    }

    /// <param name="freeAssets">Also frees the sprites handed out, which images then show as none.</param>
    public void Unload(bool freeAssets)
    {
        foreach (var sprite in loaded.Values.OfType<Sprite>().Where(_ => freeAssets))
            sprite.Dispose();
        loaded.Clear();
        entries.Clear();
    }
}
