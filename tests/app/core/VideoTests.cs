/*
 * Plays small real clips through the video players and reads the pixels of their target texture to
 * tell which frame is showing. Player writes a clip to a file and points a KestrinVideoPlayer at
 * it; the tests then drive that player directly, or through the intro and logo players that wrap
 * it. Time moves only by the stage's Pass and WaitUntil, so the moments are chosen against the
 * clip's change from black to white at 0.5 seconds.
 */
using MorrowGate.Engine;
using MorrowGate.UI;

namespace MorrowGate.Tests.Core;

public sealed class VideoTests : IDisposable
{
    // Both clips are black for half a second, then white for as long.
    private const string Gif =
        "R0lGODlhAQABAIAAAAAAAP///yH5BAAyAAAALAAAAAABAAEAAAICRAEAIfkEADIAAAAsAAAAAAEAAQAAAgJMAQA7";
    private const string WebP =
        "UklGRoQAAABXRUJQVlA4WAoAAAACAAAAAQAAAQAAQU5JTQYAAAD/////AABBTk1GJgAAAAAAAAAAAAEAAAEAAPQBAAJWUDhM"
        + "DgAAAC8BQAAABxAR/Q9ERP8DQU5NRioAAAAAAAAAAAABAAABAAD0AQAAVlA4TBEAAAAvAUAAAAfQ//73v/+BiOh/AAA=";

    private readonly ShellStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(Gif, "http://storage.invalid/clip")]
    [InlineData(WebP, "http://storage.invalid/clip")]
    [InlineData(WebP, null)]
    public void AVideoPlaysItsFramesPausesAndReportsItsEnd(string clip, string? address)
    {
        var player = Player(clip);
        player.Node.SetParent(stage.Canvas);
        // The wire is told to answer this path with the clip's bytes. The case without an address
        // has just the file that Player wrote.
        stage.Wire.Fail("/clip", Fault.Answer(Convert.FromBase64String(clip)));
        var hasEnded = false;

        player.Load(address, reverse: true);
        player.Play(() => hasEnded = true);
        stage.Pass(0.3f);
        player.Pause();
        // The pause outlasts the whole one-second clip: had it not held, the picture would be
        // white and the end reported. The width is 4 because reverse swaps the 2 by 4 size.
        stage.Pass(2);
        var screen = player.VPlayer.TargetTexture!;
        Assert.Equal((4, Color.Black, false), (screen.Width, screen.GetPixel(0, 0), hasEnded));

        player.Resume();
        // 0.3 of the clip's 1 second has been played, so the remaining 0.7 fits within the limit
        // of 1.
        stage.WaitUntil(() => hasEnded, 1);
        Assert.Equal(Color.White, screen.GetPixel(0, 0));
    }

    [Fact]
    public void TheIntroPlaysAndPausesItsVideosTogetherAndOneThatIsNoVideoHoldsNoneUp()
    {
        KestrinVideoPlayer[] players = [Player(Gif), Player("AAAA"), Player(WebP)];
        var intro = new Node("Intro")
            .Holding([.. players.Select(player => player.Node)])
            .Add(new IntroVideoPlayer(players));
        intro.Node.SetParent(stage.Canvas);
        Assert.False(intro.IsLive);

        intro.Play();
        stage.Pass(0.7f);
        // Pausing twice must leave the same state as pausing once. At 0.7 seconds the real clips
        // are on their second frame, index 1, while the faulty one neither moved nor counts as
        // paused.
        intro.Pause();
        intro.Pause();
        Assert.Equal(
            [(1, true), (0, false), (1, true)],
            players.Select(player => (player.VPlayer.Frame, player.VPlayer.IsPaused))
        );

        intro.Resume();
        Assert.Equal([true, false, true], players.Select(player => player.VPlayer.IsPlaying));
        Assert.Single(stage.Log.Lines, line => line.Contains("Cannot play"));
    }

    [Fact]
    public void TheLogoVideoShowsFromPlayUntilStopAndFreesItsTexture()
    {
        var player = Player(WebP);
        var logo = new Node("Logo").Holding(player).Add(new LogoVideoPlayer(player));
        logo.Node.SetParent(stage.Canvas);
        // Held in a local so that it can still be asked whether it was freed after the logo is
        // disposed.
        var screen = player.VPlayer.TargetTexture!;

        logo.Play();
        stage.Pass(0.7f);
        Assert.Equal((true, 2, Color.White), (logo.IsLive, screen.Width, screen.GetPixel(0, 0)));

        logo.Stop();
        logo.Dispose();
        Assert.Equal((false, true), (logo.IsLive, screen.IsDisposed));
    }

    /// <summary>
    /// The file is named after the clip's length, so clips of different lengths can be used in one
    /// test; two of equal length would overwrite each other.
    /// </summary>
    private KestrinVideoPlayer Player(string clip)
    {
        var name = $"clip-{clip.Length}";
        var player = new Node("Video").Add(new KestrinVideoPlayer { size = new(2, 4) });
        Utilities.WriteByteToFile(Convert.FromBase64String(clip), name);
        player.VPlayer.Url = Utilities.PathForDocumentsFile(name);
        return player;
    }
}
