using System.Text.Json.Nodes;
using MorrowGate.Engine;

namespace MorrowGate.Tests;

// What the download storage offers at the start.
public sealed partial class AppDriver
{
    public const string ManifestPath = "/1/v1.0.0";
    public const string ConfigurationPath = "/config/android/";

    /// <summary>Adds a bundle that was not shipped to the next manifest.</summary>
    /// <returns>The bundle, which the storage itself does not have.</returns>
    public byte[] OfferNewBundle(string name)
    {
        var bundle = Bundle.Write([new("news", BundleEntry.Form.Bytes, new byte[1536])]);
        Wire.Fail(
            ManifestPath,
            Fault.RewriteBytes(manifest =>
                BundleManifest.Write([.. BundleManifest.Read(manifest)!, (name, ContentHash.Of(bundle))])
            )
        );
        return bundle;
    }

    /// <summary>Changes members of the version gate in the next configuration.</summary>
    public void ChangeVersionGate(JsonObject changes) =>
        Wire.Fail(
            ConfigurationPath,
            Fault.Rewrite(json =>
            {
                var config = JsonNode.Parse(json)!;
                foreach (var (name, value) in changes)
                    config["version_check"]![name] = value?.DeepClone();
                return config.ToJsonString();
            })
        );
}
