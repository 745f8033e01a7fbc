namespace MorrowGate;

/// <summary>The bundles that were shipped with the program, with their own manifest and list of names.</summary>
public sealed class AssetPack(string folder)
{
    /// <summary>A file of the pack; null when there is none. Names come from manifests, so none may lead out of the folder.</summary>
    public byte[]? Read(string name)
    {
        try
        {
            return name == Path.GetFileName(name) ? File.ReadAllBytes(Path.Combine(folder, name)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
