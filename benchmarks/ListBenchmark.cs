/*
 * Scrolls lists of 100 and 10,000 rows through the same sweeps and compares their median frame
 * times. Scroll builds a fresh stage and list for each run, so the runs share no state but the
 * code already compiled.
 */
using MorrowGate.Engine;
using MorrowGate.Tests;
using MorrowGate.UI;

namespace MorrowGate.Benchmarks;

/// <summary>Scrolling a recycling list at 780 x 1688 pixels: its length must not matter.</summary>
internal sealed class ListBenchmark : Benchmark
{
    private const int Frames = 1200;
    private const float Speed = 900;
    private const int FramesPerSweep = 300;

    public override void Run()
    {
        Scroll(100); // So that the compiler has finished with the code before either list is measured.
        var (few, many) = (Scroll(100), Scroll(10_000));
        Report("list_100_frame_ms", few.Median);
        Report("list_10000_frame_ms", many.Median);
        // Near 1 when length costs nothing; 3 ms against 2 ms would give 1.5.
        Report("list_cost_ratio", many.Median / few.Median);
        Report("list_bytes_per_frame", many.BytesPerRun);
    }

    private static Timings Scroll(int rows)
    {
        using var stage = new ShellStage(pixelsPerUnit: 2);
        using var screen = new OffScreen(stage);
        var list = Kit.RecyclingList<Row>();
        new Node("Page", stage.Game.pagePanel).AsPage(list);
        list.SetRows(
            Enumerable.Range(0, rows).Select(index => new CellDataContainer { data = $"아바타 Avatar {index}" })
        );
        stage.Step();
        // A tenth of the way in, row 10 of 100 or 1,000 of 10,000, which leaves rows on both
        // sides.
        list.RecyclingScrollRect.RefillCells(rows / 10);

        var frame = 0;
        return Timings.Of(
            () =>
            {
                // Frames 0 to 299 go one way, 300 to 599 the other. The warm-up of 600 is one full
                // cycle, so measuring starts at the same phase.
                list.RecyclingScrollRect.Velocity = new(0, frame++ / FramesPerSweep % 2 == 0 ? Speed : -Speed);
                screen.PlayFrame();
            },
            Frames,
            warmUp: 2 * FramesPerSweep
        );
    }

    private sealed class Row : LoopCellBase
    {
        /// <summary>
        /// Set by Build, which must run before the first OnUpdateScroll.
        /// </summary>
        private Label name = null!;

        public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI) =>
            name.Text = (string)data.data!;

        protected override void Build() =>
            this.AsRow(Kit.Icon("icon_person"), name = Kit.Body().OneLine().Grows())
                .Padded(Theme.Margin, 0)
                .Tall(Theme.RowHeight);
    }
}
