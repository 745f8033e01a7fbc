namespace MorrowGate.LocalServices;

/// <summary>The stretch of a list that a request asks for with <c>page</c> (from 1) and <c>paginate</c>.</summary>
internal sealed class Page(Fields fields)
{
    private const int MaxSize = 100;

    private readonly int number = fields.Number("page", 1, int.MaxValue / MaxSize);

    public int Size { get; } = fields.Number("paginate", 1, MaxSize);

    public int Offset => (number - 1) * Size;

    /// <summary>The answer's block for this page's rows out of a total.</summary>
    public object Block<T>(IEnumerable<T> rows, int total) =>
        new { data = rows.ToList(), last_page = Math.Max(1, (total + Size - 1) / Size) };

    public object Cut<T>(IReadOnlyList<T> all) => Block(all.Skip(Offset).Take(Size), all.Count);
}
