/*
 * Puts a recycling list through random edits, drags, wheel turns, jumps and resizes, and checks
 * its cells whenever it has come to rest. The constructor builds one list with a header, padding
 * and spacing; the test picks moves from a table, waits until scrolling and snapping stop, and
 * calls AssertAtRest. Each Cell remembers the row it was last given, which lets the check compare
 * live cells with the data behind them.
 */
using MorrowGate.Engine;
using MorrowGate.UI;

namespace MorrowGate.Tests.Widgets;

/// <summary>A padded list of rows of all heights, under a random mix of what users and screens do to it.</summary>
public sealed class UnevenListTests : IDisposable
{
    private const float Margin = 16;

    private readonly Stage stage = new();
    private readonly InfinityScrollView list;

    public UnevenListTests()
    {
        list = Kit.RecyclingList<Cell>(new Node("Header").Tall(180)).Sized(300, 500);
        var layout = Scroll.Content.Get<ColumnLayout>()!;
        (layout.Padding, layout.Spacing) = (new(Margin, Margin), 8);
        list.Node.SetParent(stage.Canvas);
    }

    private RecyclingScrollRect Scroll => list.RecyclingScrollRect;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ItAlwaysComesToRestFilledWithTheRightRows(int seed)
    {
        // Moves, row counts and heights all draw from this one generator, so a seed repeats the
        // same run; adding or reordering a draw changes every later step.
        var random = new Random(seed);
        Action[] moves =
        [
            () => list.SetRows(Rows(random.Next(60))),
            () => list.AddData(Rows(random.Next(30))),
            () => list.InsertData(Rows(3), random.Next(1, list.Datas.Count + 1), isFocusLast: true),
            () => list.RemoveAll(row => row.data is not null && random.Next(3) == 0),
            () => stage.Drag(list.Node.WorldRect.Center, new(0, random.Next(-400, 400)), fling: true, frames: 3),
            () => stage.Wheel(list.Node.WorldRect.Center, random.Next(-40, 40)),
            () => Scroll.verticalNormalizedPosition = random.NextSingle(),
            () => Scroll.ScrollToCell(random.Next(list.Datas.Count), 5000, isForceScroll: random.Next(2) == 0),
            () => Scroll.RefillCellsFromEnd(),
            () => list.Sized(300, random.Next(200, 800)),
        ];
        moves[0]();

        for (var round = 0; round < 60; round++)
        {
            // Counting down from 0, 1 or 2 to 0 inclusive gives one to three moves a round. Step
            // may get 0 frames, so moves can also fall together.
            for (var move = random.Next(3); move >= 0; move--)
            {
                moves[random.Next(moves.Length)]();
                stage.Step(random.Next(3));
            }
            stage.Step(2);
            stage.WaitUntil(() => !Scroll.IsMoving && !Scroll.isSnapScrolling, 10);
            // Motion can start again after the first stop, so some time passes and the list is
            // waited for once more.
            stage.Pass(0.1f);
            stage.WaitUntil(() => !Scroll.IsMoving, 10);
            AssertAtRest();
        }

        List<CellDataContainer> Rows(int count) =>
            [.. Enumerable.Range(0, count).Select(_ => new CellDataContainer { data = random.Next(20, 700) })];
    }

    private void AssertAtRest()
    {
        var (view, first, last) = (list.Node.WorldRect, Scroll.Cells[0].WorldRect, Scroll.Cells[^1].WorldRect);
        // When all rows fit and the first sits at the top margin, empty space below is right, so
        // the bottom check is waived.
        var showsAll = Scroll.HasFirstItem && Scroll.HasLastItem && first.Top <= view.Top - Margin + 0.5f;

        Assert.Equal(Scroll.Content.Children, Scroll.Cells);
        Assert.Equal(
            list.Datas.Take(Scroll.itemTypeStart..Scroll.itemTypeEnd).Where(row => row.data is not null),
            list.LiveCells<Cell>().Select(cell => cell.Row)
        );
        // With the view's top at 500, the first item may lie as low as 483.5, margin and tolerance
        // included; any other first cell must reach 499.5.
        Assert.True(first.Top >= view.Top - (Scroll.HasFirstItem ? Margin : 0) - 0.5f, "There is a gap at the top.");
        Assert.True(
            showsAll || last.Bottom <= view.Bottom + (Scroll.HasLastItem ? Margin : 0) + 0.5f,
            "There is a gap at the bottom."
        );
    }

    private sealed class Cell : LoopCellBase
    {
        public CellDataContainer? Row { get; private set; }

        public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI)
        {
            Row = data;
            // The row's data is its height as a boxed int, so a row without data would throw here.
            this.Tall((int)data.data!);
        }
    }
}
