/*
 * Builds a small set of game content and checks how DataManager reads it. The first test goes
 * through the whole path: CSV text is built into a content folder, a shell stage starts on that
 * folder, and the running DataManager serves the linked and grouped tables. The second hands
 * ReadTable raw bytes, so that duplicate keys and truncated files can be laid out exactly.
 */
using MorrowGate.Tests.Content;

namespace MorrowGate.Tests.Core;

public sealed class DataTableTests
{
    [Fact]
    public void BuiltTablesAreReadFieldByFieldLinkedAndGroupedAndAgainAfterAClear()
    {
        using var content = new SmallContent();
        // Row 4 carries 999 where the other two carry 1, and the assertions below expect it to be
        // missing from PartsData.
        content.Add(
            "tables/parts_data.csv",
            "0,1,1,0,0,nose,0,0,0,1\n4,999,1,0,0,nose,0,0,0,1\n3,1,1,0,0,nose,0,0,0,1"
        );
        Assert.Empty(content.Build());
        using var stage = new ShellStage(device: plain => plain with { ContentFolder = content.Built });
        var tables = DataManager.Running;

        var part = tables.PartsData[5];
        Assert.Equal(
            (ePartsType.head, 2, 900, eColorType.Mask, "head", ePayType.Pay, 120, 90),
            (
                part.PartsType,
                part.style_key,
                part.item_key,
                part.ColorType,
                part.img_name,
                part.PayType,
                part.price,
                part.discount_price
            )
        );
        var package = tables.PackageData[1001];
        Assert.Equal(
            ("Package_One", 45, 90, 50, "cover.png", 7),
            (
                package.item_nm,
                package.coin,
                package.original_coin,
                package.discount,
                package.img_url,
                package.create_order
            )
        );
        Assert.Equal((1001, 5), (tables.PackageItemData[900].p_item_key, tables.PackageItemData[900].parts_key));
        Assert.Equal([0, 3, 5], tables.PartsPerTypeData[ePartsType.head].Select(row => row.key));
        Assert.Empty(tables.PartsPerTypeData[ePartsType.eyes]);
        Assert.False(tables.PartsData.ContainsKey(4));

        // The flag lives in memory alone, so it shows whether a load replaced the row: it survives
        // a second load, but not ClearAll followed by one.
        part.isPaid_Mod = true;
        tables.LoadAllData();
        Assert.True(tables.PartsData[5].isPaid_Mod);
        tables.ClearAll();
        Assert.Equal(
            0,
            tables.PartsData.Count
                + tables.PartsPerTypeData.Count
                + tables.PackageData.Count
                + tables.PackageItemData.Count
        );
        tables.LoadAllData();
        Assert.False(tables.PartsData[5].isPaid_Mod);
    }

    [Theory]
    [InlineData(0, 0, "", null)]
    [InlineData(-1, 0, "", null)]
    [InlineData(3, 0, "7 of 1, 8 of 3", "Table:items에 중복된 키:7가 있습니다.")]
    [InlineData(3, 1, "7 of 1", "damaged")]
    [InlineData(int.MaxValue, 0, "7 of 1, 8 of 3", "damaged")]
    public void ATableKeepsTheFirstRowOfAKeyAndItsWholeRowsWhenItEndsEarly(
        int count,
        int cut,
        string kept,
        string? logged
    )
    {
        using var stage = new Stage();
        // A row takes 16 bytes, so the file is 4 + 3 × 16 = 52 bytes long. With a cut of 1 the
        // third row has 15 bytes left and is dropped, and the second repeats key 7, which leaves
        // only "7 of 1".
        byte[] file = [.. BitConverter.GetBytes(count), .. Row(7, 1), .. Row(7, 2), .. Row(8, 3)];
        Dictionary<long, PackageItemData> rows = [];

        DataManager.ReadTable("items", file[..^cut], rows);

        Assert.Equal(kept, string.Join(", ", rows.Select(row => $"{row.Key} of {row.Value.p_item_key}")));
        if (logged is null)
            Assert.Empty(stage.Log.Lines);
        else
            Assert.Contains(logged, stage.Log.Lines.Last());

        static byte[] Row(long key, int package) =>
            [.. BitConverter.GetBytes(key), .. BitConverter.GetBytes(package), 1, 0, 0, 0];
    }
}
