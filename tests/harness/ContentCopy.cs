/*
 * Copies the shipped resource bundle and the pack's files into a temporary folder, so that a test
 * can alter them without touching the shipped ones. Install returns a device whose content folder
 * is the copy; only an application started with that device reads it. Rewrite swaps one asset
 * inside a pack bundle and updates the manifest to match.
 */
using MorrowGate.Engine;
using MorrowGate.Platform;

namespace MorrowGate.Tests;

/// <summary>A copy of the shipped resources and pack, for a test to damage or change.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly TempFolder folder = new();

    public ContentCopy()
    {
        var shipped = new Device().ContentFolder;
        File.Copy(Path.Combine(shipped, "resources.bundle"), Resources);
        Directory.CreateDirectory(InPack(""));
        foreach (var file in Directory.GetFiles(Path.Combine(shipped, AssetManager.PackFolder)))
            File.Copy(file, InPack(Path.GetFileName(file)));
    }

    public string Resources => folder["resources.bundle"];

    public string Manifest => InPack("v" + new AppSettings().Version);

    public string InPack(string name) => Path.Combine(folder[AssetManager.PackFolder], name);

    public Device Install(Device device) => device with { ContentFolder = folder.Path };

    /// <summary>Changes an asset in a bundle of data. The bundle and the pack's manifest stay sound.</summary>
    public void Rewrite(string bundleName, string assetName, Func<byte[], byte[]> change)
    {
        var bundle = Bundle.Open(File.ReadAllBytes(InPack(bundleName)))!;
        var assets = bundle.Names.ToDictionary(name => name, name => bundle.Load<TextAsset>(name)!.Bytes);
        // An asset name that the bundle lacks throws here, before anything is written.
        assets[assetName] = change(assets[assetName]);
        var file = Bundle.Write(
            assets.Select(asset => new BundleEntry(asset.Key, BundleEntry.Form.Bytes, asset.Value))
        );

        // The manifest lists a hash for each bundle, so the entry must take the new file's hash. A
        // bundle it does not list gives index -1, which throws while both files are still
        // untouched.
        var listed = BundleManifest.Read(File.ReadAllBytes(Manifest))!;
        listed[listed.FindIndex(entry => entry.Name == bundleName)] = (bundleName, ContentHash.Of(file));
        File.WriteAllBytes(InPack(bundleName), file);
        File.WriteAllBytes(Manifest, BundleManifest.Write(listed));
    }

    public void Dispose() => folder.Dispose();
}
