using System.Text;

namespace MorrowGate.Engine;

/// <summary>The list of a set of bundles with the hash of each file. It travels as a bundle of its own.</summary>
public static class BundleManifest
{
    private const string AssetName = "AssetBundleManifest";

    public static byte[] Write(IEnumerable<(string Name, ContentHash Hash)> bundles)
    {
        var lines = string.Concat(bundles.Select(bundle => $"{bundle.Hash} {bundle.Name}\n"));
        return Bundle.Write([new(AssetName, BundleEntry.Form.Bytes, Encoding.UTF8.GetBytes(lines))]);
    }

    /// <summary>The bundles in their order; null when the file is not a sound manifest.</summary>
    public static List<(string Name, ContentHash Hash)>? Read(byte[] file)
    {
        if (Bundle.Open(file)?.Load<TextAsset>(AssetName) is not { } list)
            return null;
        List<(string, ContentHash)> bundles = [];
        foreach (var line in list.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split(' ', 2) is not [var digits, var name] || !ContentHash.TryParse(digits, out var hash))
                return null;
            bundles.Add((name, hash));
        }
        return bundles;
    }
}
