/*
 * Times a label on a headless runtime as it takes a new text and works out its height.
 */
using MorrowGate.Engine;

namespace MorrowGate.Benchmarks;

/// <summary>What it costs to give a label a new text.</summary>
internal sealed class TextBenchmark : Benchmark
{
    private const string Sentence =
        "피드와 랭킹에서 이 아바타가 더 이상 보이지 않아요. フィードに表示されません。 Hidden from the feed 🎉";

    public override void Run()
    {
        using var runtime = new Runtime(new RuntimeOptions(new Tests.RecordingLog()) { Headless = true });
        var label = new Node("Label", runtime.Scene).Add<Label>();
        var count = 0;
        Report("text, shaping and wrapping three lines", Timings.Of(Retype, runs: 2000));

        void Retype()
        {
            // The counter makes each text differ from the last, so no earlier result fits; asking
            // for the height forces the layout.
            label.Text = Sentence + count++;
            label.HeightAt(300);
        }
    }
}
