using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>
/// The public avatars that fill a new installation's feed. A picture is painted from the stored parts when it is
/// first asked for, so that the first start does not wait for any.
/// </summary>
internal sealed class SampleAvatars(
    Database database,
    BuiltContent content,
    IReadOnlyDictionary<long, PartRow> parts,
    AvatarPainter painter,
    ImageStore images
)
{
    /// <summary>Where their pictures stand in the image store.</summary>
    public const string Folder = "samples/";

    // The size at which the application captures a saved avatar.
    private const int Width = 300;
    private const int Height = 400;

    /// <summary>Adds the samples unless the data folder has them already.</summary>
    public void AddOnce(int count) =>
        database.Run(db =>
        {
            if (!db.Exists("SELECT 1 FROM accounts WHERE kind = @Sample", new { AccountKind.Sample }))
                Add(db, count);
        });

    /// <summary>Paints a sample's picture into the image store.</summary>
    /// <returns>Whether the path is that of a sample's picture.</returns>
    public bool TryPaint(string path)
    {
        if (!path.StartsWith(Folder, StringComparison.Ordinal))
            return false;
        var document = database.Run(db =>
            db.Value<string>(
                """
                SELECT parts FROM avatars
                WHERE account IN (SELECT key FROM accounts WHERE kind = @Sample) AND image = @path
                """,
                new { AccountKind.Sample, path }
            )
        );
        if (document is null)
            return false;

        var layers = WornPart
            .Parse(document)!
            .Where(worn => parts.ContainsKey(worn.Key))
            .Select(worn => Layer.From(parts[worn.Key], worn.Property));
        using var picture = painter.Paint(layers, Width, Height);
        using var pixels = picture.PeekPixels();
        images.Write(path, Png.Encode(pixels));
        return true;
    }

    private void Add(Transaction db, int count)
    {
        var partsByPicture = parts.Values.ToLookup(part => part.Picture);
        var looks = content.Table("sample_avatars", row => new SampleLook(row, partsByPicture));
        // The feed shows the newest first, and should begin as the table does.
        for (var i = count - 1; i >= 0 && looks.Count > 0; i--)
            AddAvatar(db, looks[i % looks.Count]);

        // The samples like one another, some far more than others.
        db.Execute(
            """
            INSERT INTO likes
            SELECT avatars.key, fan.key FROM avatars
            JOIN accounts owner ON owner.key = avatars.account AND owner.kind = @Sample
            JOIN accounts fan ON fan.kind = @Sample AND (fan.key * 31 + avatars.key * 7) % 53 <= avatars.key * 19 % 53
            """,
            new { AccountKind.Sample }
        );
    }

    private static void AddAvatar(Transaction db, SampleLook look) =>
        db.Execute(
            """
            INSERT OR IGNORE INTO accounts (nickname, kind, language, slots) VALUES (@Owner, @Sample, 'en', 1);
            INSERT INTO avatars (account, name, style, image, parts, part_count, shown)
            SELECT key, @Name, @Style, @image, @document, @Length, 1 FROM accounts
            WHERE nickname = @Owner AND kind = @Sample
            """,
            new
            {
                look.Owner,
                AccountKind.Sample,
                look.Name,
                look.Style,
                image = $"{Folder}{Tokens.New()}.png",
                document = JsonSerializer.Serialize(look.Parts),
                look.Parts.Length,
            }
        );
}
