using MorrowGate.Engine;
using MorrowGate.UI;

namespace MorrowGate.Tests.Widgets;

public sealed class RecyclingListTests : IDisposable
{
    private const float RowHeight = 100;

    private readonly Stage stage = new();
    private readonly Node header;
    private readonly InfinityScrollView list;
    private int cellsMade;

    public RecyclingListTests()
    {
        header = new Node("Header").Tall(RowHeight);
        list = Kit.RecyclingList<NumberCell>(header).Sized(300, 350);
        list.onAddItem = _ => cellsMade++;
        list.Node.SetParent(stage.Canvas);
    }

    private RecyclingScrollRect Scroll => list.RecyclingScrollRect;
    private float Scrolled => Scroll.itemTypeStart * RowHeight + Scroll.Offset.Y;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ALongListReusesAFewCellsAndAlwaysShowsTheRightRows()
    {
        Fill(10_000);
        foreach (var distance in new[] { 300, 300, 300, -200, 300, -300, -300, -300, -300 })
        {
            var expected = Math.Max(0, Scrolled + distance * 1.25f);
            stage.Drag(list, new(0, distance));
            stage.Pass(1);
            Assert.InRange(Scrolled, expected - 35, expected + 35);
            AssertCoversView();
        }

        Assert.Same(header, Scroll.Cells[0]);
        Assert.InRange(cellsMade, 4, 8);
    }

    [Fact]
    public void JumpsSkipTheRowsInBetweenAndStopAtTheEnds()
    {
        Fill(10_000);

        Scroll.verticalNormalizedPosition = 1;
        Assert.Equal(10_001 * RowHeight - 350, Scrolled, 1f);
        AssertCoversView();

        Scroll.ScrollToCell(5000, 100, isForceScroll: true);
        Assert.Equal(5000 * RowHeight, Scrolled, 0.1f);

        Scroll.ScrollToCell(4990, 2000);
        stage.Pass(1);
        Assert.Equal(4990 * RowHeight, Scrolled, 0.1f);

        Scroll.ScrollToCell(10_001, 100);
        Assert.Contains(stage.Log.Lines, line => line.EndsWith("invalid index 10001"));
        list.ScrollToTop();
        Assert.Equal(0, Scrolled, 0.1f);
        Assert.InRange(cellsMade, 4, 8);
    }

    [Fact]
    public void RemovingRowsUnderTheViewLeavesItFilled()
    {
        Fill(50);
        Scroll.RefillCellsFromEnd();
        Assert.Equal(51 * RowHeight - 350, Scrolled, 0.1f);

        list.RemoveAll(row => row.data is > 10);
        stage.Pass(1);
        Assert.Equal(11 * RowHeight - 350, Scrolled, 0.1f);
        AssertCoversView();

        list.RemoveAllExceptPreceedCell();
        stage.Pass(1);
        Assert.Equal([header], Scroll.Cells);
    }

    [Fact]
    public void AMoveSnapListStepsOneCellHoweverLongTheDrag()
    {
        Fill(20);
        (Scroll.m_moveSnap, Scroll.MoveSnapSpeed) = (true, 1000);

        stage.Drag(list, new(0, 300));
        stage.Pass(1);

        Assert.Equal(RowHeight, Scrolled, 0.1f);
    }

    [Fact]
    public void APagerAsksAgainForAFailedPageAndStopsAfterAShortOne()
    {
        List<int> asked = [];
        var pager = new Pager<int>(5, Request, Show).Follow(list);

        pager.LoadFirst();
        for (var turn = 0; turn < 12; turn++)
        {
            stage.Drag(list, new(0, 200));
            stage.Pass(1);
        }

        Assert.Equal([1, 2, 2, 3], asked);
        Assert.Equal(Enumerable.Range(1, 12), list.Datas.Skip(1).Select(row => (int)row.data!));

        void Request(int page, Action<IReadOnlyList<int>?> answer)
        {
            asked.Add(page);
            int[]? items = asked.Count == 2 ? null : [.. Enumerable.Range(page * 5 - 4, page < 3 ? 5 : 2)];
            stage.Runtime.Post(() => answer(items));
        }

        void Show(IReadOnlyList<int> items, bool isFirst)
        {
            if (isFirst)
                list.SetRows(Rows(items));
            else
                list.AddData(Rows(items));
        }
    }

    private static IEnumerable<CellDataContainer> Rows(IEnumerable<int> numbers) =>
        numbers.Select(number => new CellDataContainer { data = number });

    private void Fill(int rows)
    {
        stage.Runtime.MakeCurrent();
        list.SetRows(Rows(Enumerable.Range(1, rows)));
        stage.Step();
    }

    private void AssertCoversView()
    {
        var view = list.Node.WorldRect;
        Assert.True(
            Scroll.Cells[0].WorldRect.Top >= view.Top - 0.1f && Scroll.Cells[^1].WorldRect.Bottom <= view.Bottom + 0.1f
        );
        Assert.All(
            list.LiveCells<NumberCell>(),
            cell => Assert.Equal(view.Top + Scrolled - cell.Number * RowHeight, cell.Node.WorldRect.Top, 0.2f)
        );
    }

    private sealed class NumberCell : LoopCellBase
    {
        public int Number { get; private set; }

        public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI) => Number = (int)data.data!;

        protected override void Build() => this.Tall(RowHeight);
    }
}
