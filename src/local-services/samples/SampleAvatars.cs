using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>
/// The public avatars that fill a new installation's feed. A picture is painted from the stored parts when it is
/// first asked for, so that the first start does not wait for any.
/// </summary>
internal sealed class SampleAvatars(
    Database database,
    IReadOnlyDictionary<long, PartRow> parts,
    AvatarPainter painter,
    ImageStore images
)
{
    private const string Folder = "samples/";

    // The size at which the application captures a saved avatar.
    private const int Width = 300;
    private const int Height = 400;

    private static readonly string[] Owners = Words(
        """
        달빛정원 inkwell こもれび 구름빵집 marigold そらいろ 새벽그림 papercrane みかん箱 초록우산 tidepool ねこじゃらし
        복숭아차 juniper_j あまやどり 별사탕 mossgarden ゆうなぎ 느린산책 lanternfox しろくま便 모래시계 cloudberry ほしあかり
        라임소다 wrenbird つきみ団子 바닷바람 oak_n_fern はるかぜ 종이배 honeydew かざぐるま 귤까는밤 driftwood こんぺいとう
        봄날의곰 saffron_s あさがお 물감상자 quillpen よりみち 단풍잎 starling ひだまり 눈꽃송이 riverstone たんぽぽ
        """
    );

    private static readonly string[] Names = Words(
        """
        하루 Robin ひなた 다온 Amara そら 시우 Noor りん 여름 Jules あおい 보리 Kai つばさ 나래 Zuri かえで 이든 Remy ゆず 가람
        Sage みなと 로하 Ari なぎ 해솔 Indigo れん 라온 Sunny いろは 윤슬 Marlo はる 도담 Quinn あさひ 아라 Nico ちひろ 새봄
        Ravi るい 한결 Eden ひかる
        """
    );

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
        var styles = parts
            .Values.GroupBy(part => part.Style)
            .Select(style => (style.Key, Wardrobe: style.ToLookup(part => part.Type)))
            .Where(style => style.Wardrobe.Contains(PartType.head))
            .OrderBy(style => style.Key)
            .ToArray();
        if (styles.Length == 0)
            return;

        for (var i = 0; i < count; i++)
        {
            // The names cycle through three languages; the extra step keeps a style from sticking to one of them.
            var (style, wardrobe) = styles[(i + i / 3) % styles.Length];
            AddAvatar(db, i, style, [.. new Stylist(wardrobe, seed: i).Dress().Select(layer => layer.ToWorn())]);
        }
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

    private static void AddAvatar(Transaction db, int index, int style, WornPart[] worn) =>
        db.Execute(
            """
            INSERT OR IGNORE INTO accounts (nickname, kind, language, slots) VALUES (@owner, @Sample, 'en', 1);
            INSERT INTO avatars (account, name, style, image, parts, part_count, shown)
            SELECT key, @name, @style, @image, @document, @Length, 1 FROM accounts
            WHERE nickname = @owner AND kind = @Sample
            """,
            new
            {
                owner = Owners[index % Owners.Length],
                AccountKind.Sample,
                name = Names[index % Names.Length],
                style,
                image = $"{Folder}{Tokens.New()}.png",
                document = JsonSerializer.Serialize(worn),
                worn.Length,
            }
        );

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
