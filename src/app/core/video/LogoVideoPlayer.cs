/*
 * Wraps one video player so that its node is visible from Play until Stop. OnCreate loads the clip
 * upright, at the player's own width and height, and hides the node.
 */
namespace MorrowGate;

/// <summary>Shows one upright video while it plays.</summary>
public sealed class LogoVideoPlayer(KestrinVideoPlayer videoPlayer) : Component, IDisposable
{
    public void Play()
    {
        SetActive(true);
        videoPlayer.Play();
    }

    public void Stop()
    {
        videoPlayer.Stop();
        SetActive(false);
    }

    public void Pause() => videoPlayer.Pause();

    public void Dispose() => videoPlayer.Dispose();

    protected override void OnCreate()
    {
        videoPlayer.Load(null, reverse: false);
        SetActive(false);
    }
}
