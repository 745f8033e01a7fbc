namespace MorrowGate.Engine;

/// <summary>Downloaded bundles, kept under their hash alone, so that no name from outside ever becomes a path.</summary>
public sealed class BundleCache(string folder)
{
    public bool Holds(ContentHash hash) => Read(hash) is not null;

    /// <summary>Null when it is not there or no longer matches its hash.</summary>
    public byte[]? Read(ContentHash hash)
    {
        try
        {
            var file = File.Exists(PathOf(hash)) ? File.ReadAllBytes(PathOf(hash)) : null;
            return file is not null && ContentHash.Of(file) == hash ? file : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>False when the disk refuses; the bundle is then simply downloaded again next time.</summary>
    public bool Store(byte[] file)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(PathOf(ContentHash.Of(file)), file);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private string PathOf(ContentHash hash) => Path.Combine(folder, hash + ".bundle");
}
