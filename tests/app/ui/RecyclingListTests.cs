/*
 * Tests the recycling list, which shows thousands of rows with a handful of cells, through drags,
 * jumps, refills and changes to its data. The list has a view of 350, rows of 100 and one fixed
 * header, which takes index 0. Fill numbers its rows from 1, so that a row's number equals its
 * index. Scrolled turns the list's state into one distance from the top, and AssertCoversView
 * checks the cells against it. Tests that need a grid, or a second list to take over the cells,
 * build their own.
 */
using MorrowGate.Engine;
using MorrowGate.UI;

namespace MorrowGate.Tests.Widgets;

public sealed class RecyclingListTests : IDisposable
{
    private const float RowHeight = 100;

    private readonly Stage stage = new();
    private readonly Node header;
    private readonly InfinityScrollView list;
    /// <summary>
    /// Counts the cells made, not the rows shown. It stays small as long as cells are reused.
    /// </summary>
    private int cellsMade;

    public RecyclingListTests()
    {
        header = new Node("Header").Tall(RowHeight);
        list = Kit.RecyclingList<NumberCell>(header).Sized(300, 350);
        // Set before any rows exist, so that the first cells are counted too.
        list.onAddItem = _ => cellsMade++;
        list.Node.SetParent(stage.Canvas);
    }

    private RecyclingScrollRect Scroll => list.RecyclingScrollRect;
    /// <summary>
    /// The content holds only the cells near the view, so its offset alone does not tell the
    /// position. The index of the first cell supplies the rest: starting at cell 47 with an offset
    /// of 0 gives 4700.
    /// </summary>
    private float Scrolled => Scroll.itemTypeStart * RowHeight + Scroll.Offset.Y;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ALongListReusesAFewCellsAndAlwaysShowsTheRightRows()
    {
        Fill(10_000);
        foreach (var distance in new[] { 300, 300, 300, -200, 300, -300, -300, -300, -300 })
        {
            // A drag carries on by about a quarter after the release, so 300 moves the list by
            // about 375. The last four drags go further up than there is room, and the maximum
            // holds the expected value at 0.
            var expected = Math.Max(0, Scrolled + distance * 1.25f);
            stage.Drag(list, new(0, distance));
            stage.Pass(1);
            Assert.InRange(Scrolled, expected - 35, expected + 35);
            AssertCoversView();
        }

        // The header is the same node after having been scrolled out and back in, and not a copy.
        Assert.Same(header, Scroll.Cells[0]);
        Assert.InRange(cellsMade, 4, 8);
    }

    [Fact]
    public void JumpsSkipTheRowsInBetweenAndStopAtTheEnds()
    {
        Fill(10_000);

        Scroll.verticalNormalizedPosition = 1;
        // The header and 10,000 rows are 1,000,100 high; less the view of 350, the end lies at
        // 999,750.
        Assert.Equal(10_001 * RowHeight - 350, Scrolled, 1f);
        AssertCoversView();

        // The forced jump takes effect at once, so the position is checked without a step.
        Scroll.ScrollToCell(5000, 100, isForceScroll: true);
        Assert.Equal(5000 * RowHeight, Scrolled, 0.1f);

        // Ten rows back are 1000 units, which take half a second at this speed.
        Scroll.ScrollToCell(4990, 2000);
        stage.Pass(1);
        Assert.Equal(4990 * RowHeight, Scrolled, 0.1f);

        // With the header the indices run from 0 to 10,000, so this one is refused and the list
        // stays where it is.
        Scroll.ScrollToCell(10_001, 100);
        Assert.Contains(stage.Log.Lines, line => line.EndsWith("invalid index 10001"));
        list.ScrollToTop();
        Assert.Equal(0, Scrolled, 0.1f);
        Assert.InRange(cellsMade, 4, 8);
    }

    [Fact]
    public void AJumpAtAHugeSpeedCoversSpeedTimesFrameTimeEachFrameAndStopsOnItsRow()
    {
        Fill(10_000);

        Scroll.ScrollToCell(9000, 999_999);
        stage.Step(10);
        Assert.Equal(10 * 999_999 * Stage.FrameTime, Scrolled, 1f);
        // The division gives the whole frames that the distance takes. Less 9, and with the 10
        // frames already run, the total is one more than that, which covers the last, partly used
        // frame.
        stage.Step(9000 * (int)RowHeight / (int)(999_999 * Stage.FrameTime) - 9);
        Assert.Equal(9000 * RowHeight, Scrolled, 0.1f);

        // The way back is 1000 units, less than one frame covers at this speed, so the list has to
        // stop on the row instead of shooting past it.
        Scroll.ScrollToCell(8990, 999_999);
        stage.Step(2);
        Assert.False(Scroll.isSnapScrolling);
        Assert.Equal(8990 * RowHeight, Scrolled, 0.1f);
        AssertCoversView();
        Assert.InRange(cellsMade, 4, 8);
    }

