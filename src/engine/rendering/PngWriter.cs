using System.Buffers.Binary;
using System.IO.Compression;

namespace MorrowGate.Engine;

/// <summary>Writes pixels as a PNG file, on all cores; Skia uses one, for more than a frame.</summary>
internal static class PngWriter
{
    private const byte BitsPerChannel = 8;
    private const byte Rgb = 2;
    private const byte Rgba = 6;
    private const byte FilterLeft = 1;
    private const int RowsPerBand = 40;

    private static readonly uint[] CrcOfByte = [.. Enumerable.Range(0, 256).Select(value => CrcStep((uint)value))];

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    private static ReadOnlySpan<byte> StreamStart => [0x78, 0x01];
    private static ReadOnlySpan<byte> EmptyLastBlock => [0x03, 0x00];

    public static byte[] Write(SKPixmap pixels)
    {
        var hasAlpha = pixels.AlphaType != SKAlphaType.Opaque;
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, pixels.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), pixels.Height);
        (header[8], header[9]) = (BitsPerChannel, hasAlpha ? Rgba : Rgb);

        using var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(file, "IHDR"u8, header);
        WriteChunk(file, "IDAT"u8, PackedRows(pixels, hasAlpha ? 4 : 3));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    // Deflated pieces that end on a flush can simply be joined, so each band of rows is packed on a core of its own.
    private static byte[] PackedRows(SKPixmap pixels, int channels)
    {
        var bands = new (byte[] Packed, Adler Sum)[(pixels.Height + RowsPerBand - 1) / RowsPerBand];
        Parallel.For(0, bands.Length, index => bands[index] = PackBand(pixels, channels, index * RowsPerBand));

        using var joined = new MemoryStream();
        joined.Write(StreamStart);
        var sum = new Adler();
        foreach (var band in bands)
        {
            joined.Write(band.Packed);
            sum = sum.FollowedBy(band.Sum);
        }
        joined.Write(EmptyLastBlock);
        WriteNumber(joined, sum.Value);
        return joined.ToArray();
    }

    // Each byte is stored as its difference from the pixel to its left, which turns flat colour into runs of zeros.
    private static (byte[], Adler) PackBand(SKPixmap pixels, int channels, int top)
    {
        using var straight = new SKBitmap(pixels.Width, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var length = 1 + pixels.Width * channels;
        var row = new byte[length + 1];
        row[0] = FilterLeft;
        var sum = new Adler();
        using var packed = new MemoryStream();
        using var deflate = new DeflateStream(packed, CompressionLevel.Fastest);
        for (var y = top; y < Math.Min(top + RowsPerBand, pixels.Height); y++)
        {
            pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, y);
            Subtract(straight.GetPixelSpan(), row.AsSpan(1), channels);
            deflate.Write(row, 0, length);
            sum = sum.FollowedBy(Adler.Of(row.AsSpan(0, length)));
        }
        deflate.Flush();
        return (packed.ToArray(), sum);
    }

    // All four channels are subtracted at once, without a borrow between them. Without alpha, the next pixel
    // overwrites the fourth byte, and the last one spills into the row's spare byte.
    private static void Subtract(ReadOnlySpan<byte> rgba, Span<byte> row, int channels)
    {
        const uint highBits = 0x80808080;
        uint left = 0;
        for (var x = 0; x < rgba.Length / 4; x++)
        {
            var pixel = BinaryPrimitives.ReadUInt32LittleEndian(rgba[(x * 4)..]);
            var difference = ((pixel | highBits) - (left & ~highBits)) ^ ((pixel ^ ~left) & highBits);
            BinaryPrimitives.WriteUInt32LittleEndian(row[(x * channels)..], difference);
            left = pixel;
        }
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> kind, ReadOnlySpan<byte> data)
    {
        WriteNumber(file, (uint)data.Length);
        file.Write(kind);
        file.Write(data);
        WriteNumber(file, ~Crc(Crc(uint.MaxValue, kind), data));
    }

    private static void WriteNumber(Stream file, uint number)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, number);
        file.Write(bytes);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
            crc = CrcOfByte[(crc ^ value) & 255] ^ crc >> 8;
        return crc;
    }

    private static uint CrcStep(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
            value = (value & 1) == 1 ? 0xEDB88320 ^ value >> 1 : value >> 1;
        return value;
    }

    /// <summary>The checksum that ends a zlib stream, in a form in which those of its pieces can be added up.</summary>
    private readonly record struct Adler(long Length, long Sum, long SumOfSums)
    {
        private const int Prime = 65521;

        public uint Value => (uint)((SumOfSums + Length) % Prime << 16 | (Sum + 1) % Prime);

        public static Adler Of(ReadOnlySpan<byte> bytes)
        {
            long sum = 0,
                sumOfSums = 0;
            foreach (var value in bytes)
                sumOfSums += sum += value;
            return new(bytes.Length, sum % Prime, sumOfSums % Prime);
        }

        public Adler FollowedBy(Adler next) =>
            new(
                Length + next.Length,
                (Sum + next.Sum) % Prime,
                (SumOfSums + Sum * next.Length + next.SumOfSums) % Prime
            );
    }
}
