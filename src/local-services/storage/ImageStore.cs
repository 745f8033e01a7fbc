namespace MorrowGate.LocalServices;

/// <summary>The pictures that accounts have uploaded, as files in the data folder under unguessable names.</summary>
internal sealed class ImageStore(string dataFolder)
{
    /// <summary>Where all pictures are found under the services' address.</summary>
    public const string Route = "images/";

    private const string Uploads = "avatars";

    // An account's pictures are only ever shown by its own avatars.
    private const string Unused = "path NOT IN (SELECT image FROM avatars WHERE avatars.account = images.account)";

    // An upload is attached to its avatar within seconds, or once the user has answered the question to try again. One
    // attached later is refused, and the application draws that avatar's picture again.
    private static readonly TimeSpan Abandoned = TimeSpan.FromHours(-1);

    public string Folder { get; } = FolderIn(dataFolder);

    /// <summary>Whether a picture has been kept in the data folder, which is then not new.</summary>
    public static bool HoldsAny(string dataFolder) =>
        Directory.Exists(FolderIn(dataFolder))
        && Directory.EnumerateFiles(FolderIn(dataFolder), "*", SearchOption.AllDirectories).Any();

    /// <summary>The folders that pictures are written into, where a file or a read-only folder would fail every save.</summary>
    public static IEnumerable<string> FoldersIn(string dataFolder) =>
        ((string[])["", Uploads, SampleAvatars.Folder, DrawingQueue.Folder]).Select(folder =>
            Path.TrimEndingDirectorySeparator(Path.Combine(FolderIn(dataFolder), folder))
        );

    private static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "images");

    /// <returns>The picture's path under <see cref="Route"/>.</returns>
    public string Add(Transaction db, int account, byte[] png)
    {
        Remove(
            db,
            $"account = @account AND {Unused} AND created < @before",
            new { account, before = db.Time(Abandoned) }
        );
        var path = $"{Uploads}/{Tokens.New()}.png";
        db.Execute(
            "INSERT INTO images VALUES (@path, @account, @Now)",
            new
            {
                path,
                account,
                db.Now,
            }
        );
        Write(path, png);
        return path;
    }

    /// <summary>
    /// Removes what no avatar will show: uploads for a change that never came, and the files that a killed upload wrote
    /// without its row. For the start, when no upload is under way.
    /// </summary>
    public void Tidy(Transaction db)
    {
        Remove(db, $"{Unused} AND created < @before", new { before = db.Time(Abandoned) });
        var uploads = Path.Combine(Folder, Uploads);
        if (!Directory.Exists(uploads))
            return;
        foreach (var file in Directory.GetFiles(uploads))
            if (
                !db.Exists(
                    "SELECT 1 FROM images WHERE path = @path",
                    new { path = $"{Uploads}/{Path.GetFileName(file)}" }
                )
            )
                File.Delete(file);
    }

    public void Write(string path, byte[] png) => PrivateFile.WriteOnce(Path.Combine(Folder, path), png);

    public static bool BelongsTo(Transaction db, string path, int account) =>
        db.Exists("SELECT 1 FROM images WHERE path = @path AND account = @account", new { path, account });

    public void RemoveIfUnused(Transaction db, int account, string path) =>
        Remove(db, $"account = @account AND {Unused} AND path = @path", new { account, path });

    public void RemoveAll(Transaction db, int account) => Remove(db, "account = @account", new { account });

    private void Remove(Transaction db, string condition, object values)
    {
        foreach (var path in db.Rows<string>($"DELETE FROM images WHERE {condition} RETURNING path", values))
        {
            var file = Path.Combine(Folder, path);
            if (File.Exists(file))
                db.AfterCommit(() => File.Delete(file));
        }
    }
}
