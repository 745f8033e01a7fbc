/*
 * Feeds the content builder small sets with one mistake each, and checks its rebuilds and the
 * bundle formats it writes. SmallContent holds the source files and the built folder for one test:
 * Add changes a source, and Build returns the problems found, empty on success. The last two tests
 * work on bytes in memory, first damaging a bundle so that its check must refuse it, then damaging
 * a manifest and renewing the checksum so that the parser itself has to cope.
 */
using CsCheck;
using MorrowGate.ContentBuilder;
using MorrowGate.Engine;

namespace MorrowGate.Tests.Content;

public sealed class BuilderTests : IDisposable
{
    private readonly SmallContent content = new();

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("strings/home.csv", "package_one,a,b,c", 3, "duplicate key package_one, first at home.csv(2)")]
    [InlineData("strings/home.csv", "RETRY,a,b,c", 3, "duplicate key retry, first at embedded.csv(2)")]
    [InlineData("strings/home.csv", "Long,\"a\nb\",b,c\nNew,a, ,c", 5, "no text in en")]
    [InlineData("strings/home.csv", "New,a,b", 3, "no text in ja")]
    [InlineData("strings/home.csv", "New,a,Yes, please,c", 3, "quote cells that hold commas")]
    [InlineData("strings/home.csv", "New,{1} {0},{0} {1:N0},{0}", 3, "placeholders of New differ")]
    [InlineData("strings/home.csv", "New,{0,{0,{0", 3, "stray brace in ko")]
    [InlineData("strings/new.csv", "key,ko,ko\nNew,a,b", 1, "same heading")]
    [InlineData("tables/parts_data.csv", "05,1,1,0,0,nose,0,0,0,1", 3, "duplicate key 5")]
    [InlineData("tables/parts_data.csv", "6,1,1,900,0,nose,2,0,0,1", 3, "duplicate key item_key 900")]
    [InlineData("tables/parts_data.csv", "6,1,1,0,0,ear,0,0,0,1", 3, "no picture ear.svg")]
    [InlineData("tables/parts_data.csv", "6,1,1,0,0,cover,0,0,0,1", 3, "cover.svg is not under art/parts")]
    [InlineData("tables/parts_data.csv", "6,1,1,0,3,nose,0,0,0,1", 3, "nose.svg has no mask")]
    [InlineData("tables/parts_data.csv", "6,1,1,0,0,nose,0,3000000000,0,1", 3, "price must be a whole number")]
    [InlineData("tables/package_data.csv", "1002,Package_One,1,2,50,lid.png,8,1", 3, "no picture lid.svg")]
    [InlineData("tables/package_data.csv", "1002,Package_Two,1,2,50,cover.png,8,1", 3, "no text Package_Two")]
    [InlineData("tables/package_item_data.csv", "901,1001,1", 3, "no part has the item_key 901")]
    [InlineData("settings/palettes.csv", "Skin,2,pink,#ffffff,0", 3, "#rrggbb")]
    [InlineData("settings/palettes.csv", "Eye,1,#ffffff,#ffffff,0", 3, "exactly one default")]
    [InlineData("settings/new.json", "{\n\"a\": }", 2, "not JSON")]
    [InlineData("art/ui/nose.svg", "<g/>", 1, "duplicate picture name")]
    [InlineData("art/ui/new.svg", "<g/>\n<g x=1/>", 3, "cannot read this SVG")]
    [InlineData("art/ui/new.svg", "<path d=\"M0 0L9 oops\"/>", 2, "cannot read this path")]
    [InlineData("art/ui/new.svg", "<image href=\"http://example.invalid/a.png\"/>", 2, "<image> is not supported")]
    [InlineData("art/ui/new.svg", "<text>a</text>", 2, "<text> is not supported")]
    [InlineData("art/ui/new.svg", "<g data-part=\"head\" color=\"pink\"/>", 2, "#rrggbb")]
    [InlineData("art/ui/new.svg", "<g/>\n<g data-part=\"ear\"/>", 3, "no readable part ear")]
    [InlineData("art/ui/new.svg", "<g data-part=\"new\"/>", 2, "made of parts itself")]
    public void AMistakeIsRefusedOnceWithItsFileAndLine(string file, string added, int line, string reason)
    {
        content.Add(file, added);

        // Exactly one problem is allowed, so a mistake that sets off a second message elsewhere
        // fails too.
        var problem = Assert.Single(content.Build());

        Assert.StartsWith($"{file}({line}): error", problem);
        Assert.Contains(reason, problem);
    }

    [Fact]
    public void ARebuildWritesOnlyWhatChangedAndRemovesWhatIsStale()
    {
        Assert.Empty(content.Build());
        File.WriteAllText(Path.Combine(content.Built, "stale"), "");
        var longAgo = DateTime.UnixEpoch.AddYears(30);
        // All built files, the stale one included, get the same old time, so a later write shows
        // up as a newer one.
        foreach (var file in ContentSet.FilesIn(content.Built, "*"))
            File.SetLastWriteTimeUtc(file, longAgo);

        content.Add("strings/home.csv", "New,a,b,c");
        Assert.Empty(content.Build());

        // Files are grouped by whether they were written after the reset. A stale file left in
        // place would keep its old time and land in the false group, and a rewritten one would
        // break the list of expected names.
        var isWritten = ContentSet
            .FilesIn(content.Built, "*")
            .ToLookup(file => File.GetLastWriteTimeUtc(file) > longAgo, Path.GetFileName);
        Assert.Equal(["strings", "v" + new AppSettings().Version], isWritten[true].Distinct());
        Assert.DoesNotContain("stale", isWritten[false]);
    }

    [Fact]
    public void ABundleWithAnyByteChangedOrCutOffIsRefusedWhole()
    {
        var file = Bundle.Write([
            new("b", BundleEntry.Form.Bytes, "text"u8.ToArray()),
            new("a", BundleEntry.Form.Bytes, new byte[9]),
        ]);
        Assert.Equal("text", Bundle.Open(file)!.Load<TextAsset>("b")!.Text);

        // Each position is tried twice, with one bit flipped there and with the file cut off
        // before it. Index 0 makes the cut an empty file, and Open must return null for that as
        // well.
        for (var index = 0; index < file.Length; index++)
        {
            byte[] changed = [.. file[..index], (byte)(file[index] ^ 1), .. file[(index + 1)..]];
            Assert.Null(Bundle.Open(changed));
            Assert.Null(Bundle.Open(file[..index]));
        }
    }

    [Fact]
    public void NonsenseUnderARightChecksumNeverThrowsOrHangs()
    {
        var manifest = BundleManifest.Write([("tables", ContentHash.Of([1])), ("strings", ContentHash.Of([2]))]);
        // The checksum is the manifest's tail, so it is taken off here and worked out anew over
        // each garbled body; with the old one Read could refuse the bytes before parsing them.
        var body = manifest[..^ContentHash.Length];

        // One to six changes are drawn per sample. The upper bound is inclusive, hence the - 1,
        // and two changes may hit the same index, where the later one wins.
        Gen.Select(Gen.Int[0, body.Length - 1], Gen.Byte)
            .Array[1, 6]
            .Sample(
                changes =>
                {
                    // CsCheck runs samples in parallel, so each one garbles its own copy and
                    // leaves the shared body whole.
                    byte[] garbled = [.. body];
                    foreach (var (index, value) in changes)
                        garbled[index] = value;
                    // The result is ignored on purpose: garbled bytes may still parse, and the
                    // test asks just that Read returns without throwing.
                    BundleManifest.Read([.. garbled, .. ContentHash.Of(garbled).ToBytes()]);
                },
                iter: 20_000
            );
    }
}
