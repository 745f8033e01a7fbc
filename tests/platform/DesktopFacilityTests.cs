/*
 * Tries the desktop facilities on real files in a temporary folder that is deleted after each
 * test. Damage is made by writing directly into that folder, and the results are read from disk or
 * through a second instance on the same path, which stands for the next run of the program.
 * `AllFiles()` lists the whole temporary folder, so a file written outside its place shows up too.
 */
using MorrowGate.Platform;

namespace MorrowGate.Tests.PlatformLayer;

/// <summary>The facilities that are files and folders on a desktop, against damage and hostile names.</summary>
public sealed class DesktopFacilityTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly RecordingLog log = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("""{"cut":"sho""")]
    [InlineData("""{"number":1}""")]
    public void DamagedPreferencesAreSetAsideAndNewOnesOutlastTheRun(string damaged)
    {
        // Nothing at all, JSON cut short and a value that is not a string all count as damage. The
        // old text must survive under a new name.
        File.WriteAllText(folder["p.json"], damaged);

        var preferences = new JsonPreferences(folder["p.json"], log);
        preferences.Set("name", "미나\n\"");
        preferences.Set("gone", "1");
        preferences.Delete("gone");

        var next = new JsonPreferences(folder["p.json"], log);
        Assert.Equal(("미나\n\"", false), (next.Get("name"), next.Has("gone")));
        Assert.Equal(damaged, File.ReadAllText(folder["p.json.damaged-1"]));
    }

    [Fact]
    public void PreferencesThatCannotBeWrittenKeepTheirFileWholeAndHoldForTheRun()
    {
        var preferences = new JsonPreferences(folder["p.json"], log);
        preferences.Set("name", "old");
        // A folder on the draft's path makes writing the draft fail, before the real file is
        // touched.
        Directory.CreateDirectory(folder[".p.json.draft"]);

        preferences.Set("name", "new");

        Assert.Equal("new", preferences.Get("name"));
        Assert.Equal("old", new JsonPreferences(folder["p.json"], log).Get("name"));
        // Both instances share the log, so the failed write is the one thing reported.
        Assert.Single(log.Lines);
    }

    [Theory]
    [InlineData("미나", 1)]
    [InlineData("../../up", 1)]
    [InlineData("/etc/a\\b:c\0", 1)]
    [InlineData("..", 1)]
    [InlineData("", 1)]
    [InlineData("😀", 300)]
    public void PicturesOfAnyNameStayInTheirAlbumAndNeverReplaceEachOther(string name, int repeats)
    {
        var gallery = new FolderGallery(folder["pictures"]);
        // 300 emoji take 1200 bytes in UTF-8, far over the 255 that common file systems allow for
        // a name.
        name = string.Concat(Enumerable.Repeat(name, repeats));

        // Each copy saves its own number under the same name. Finding 0 to 11 again below shows
        // that no picture was lost or replaced, even in a race.
        Parallel.For(0, 12, copy => Assert.True(gallery.Save([(byte)copy], "album", name)));

        var files = AllFiles();
        // One level below the album and no leading dot. A picture named `../../up` that got out
        // would land in the temporary folder itself and fail here.
        Assert.All(files, file => Assert.Matches(@"^pictures/album/[^./][^/]*\.png$", file));
        Assert.Equal(
            Enumerable.Range(0, 12),
            files.Select(file => (int)File.ReadAllBytes(folder[file]).Single()).Order()
        );
    }

    [Fact]
    public void WhatAKilledProgramLeftInAnAlbumGoesWithTheNextPicture()
    {
        Directory.CreateDirectory(folder["album"]);
        File.WriteAllText(folder["album/.half.png.draft"], "");
        // This name has the ending of a draft but no leading dot, so it belongs to the user and
        // must survive.
        File.WriteAllText(folder["album/the user's own.draft"], "");

        Assert.True(new FolderGallery(folder.Path).Save([1], "album", "next"));

        Assert.Equal(["album/next.png", "album/the user's own.draft"], AllFiles().Order());
    }

    [Fact]
    public void AGalleryThatCannotBeWrittenCountsAsDenied()
    {
        Assert.True(new FolderGallery(folder["open"]).RequestPermission("album"));
        // Asking for permission may leave no trial file behind.
        Assert.Empty(AllFiles());

        // A file where the folder belongs keeps the folder from being created, and `Save` must
        // answer with false instead of throwing.
        File.WriteAllText(folder["closed"], "a file in the folder's place");
        var gallery = new FolderGallery(folder["closed"]);
        Assert.False(gallery.RequestPermission("album"));
        Assert.False(gallery.Save([1], "album", "name"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("file:///etc/passwd")]
    [InlineData("/usr/bin/env")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help http://example.invalid/")]
    public void TheBrowserGetsWebAddressesOnly(string? address)
    {
        Assert.False(new DesktopBrowser(log).Open(address));
        Assert.StartsWith("Only web addresses", Assert.Single(log.Lines));
    }

    [Fact]
    public async Task ObjectsOfAnyKeyStayInTheirBucketAndAreListedByPrefix()
    {
        var storage = new FolderObjectStorage(folder["objects"]);
        // Already in ordinal order, which the listings must return. `a` and `a/b.png` could not
        // both exist if slashes became folders, and `%2F` must come back as written, not as a
        // slash.
        string[] keys = ["..", "../../up", "a", "a/b.png", "a/c%2F"];

        foreach (var (index, key) in keys.Index())
            await storage.PutAsync("..", key, [(byte)index]);
        // An unfinished draft in the bucket, which the listings below must leave out.
        File.WriteAllText(folder["objects/%2E%2E/.left.draft"], "");

        Assert.Equal(keys, await storage.ListAsync("..", ""));
        Assert.Equal(keys[3..], await storage.ListAsync("..", "a/"));
        Assert.Equal([1], await storage.GetAsync("..", "../../up"));
        Assert.All(AllFiles(), file => Assert.StartsWith("objects/%2E%2E/", file));
    }

    [Fact]
    public void ASecretOpensOnlyUnchangedAndUnderKeysThatNobodyElseCanRead()
    {
        var stored = new DataProtectionSecrets(folder["keys"]).Protect("secret")!;

        var next = new DataProtectionSecrets(folder["keys"]);
        Assert.Equal("secret", next.Unprotect(stored));
        // Text that was cut short or never was a secret gives null, not an exception.
        Assert.All((string[])[stored[..^4], "%%", ""], damaged => Assert.Null(next.Unprotect(damaged)));
        // Exactly these bits, so group and others have no access. Windows has no such modes, and
        // the call would throw there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
                File.GetUnixFileMode(folder["keys"])
            );
    }

    [Fact]
    public async Task AnalyticsWaitForTheirSwitchAndNeitherTheyNorReportsGrowWithoutBound()
    {
        using var stage = new Stage();
        var analytics = new FileAnalytics(folder["events"]);
        // Logged while collection is off, so it is held back and reaches the disk only when the
        // switch turns on.
        analytics.LogEvent("early", [("count", 1)]);
        Assert.Empty(AllFiles());
        analytics.CollectionEnabled = true;
        Assert.Contains("early", File.ReadAllText(folder["events"]));

        for (var number = 0; number < 40; number++)
            analytics.LogEvent("large", [("text", new string('x', 100_000))]);
        // The 40 events come to 4,000,000 characters, so staying below 1,300,000 bytes means that
        // older ones were dropped, while the lower bound shows that not everything was.
        Assert.InRange(AllFiles().Sum(file => new FileInfo(folder[file]).Length), 500_000, 1_300_000);

        var reports = new FileUserReports(folder["reports"]);
        Dictionary<string, string> none = [];
        for (var number = 0; number < 25; number++)
            Assert.True(await reports.SendAsync(new("summary", none, none, [1])));
        // Two files for each of 20 reports: five of the 25 sent are gone.
        Assert.Equal(2 * 20, Directory.GetFiles(folder["reports"]).Length);
    }

    /// <summary>
    /// Turns backslashes into slashes, so the expected paths hold on Windows as well.
    /// </summary>
    private List<string> AllFiles() =>
        [
            .. Directory
                .GetFiles(folder.Path, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder.Path, file).Replace('\\', '/')),
        ];
}
