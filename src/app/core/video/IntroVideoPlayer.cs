/*
 * Drives a set of video players as one, with a shared pause flag and a tween that slides the node.
 * OnCreate loads the clips and hides the node until Play or Move shows it.
 */
namespace MorrowGate;

/// <summary>Plays several landscape videos together, and can move them across the screen.</summary>
public sealed class IntroVideoPlayer(KestrinVideoPlayer[] videoPlayers) : Component
{
    private bool isPaused;

    public TweenPosition tweenPos => Node.GetOrAdd<TweenPosition>();

    public void Play()
    {
        SetActive(true);
        isPaused = false;
        Array.ForEach(videoPlayers, player => player.Play());
    }

    public void Stop() => Array.ForEach(videoPlayers, player => player.Stop());

    public void Pause()
    {
        if (!isPaused)
            Array.ForEach(videoPlayers, player => player.Pause());
        isPaused = true;
    }

    public void Resume()
    {
        // The flag makes a Resume without a Pause do nothing, and a repeated Pause is likewise
        // passed on once.
        if (isPaused)
            Array.ForEach(videoPlayers, player => player.Resume());
        isPaused = false;
    }

    public void Move(float duration)
    {
        SetActive(true);
        tweenPos.Duration = duration;
        tweenPos.PlayForward();
    }

    protected override void OnCreate()
    {
        // Reversing turns the default 1242 by 2688 into 2688 by 1242.
        Array.ForEach(videoPlayers, player => player.Load(null, reverse: true));
        tweenPos.Enabled = false;
        SetActive(false);
    }
}
