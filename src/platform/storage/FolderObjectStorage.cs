namespace MorrowGate.Platform;

/// <summary>A folder for each bucket and a file for each object. Names are escaped whole, so none can lead elsewhere.</summary>
public sealed class FolderObjectStorage(string folder) : IObjectStorage
{
    public Task PutAsync(string bucket, string key, byte[] data) =>
        Task.Run(() => WholeFile.Write(PathOf(bucket, key), data));

    public Task<byte[]> GetAsync(string bucket, string key) => File.ReadAllBytesAsync(PathOf(bucket, key));

    public Task<List<string>> ListAsync(string bucket, string keyPrefix)
    {
        var place = Path.Combine(folder, Escaped(bucket));
        // Escaping leaves no dot, so a name with one is the draft of an unfinished put.
        var keys = (Directory.Exists(place) ? Directory.GetFiles(place) : [])
            .Select(file => Path.GetFileName(file))
            .Where(name => !name.Contains('.'))
            .Select(Uri.UnescapeDataString);
        return Task.FromResult(
            keys.Where(key => key.StartsWith(keyPrefix, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
                .ToList()
        );
    }

    private static string Escaped(string name) => Uri.EscapeDataString(name).Replace(".", "%2E");

    private string PathOf(string bucket, string key) => Path.Combine(folder, Escaped(bucket), Escaped(key));
}