    [Fact]
    public void RefillingNearTheEndFillsTheViewWithTheRowsBeforeAndStaysThere()
    {
        Fill(50);

        // Index 49 would leave two cells, 49 and 50, in a view that needs three and a half. The
        // list therefore starts at 47, so that four cells of 100 fill the 350.
        Scroll.RefillCells(49);
        Assert.Equal((47, 47 * RowHeight), (Scroll.itemTypeStart, Scrolled));
        stage.Pass(1);
        Assert.Equal(47 * RowHeight, Scrolled, 0.1f);
        AssertCoversView();
    }

    [Fact]
    public void RemovingRowsUnderTheViewLeavesItFilled()
    {
        Fill(50);
        Scroll.RefillCellsFromEnd();
        Assert.Equal(51 * RowHeight - 350, Scrolled, 0.1f);

        // The view stands on rows that vanish here. The header and ten rows remain, 1100 high, so
        // the list must move back to 1100 - 350 = 750.
        list.RemoveAll(row => row.data is > 10);
        stage.Pass(1);
        Assert.Equal(11 * RowHeight - 350, Scrolled, 0.1f);
        AssertCoversView();

        // The header has to survive, even when no rows are left to show.
        list.RemoveAllExceptPreceedCell();
        stage.Pass(1);
        Assert.Equal([header], Scroll.Cells);
    }

