/*
 * Pack turns a content set into a map from relative paths to bytes and leaves the writing to its
 * caller. Assets names a bundle for each entry, and Pack groups the entries by that name: the
 * built-in group becomes resources.bundle, and the others become bundles accompanied by a manifest
 * and a name map. ForLocalServices adds tables, pictures and part drawings as plain files. The set
 * must have been read without problems, since nothing is checked again here.
 */
using System.Text;
using System.Text.Json;
using MorrowGate.Engine;

namespace MorrowGate.ContentBuilder;

/// <summary>Decides which asset goes where, and makes the files of the built content.</summary>
public static class Packer
{
    private const string BuiltIn = "resources";
    private const int AssetVersion = 1;

    /// <summary>
    /// The first three numbers of the assembly's version. They name both the manifest and a storage
    /// folder, so raising the version moves the stored files to a new path.
    /// </summary>
    private static readonly string Version = typeof(Packer).Assembly.GetName().Version!.ToString(3);

    /// <summary>The files by their paths.</summary>
    public static Dictionary<string, byte[]> Pack(ContentSet content)
    {
        var groups = Assets(content).ToLookup(asset => asset.Bundle, asset => asset.Entry);
        // Sorted so that the manifest lists the bundles in one order, whatever order Assets first
        // names them in.
        var bundled = groups
            .Where(group => group.Key != BuiltIn)
            .OrderBy(group => group.Key, StringComparer.Ordinal)
            .ToList();

        var set = bundled.ToDictionary(group => group.Key, Bundle.Write);
        // The hashes are taken from the finished bytes, so the bundles must be written first. The
        // manifest and the name map join the set but not the bundled list, so neither is listed as
        // a bundle, yet both are copied out below.
        set["v" + Version] = BundleManifest.Write(bundled.Select(group => (group.Key, ContentHash.Of(set[group.Key]))));
        set["AssetBundleList.txt"] = NameMap(
            bundled.SelectMany(group => group.Select(entry => (entry.Name, group.Key)))
        );

        // Built from the other entries before it is appended, so it does not list itself. Here
        // each name stands for itself, while AssetBundleList.txt gives the bundle that holds it.
        var builtInMap = Raw("ResourcesList", NameMap(groups[BuiltIn].Select(entry => (entry.Name, entry.Name))));
        var files = new Dictionary<string, byte[]>
        {
            [BuiltIn + ".bundle"] = Bundle.Write(groups[BuiltIn].Append(builtInMap)),
        };
        // Each file goes out twice with the same bytes, once beside the program's content and once
        // under the versioned storage path.
        foreach (var (name, bytes) in set)
            files[$"ResourcesAssetBundle/{name}"] = files[$"storage/assets/android/v{Version}/{AssetVersion}/{name}"] =
                bytes;
        foreach (var (path, bytes) in ForLocalServices(content))
            files[path] = bytes;
        return files;
    }

    private static IEnumerable<(string Bundle, BundleEntry Entry)> Assets(ContentSet content)
    {
        foreach (var language in StringTables.Languages)
        {
            yield return (
                BuiltIn,
                Raw("Embedded_Strings-" + language, content.Strings.Write(language, embedded: true))
            );
            yield return ("strings", Raw("Strings-" + language, content.Strings.Write(language, embedded: false)));
            yield return ("tables", Raw("ai_image_data-" + language, content.Studio.WriteOptions(language)));
            yield return ("tables", Raw("ai_image_exclude_data-" + language, content.Studio.WriteExclusions(language)));
        }
        foreach (var schema in TableSchema.All)
            yield return ("tables", Raw(schema.Name, content.Tables.Write(schema)));
        foreach (
            var (name, json) in content.Palettes.Presets.Concat(content.Settings.Select(pair => (pair.Key, pair.Value)))
        )
            yield return ("settings", Raw(name, json));
        yield return ("settings", Raw("AIimageSettings", content.Studio.WriteSettings()));
        foreach (var picture in content.Art.Pictures.Values.Concat(OptionPictures.Compose(content)))
        {
            // A part in the folder parts/x goes to the bundle parts_x. Its mask must follow it
            // there, so both calls pass the same picture.
            yield return (BundleOf(picture), picture.ToEntry());
            if (picture.ToMaskEntry() is { } mask)
                yield return (BundleOf(picture), mask);
        }
    }

    // What the logo page and the start-up's popups show must be there before any bundle is.
    private static string BundleOf(Picture picture) =>
        picture.IsPart ? picture.Folder.Replace('/', '_')
        : picture.Folder is "icons" or "loading" || picture.Name.StartsWith("logo_") ? BuiltIn
        : "images";

    // The services share no code with the application, so they get plain files.
    private static IEnumerable<(string Path, byte[] Bytes)> ForLocalServices(ContentSet content)
    {
        foreach (var file in content.Tables.Files)
            yield return ("tables/" + Path.GetFileName(file), File.ReadAllBytes(file));
        foreach (var (name, png) in content.Art.Served)
            yield return ($"storage/images/{name}.png", png);

        // The pictures are drawn in parallel into a dictionary without a fixed order; sorting
        // keeps the index the same from run to run.
        var parts = content
            .Art.Pictures.Values.Where(picture => picture.IsPart)
            .OrderBy(picture => picture.Name, StringComparer.Ordinal)
            .ToList();
        yield return (
            "parts/index.csv",
            Encoding.UTF8.GetBytes("img_name,color,left,top,right,bottom\n" + string.Concat(parts.Select(IndexLine)))
        );
        foreach (var part in parts)
        {
            // Only tintable parts have a mask, so a missing mask file is normal.
            yield return ($"parts/{part.Name}.skp", part.Drawing);
            if (part.Mask is not null)
                yield return ($"parts/{part.Name}_mask.skp", part.Mask);
        }
    }

    /// <summary>
    /// The invariant culture matters: with a decimal comma, 1.5 would become 1,5 and fill two
    /// cells.
    /// </summary>
    private static string IndexLine(Picture part) =>
        FormattableString.Invariant(
            $"{part.Name},{part.NaturalColor},{part.Bounds.Left},{part.Bounds.Top},{part.Bounds.Right},{part.Bounds.Bottom}\n"
        );

    private static BundleEntry Raw(string name, byte[] bytes) => new(name, BundleEntry.Form.Bytes, bytes);

    /// <summary>
    /// Throws when two assets in one map share a name, so names must be unique across all the
    /// bundles outside the built-in one, not just within each.
    /// </summary>
    private static byte[] NameMap(IEnumerable<(string Name, string Place)> assets) =>
        JsonSerializer.SerializeToUtf8Bytes(
            new SortedDictionary<string, string>(assets.ToDictionary(), StringComparer.Ordinal)
        );
}
