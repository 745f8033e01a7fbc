/*
 * Checks the shipped content folder, read once into a set that the tests share, against what the
 * game and its services expect of it. One test packs the set again and compares the bytes with the
 * files beside the tests; the others query its tables, drawings and strings for gaps and
 * contradictions between them.
 */
using MorrowGate.ContentBuilder;

namespace MorrowGate.Tests.Content;

/// <summary>What the code and the players rely on in the content that ships.</summary>
public sealed class CatalogueContentTests
{
    private static readonly string Source = Path.Combine(Repository.Root, "content");
    private static readonly ContentSet Shipped = ContentSet.Read(Source, new());

    // The files beside the tests were built by another process, whose threads finished in another order.
    [Fact]
    public void TheSameContentGivesTheSameBytes() =>
        Assert.All(
            Packer.Pack(Shipped),
            file =>
                Assert.True(
                    File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", file.Key))
                        .SequenceEqual(file.Value),
                    file.Key
                )
        );

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachStyleStartsWithAWholeFreeFigureOfItsOwnAndOffersEveryKindOfPart(int style)
    {
        var figure = Shipped.DefaultFigure(style);
        // Sorted and compared whole, so a missing type fails, and so does a second part of the
        // same type.
        Assert.Equal([1, 10, 11, 12, 13, 30, 31, 32, 50, 51, 300], figure.Select(part => part.Number("type")).Order());
        Assert.All(figure, part => Assert.Equal((style, 0), (part.Number("style_key"), part.Number("pay_type"))));

        var offered = Shipped
            .Tables.Parts.Where(part => part.Number("style_key") == style)
            .Select(part => (ePartsType)part.Number("type"));
        // What is drawn but not offered must be exactly this one type, so the test also fails once
        // a style offers it.
        Assert.Equal([ePartsType.words_custom], Shipped.DrawOrder().Select(type => (ePartsType)type).Except(offered));
    }

    [Fact]
    public void EveryDrawingIsOfferedAndExactlyThePartsThatCostSomethingAreItems()
    {
        var drawings = Shipped.Art.Pictures.Values.Where(picture => picture.IsPart).Select(picture => picture.Name);
        // Looks from drawings to parts: a drawing fails when no row has its name as img_name.
        Assert.Empty(drawings.Except(Shipped.Tables.Parts.Select(part => part["img_name"])));
        Assert.All(
            Shipped.Tables.Parts,
            part =>
            {
                var payType = (ePayType)part.Number("pay_type");
                Assert.Equal(payType != ePayType.Free, part.Number("item_key") != 0);
                // Both ends count. With a price of 120, a Pay part may cost 1 to 120 after
                // discount, and other parts may also cost 0.
                Assert.InRange(part.Number("discount_price"), payType == ePayType.Pay ? 1 : 0, part.Number("price"));
            }
        );
    }

    // The studio sends the texts that it shows, and the drawing service looks them up in its own table.
    [Theory]
    [InlineData("style", "AIimage_Style_", "style_key", 3)]
    [InlineData("gender", "AIimage_Gender_", "i_gender", 2)]
    public void TheDrawingServiceKnowsEachStyleAndGenderByTheStudiosWords(
        string type,
        string prefix,
        string number,
        int count
    )
    {
        var subjects = CsvRow
            .ReadAll(Path.Combine(Source, "tables", "ai_subjects.csv"), new())
            .FindAll(row => row["type"] == type);

        // The rows must also stand in the order of their numbers, 1, 2, 3 for the styles, without
        // gaps or repeats.
        Assert.Equal(Enumerable.Range(1, count), subjects.Select(row => (int)row.Number(number)));
        foreach (var language in StringTables.Languages)
            Assert.All(
                subjects,
                row => Assert.Equal(Shipped.Strings.TextOf(prefix + row[number], language), row[language])
            );
    }
}
