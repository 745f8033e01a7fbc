/*
 * Renders PNG contact sheets for each style in the parts table. Draw pages through the style's
 * parts, each worn on the default figure, and then adds one sheet of random figures. Both kinds
 * are described as cells, which Sheet lays out in a grid and hands to one shared FigurePainter.
 * Tints are asked for only while a cell is being painted.
 */
using MorrowGate.Engine;
using SkiaSharp;

namespace MorrowGate.ContentBuilder;

/// <summary>Pictures for judging the art by eye: every part on its style's default figure, and random figures.</summary>
public static class ContactSheets
{
    private const int Columns = 8;
    private const int PerSheet = 48;
    private const int CellWidth = 225;
    private const int CellHeight = 300;
    private const int CaptionHeight = 20;

    /// <summary>
    /// TintOf is called during painting, and only for parts whose color_type is above zero; the
    /// others stay white.
    /// </summary>
    private sealed record Cell(string Caption, IEnumerable<CsvRow> Parts, Func<CsvRow, Color> TintOf);

    public static Dictionary<string, byte[]> Draw(ContentSet content)
    {
        using var painter = new FigurePainter(content);
        var sheets = new Dictionary<string, byte[]>();
        foreach (var style in content.Tables.Parts.GroupBy(part => part.Number("style_key")))
        {
            var figure = content.DefaultFigure(style.Key);
            // The part on show takes the place of the default part of its type. Appending it last
            // does not put it in front, because the painter orders layers by type.
            var worn = style
                .OrderBy(part => part.Number("key"))
                .Select(part => new Cell(
                    part["img_name"],
                    figure.Where(other => other["type"] != part["type"]).Append(part),
                    tinted => content.Palettes.DefaultOf(FigurePainter.PaletteOf(tinted))
                ));
            // A style with 100 parts gives pages of 48, 48 and 4 cells, numbered from 1.
            foreach (var (page, cells) in worn.Chunk(PerSheet).Index())
                sheets[$"style{style.Key}-parts-{page + 1}.png"] = Sheet(painter, cells);

            // Seeding with the style key makes the same tables give the same figures. The cells
            // are built before Sheet runs, so all choices of parts are drawn before the first
            // tint; changing the order of calls changes the figures.
            var random = new Random((int)style.Key);
            sheets[$"style{style.Key}-random.png"] = Sheet(
                painter,
                [
                    .. Enumerable
                        .Range(0, PerSheet)
                        .Select(number => RandomFigure(number, style, figure, content.Palettes, random)),
                ]
            );
        }
        return sheets;
    }

    private static Cell RandomFigure(
        int number,
        IEnumerable<CsvRow> style,
        List<CsvRow> figure,
        Palettes palettes,
        Random random
    )
    {
        const double extraChance = 0.12;
        // Types that the default figure has are kept, and any other type joins with a chance of 12
        // in 100. The random number is drawn only for those other types.
        var parts = style
            .GroupBy(part => part["type"])
            .Where(type => figure.Exists(part => part["type"] == type.Key) || random.NextDouble() < extraChance)
            .Select(type => Pick(type.ToArray()))
            .ToList();
        var (skins, hair) = (palettes.ColorsOf("Skin"), Pick(palettes.ColorsOf("Hair")));
        return new($"{number + 1}", parts, TintOf);

        // Needs at least one choice; an empty array makes the index fail.
        T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

        // Skins go round by figure number, so with 5 skins figure 7 gets index 2. The listed types
        // share the one hair colour picked for the figure, while other parts pick a colour each.
        Color TintOf(CsvRow part) =>
            FigurePainter.PaletteOf(part) switch
            {
                "Skin" => skins[number % skins.Length],
                "Hair" when part.Number("type") is 10 or 30 or 31 or 32 or 102 => hair,
                var palette => Pick(palettes.ColorsOf(palette)),
            };
    }

    private static byte[] Sheet(FigurePainter painter, Cell[] cells)
    {
        const int pitch = CellHeight + CaptionHeight;
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { IsAntialias = true };
        // The row count is rounded up: 10 cells need (10 + 7) / 8 = 2 rows, so the sheet is 1800
        // by 640.
        using var sheet = Texture.Paint(
            Columns * CellWidth,
            (cells.Length + Columns - 1) / Columns * pitch,
            hasAlpha: false,
            canvas =>
            {
                canvas.Clear(SKColors.White);
                foreach (var (place, cell) in cells.Index())
                {
                    var box = SKRect.Create(
                        place % Columns * CellWidth,
                        place / Columns * pitch,
                        CellWidth,
                        CellHeight
                    );
                    painter.Paint(canvas, box, cell.Parts, cell.TintOf);
                    canvas.DrawText(cell.Caption, box.MidX, box.Bottom + 14, SKTextAlign.Center, font, ink);
                }
            }
        );
        return sheet.EncodePng();
    }
}
