/*
 * Signs in to an off-screen application, dresses an avatar, then times three things in turn:
 * frames while a move button is held, PNG exports, and the frame that answers a tap on a part not
 * tried before. All three work on the same app and avatar, so their order matters. The exports
 * change the avatar's scale, which Run sets back to one before the taps begin.
 */
using System.Diagnostics;
using MorrowGate.Tests;
using MorrowGate.UI;

namespace MorrowGate.Benchmarks;

/// <summary>The avatar editor at 780 x 1688 pixels, with 25 layers worn: moving a part, trying new ones, and exporting.</summary>
internal sealed class EditorBenchmark : Benchmark
{
    private const int Layers = 25;

    public override void Run()
    {
        using var app = AppDriver.SignedIn(new() { PixelsPerUnit = 2 });
        using var screen = new OffScreen(app);
        app.StartAvatar("ALL");
        // Draws only on types with more than one slot, and counts the worn slots again before each
        // part, so the loop adds nothing more once 25 are worn.
        foreach (
            var part in DataManager.Running.PartsData.Values.Where(part =>
                app.Avatar.PartsSlots[part.PartsType].Count > 1
            )
        )
        {
            if (app.Avatar.WornSlots.Count() < Layers)
                app.Avatar.ChangeParts(part.key, useSnapshot: false);
        }

        ReportFrames("editor", HoldMoveButtons(app, screen));
        Report("export_png_ms", Timings.Of(() => Export(app), runs: 21, warmUp: 2).Median);
        // Undoes the growth that 23 exports leave behind, two of them warm-up: 23 × 0.004 = 0.092.
        app.Avatar.Node.Scale = Vector2.One;
        Report("part_tap_p99_ms", TapNewParts(app, screen).Percentile(99));
    }

    private static FrameTimes HoldMoveButtons(AppDriver app, OffScreen screen)
    {
        const int framesEachWay = 40;
        app.TapNamed("btn_icon_move");
        var frames = new FrameTimes();
        for (var turn = 0; turn < 20; turn++)
        {
            // Left and right alternate, so the part does not drift steadily one way over the 20
            // turns.
            var button = app.Named(turn % 2 == 0 ? "btn_icon_arrow_left" : "btn_icon_arrow_right").WorldRect.Center;
            app.Press(button);
            // The time held before the count begins, and the frame after it, stay out of the
            // figures.
            app.Pass(0.6f);
            screen.PlayFrame();
            for (var frame = 0; frame < framesEachWay; frame++)
                frames.Time(screen.PlayFrame);
            app.Release(button);
        }
        app.Tap("Popup_cancel");
        return frames;
    }

    private static Timings TapNewParts(AppDriver app, OffScreen screen)
    {
        List<double> taps = [];
        HashSet<string> tried = [];
        foreach (
            var type in (ePartsType[])
                [
                    ePartsType.head,
                    ePartsType.eyes,
                    ePartsType.hair_front,
                    ePartsType.hair_back,
                    ePartsType.clothes,
                    ePartsType.background,
                ]
        )
        {
            app.OpenTab(type);
            // One less than the distinct pictures, because the first slot's picture goes into the
            // tried set unseen: 8 pictures allow 7 taps. Without this the search below would run
            // out of untried parts.
            var count = DataManager.Running.PartsPerTypeData[type].DistinctBy(part => part.img_name).Count() - 1;
            tried.Add(app.Avatar.PartsSlots[type][0].Data!.img_name);
            for (var tap = 0; tap < Math.Min(count, 20); tap++)
            {
                var cell = app.FindPart(part => !tried.Contains(part.img_name));
                tried.Add(cell.Data.img_name);
                app.Press(cell.Node.WorldRect.Center);
                // The press gets an untimed frame of its own, so the figure covers only the frame
                // after the release.
                screen.PlayFrame();
                app.Runtime.Input.ReleasePointer(app.Runtime.Input.ToPixels(cell.Node.WorldRect.Center));
                taps.Add(Time(screen.PlayFrame));
            }
        }
        return new(taps);
    }

    private static void Export(AppDriver app)
    {
        // A slightly new size each time, so that every layer is drawn afresh as in a first export.
        app.Avatar.Node.Scale += new Vector2(0.004f);
        using var picture = app
            .Game.GetWorld<IWorldFunction>()
            .CaptureAvatarImgage(900, 1200, isWatermark: false, isTransparent: false);
        picture.EncodePng();
    }

    private static double Time(Action step)
    {
        var start = Stopwatch.GetTimestamp();
        step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