    [Fact]
    public void AMoveSnapListStepsOneCellHoweverLongTheDrag()
    {
        // With snapping on, a drag of three rows still moves the list by one.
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
        // There are more drags than the pages need, so a request after the short page would show
        // up in asked.
        for (var turn = 0; turn < 12; turn++)
        {
            stage.Drag(list, new(0, 200));
            stage.Pass(1);
        }

        Assert.Equal([1, 2, 2, 3], asked);
        // The first entry of Datas belongs to the header and carries no number.
        Assert.Equal(Enumerable.Range(1, 12), list.Datas.Skip(1).Select(row => (int)row.data!));

        void Request(int page, Action<IReadOnlyList<int>?> answer)
        {
            asked.Add(page);
            // The second request fails with null, so page 2 is asked for again. Pages 1 and 2 hold
            // 1 to 5 and 6 to 10. Page 3 holds 11 and 12, fewer than the page size of 5, which
            // ends the paging.
            int[]? items = asked.Count == 2 ? null : [.. Enumerable.Range(page * 5 - 4, page < 3 ? 5 : 2)];
            // The answer is posted instead of given directly, so it arrives after Request has
            // returned, as a download would.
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGridStartsOnAWholeLineAndCompletesItsLastOneWhenRowsAreAdded(bool upright)
    {
        list.Node.Destroy();
        var grid = (upright ? Kit.RecyclingList<NumberCell>() : Kit.RecyclingStrip<NumberCell>()).Sized(300, 300);
        var scroll = grid.RecyclingScrollRect;
        // The grid replaces the list's own layout before the node joins the canvas and before any
        // cells exist.
        scroll.Content.Get<LayoutGroup>()!.Remove();
        scroll.Content.Add(
            new GridLayout
            {
                Columns = 3,
                Rows = upright ? 0 : 3,
                CellSize = new(100),
            }
        );
        grid.Node.SetParent(stage.Canvas);

        // Eight cells leave the third line one short. The rows added next have to complete that
        // line with number 8, so that nine cells fill the 300 by 300 view.
        grid.SetRows(Rows(Enumerable.Range(0, 8)));
        grid.AddData(Rows(Enumerable.Range(8, 292)));
        stage.Step();
        Assert.Equal(Enumerable.Range(0, 9), grid.LiveCells<NumberCell>().Select(cell => cell.Number));

        // Index 7 lies in the middle of a line of three, so the list starts at 6, the first cell
        // of that line.
        scroll.RefillCells(7);
        Assert.Equal(6, scroll.itemTypeStart);
        scroll.normalizedPosition = Vector2.One;
        stage.Step();
        // Of the 300 cells the last sits in the far corner of the view, 100 right of and 100 below
        // the centre, where y grows upwards.
        var last = grid.LiveCells<NumberCell>().Last();
        Assert.Equal(
            (299, grid.Node.WorldRect.Center + new Vector2(100, -100)),
            (last.Number, last.Node.WorldRect.Center)
        );
        // Both axes were set to 1, but the one that the list does not scroll along reads 0.
        Assert.Equal(upright ? Vector2.UnitY : Vector2.UnitX, scroll.normalizedPosition);
        Assert.Empty(stage.Log.Lines);
    }

    [Fact]
    public void AReversedListStartsAtItsLastRowAndAnEndlessOneHasNoStart()
    {
        Scroll.reverseDirection = true;
        Fill(50);
        // The reversed list starts at the bottom: 51 cells are 5100 high, less 350.
        Assert.Equal(51 * RowHeight - 350, Scrolled, 0.1f);

        (Scroll.reverseDirection, Scroll.totalCount) = (false, -1);
        // A total of -1 makes the list endless. A drag of -200 with its run-on then goes to about
        // -250 instead of stopping at 0.
        Scroll.RefillCells();
        stage.Drag(list, new(0, -200));
        stage.Pass(1);
        Assert.InRange(Scrolled, -260, -215);
    }

    [Fact]
    public void InsertingShowsTheNewRowsAndAddingKeepsThePositionAndTheFixedObject()
    {
        Fill(50);
        // Counts how often the header is handed back, which would happen if a change of data
        // rebuilt the visible cells.
        var watcher = header.Add<ReturnWatcher>();
        stage.Drag(list, new(0, 40));
        var scrolled = Scrolled;

        list.AddData(Rows([51]));
        // The new row goes after the one that matches, which gives 1, 99, 2. When no row matches,
        // the result is -1 and nothing is inserted.
        Assert.Equal(1, list.InsertData([.. Rows([99])], row => row.data is 1));
        Assert.Equal(-1, list.InsertData([.. Rows([98])], row => row.data is 0));
        Assert.Equal([1, 99, 2], list.LiveCells<NumberCell>().Take(3).Select(cell => cell.Number));
        Assert.Equal((scrolled, 0), (Scrolled, watcher.Returns));

        // The three rows take the indices 5, 6 and 7, and the last of them becomes the first in
        // view. The header scrolls out, which is its one return.
        list.InsertData([.. Rows([71, 72, 73])], 5, isFocusLast: true);
        Assert.Equal((7, 73), (Scroll.itemTypeStart, list.LiveCells<NumberCell>().First().Number));
        Assert.Equal(1, watcher.Returns);
    }

    /// <summary>
    /// Fifty rows and the header make 51 entries, with indices 0 to 50. Inserting at 51 appends,
    /// while removing at 51 is already beyond the end. Removing at -1 changes nothing and is not
    /// logged, unlike a fixed object at -1.
    /// </summary>
    [Theory]
    [InlineData("insert", 51, 52, false)]
    [InlineData("insert", 52, 51, true)]
    [InlineData("insert", 500, 51, true)]
    [InlineData("remove", 50, 50, false)]
    [InlineData("remove", 51, 51, true)]
    [InlineData("remove", 500, 51, true)]
    [InlineData("remove", -1, 51, false)]
    // The header is the one fixed object before; a new one may go before or after it.
    [InlineData("insert fixed", 1, 2, false)]
    [InlineData("insert fixed", 2, 1, true)]
    [InlineData("insert fixed", -1, 1, true)]
    public void ARowPlaceBeyondTheEndIsRefusedAndLogged(string change, int index, int count, bool logs)
    {
        Fill(50);
        // A copy is taken, because the list changes its own collection and would otherwise be
        // compared with itself.
        CellDataContainer[] before = [.. list.Datas];
        var notice = new Node("Notice").Tall(RowHeight);

        if (change == "insert")
            list.InsertData(new CellDataContainer { data = index }, index);
        else if (change == "remove")
            list.Remove(index);
        else
            list.InsertPrecedeCell(notice, index);
        stage.Step();

        var counted = change == "insert fixed" ? list.PrecedeCellCount : list.Datas.Count;
        Assert.Equal((count, logs), (counted, stage.Log.Lines.Any(line => line.EndsWith("cannot find item!"))));
        if (counted == before.Length || change == "insert fixed")
            Assert.Equal(before, list.Datas);
        // An accepted object hangs on the list's node, and a refused one stays where it was.
        Assert.Equal(change == "insert fixed" && !logs, notice.Parent == list.Node);
        AssertCoversView();
    }

    [Fact]
    public void AFixedObjectCanJoinAndLeaveAListThatIsShowing()
    {
        Fill(50);
        var notice = new Node("Notice").Tall(RowHeight);

        list.InsertPrecedeCell(notice, 0);
        // Entries in Datas line up with the fixed objects, so the notice needs an empty one at its
        // index. Inserting it also refreshes the cells, and the notice appears.
        list.InsertData(new CellDataContainer(), 0);
        Assert.Equal([notice, header], Scroll.Cells.Take(2));

        Assert.True(list.RemovePrecedeCell(notice));
        // Takes out the entry that went with the notice, so that row 1 follows the header again.
        list.Remove(0);
        Assert.Equal((header, true, false), (Scroll.Cells[0], header.ActiveSelf, notice.ActiveSelf));
        Assert.Equal(1, Scroll.Cells[1].Get<NumberCell>()!.Number);
    }

    [Fact]
    public void SpareCellsCanBeHandedToAnotherList()
    {
        // Filling and clearing leaves the list with unused cells to pass on.
        Fill(50);
        list.Clear();
        List<Node> spare = [];
        var other = Kit.RecyclingList<NumberCell>().Sized(300, 250);
        other.Node.SetParent(stage.Canvas);
        other.onAddItem = _ => Assert.Fail("A spare cell was not used.");

        list.CacheAllObjects(ref spare);
        other.SetCachedObjects(ref spare);
        // The cells must have left the first list by now, or they would be destroyed with it
        // before the other list shows them.
        list.Node.Destroy();
        other.SetRows(Rows([7, 8, 9]));

        Assert.Equal([7, 8, 9], other.LiveCells<NumberCell>().Select(cell => cell.Number));
    }

    [Theory]
    [InlineData(ScrollbarVisibility.Permanent, true, false)]
    [InlineData(ScrollbarVisibility.AutoHide, false, false)]
    [InlineData(ScrollbarVisibility.AutoHideAndExpandViewport, false, true)]
    public void TheScrollbarShowsAfterAJumpMovesTheListAndHidesWhenAllIsStill(
        ScrollbarVisibility visibility,
        bool stays,
        bool takesRoom
    )
    {
        Fill(100);
        var bar = list.Node.GetInChildren<ListScrollbar>().Single();
        bar.Visibility = visibility;

        Scroll.verticalNormalizedPosition = 0.1f;
        // The bar is still shown 2.9 seconds after the jump. In the mode that expands the
        // viewport, the cells are narrower while it shows.
        stage.Pass(2.9f);
        Assert.Equal((true, takesRoom), (bar.IsShown, Scroll.Cells[0].Width < 300));
        // The drag covers 160 of a track of about 350, which takes the position from 0.1 to
        // roughly 0.56. The range leaves room for the length of the handle.
        stage.Drag(bar, new(0, -160));
        Assert.InRange(Scroll.verticalNormalizedPosition, 0.5f, 0.65f);

        // The drag starts the waiting time anew. After 3.2 seconds without movement the bar is
        // gone unless it is permanent, and the cells have the full width again.
        stage.Pass(3.2f);
        Assert.Equal((stays, 300), (bar.IsShown, Scroll.Cells[0].Width));
    }

    private static IEnumerable<CellDataContainer> Rows(IEnumerable<int> numbers) =>
        numbers.Select(number => new CellDataContainer { data = number });

    /// <summary>
    /// Starts at 1 because the header has index 0, which makes number and index equal, as
    /// AssertCoversView requires. The step lays out the cells, so positions can be read right after
    /// the call.
    /// </summary>
    private void Fill(int rows)
    {
        stage.Runtime.MakeCurrent();
        list.SetRows(Rows(Enumerable.Range(1, rows)));
        stage.Step();
    }

    /// <summary>
    /// Checks that the cells leave no gap at the top or bottom of the view and that each row stands
    /// where its number puts it. With Scrolled at 0, row 3 has its top 300 below that of the view.
    /// This holds as long as number and index agree, so it cannot be used after rows were inserted
    /// in between.
    /// </summary>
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

    /// <summary>
    /// Put on a fixed object, it counts the calls that a list makes when the object leaves the
    /// cells on show.
    /// </summary>
    private sealed class ReturnWatcher : Component, IScrollCellReceiver
    {
        public int Returns { get; private set; }

        public void ScrollCellReturn() => Returns++;
    }

    private sealed class NumberCell : LoopCellBase
    {
        public int Number { get; private set; }

        /// <summary>
        /// The data has to be a boxed int. The cast throws for null or another type, so a row with
        /// the wrong data does not pass unnoticed.
        /// </summary>
        public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI) => Number = (int)data.data!;

        /// <summary>
        /// The height must equal RowHeight, since Scrolled and the expected positions are computed
        /// from it.
        /// </summary>
        protected override void Build() => this.Tall(RowHeight);
    }
}
