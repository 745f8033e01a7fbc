/*
 * Plays a clip through a VideoPlayer into a texture that it owns and shows as an image. Load makes
 * the texture and sets the address; Play starts a routine that waits for the address, prepares the
 * clip and runs it. Play may therefore come before Load.
 */
namespace MorrowGate;

/// <summary>A video shown in its node's rectangle.</summary>
public sealed class KestrinVideoPlayer : Component, IDisposable
{
    /// <summary>The size of the texture that the video is played into.</summary>
    public Vector2 size = new(1242, 2688);

    private Image rawImage = null!;
    private string preSignedURL = "";
    private bool disposedValue;

    public VideoPlayer VPlayer { get; private set; } = null!;

    /// <param name="url">Empty for the clip of the player's own name among the shipped files.</param>
    /// <param name="reverse">Swaps the texture's width and height.</param>
    public void Load(string? url, bool reverse)
    {
        var (width, height) = reverse ? (size.Y, size.X) : (size.X, size.Y);
        // The player leaves its texture to whoever set it, so the old one is disposed of here
        // before it is replaced.
        VPlayer.TargetTexture?.Dispose();
        rawImage.Sprite = VPlayer.TargetTexture = Texture.Paint(
            (int)width,
            (int)height,
            hasAlpha: true,
            canvas => canvas.Clear()
        );
        // Without an address the file name comes from VPlayer.Url, which has to be set by then.
        preSignedURL = url.IsNullOrEmpty() ? Path.Combine(AssetManager.ContentFolder, VPlayer.Url) : url;
    }

    public void Play(Action? onFinished = null)
    {
        SetActive(true);
        StopAllRoutines();
        StartRoutine(JobPlay(onFinished));
    }

    public void Stop()
    {
        // Ending the routine too keeps a clip that is still being prepared from starting after the
        // stop.
        StopAllRoutines();
        VPlayer.Stop();
    }

    public void Pause() => VPlayer.Pause();

    public void Resume()
    {
        // Without this check, VPlayer.Play would start an unpaused clip again from its first
        // frame.
        if (VPlayer.IsPaused)
            VPlayer.Play();
    }

    public void Dispose()
    {
        // OnDestroy also calls Dispose, so a second call has to be harmless.
        if (disposedValue)
            return;
        disposedValue = true;
        Stop();
        VPlayer.Release();
        VPlayer.TargetTexture?.Dispose();
        rawImage.Sprite = VPlayer.TargetTexture = null;
    }

    protected override void Build()
    {
        rawImage = Node.Add(new Image { Fit = ImageFit.Stretch, IsBlankWithoutSprite = true });
        VPlayer = Node.Add<VideoPlayer>();
    }

    protected override void OnDestroy() => Dispose();

    private IEnumerator JobPlay(Action? onFinished)
    {
        yield return Wait.Until(() => preSignedURL.Length > 0);
        (VPlayer.Url, VPlayer.OnEnd) = (preSignedURL, onFinished);
        yield return VPlayer.Prepare();
        // If preparing failed, this does nothing and onFinished is not called.
        VPlayer.Play();
    }
}
