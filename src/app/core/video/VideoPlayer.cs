using SkiaSharp;

namespace MorrowGate;

/// <summary>Plays an animated WebP or GIF, from a file or the web, into a texture.</summary>
public sealed class VideoPlayer : Component
{
    // What browsers show a frame for when the file gives it no length.
    private const int DefaultFrameMilliseconds = 100;

    private SKCodec? codec;
    private SKBitmap? canvas;
    private float[] frameSeconds = [];
    private float shownFor;

    /// <summary>A path or an address.</summary>
    public string Url { get; set; } = "";

    /// <summary>Each frame is stretched to its size. Whoever sets it owns it.</summary>
    public Texture? TargetTexture { get; set; }

    public Action? OnEnd { get; set; }
    public bool IsPrepared => codec is not null;
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }
    public int Frame { get; private set; }

    /// <summary>Fetches the clip. One that cannot be had or read is logged, and the player stays unprepared.</summary>
    public IEnumerator Prepare()
    {
        Release();
        var url = Url;
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && !address.IsFile)
        {
            var download = Download.Get(url, AssetInfo.TIME_OUT_DOWNLOAD_ASSET);
            yield return download;
            Open(download.Body);
        }
        else
        {
            var file = Runtime.Await(() => File.ReadAllBytesAsync(url));
            yield return file;
            Open(file.Value ?? []);
        }
    }

    /// <summary>Goes on after a pause; otherwise starts at the first frame.</summary>
    public void Play()
    {
        if (!IsPrepared)
            return;
        if (!IsPaused)
        {
            shownFor = 0;
            ShowFrame(0);
        }
        (IsPlaying, IsPaused) = (true, false);
    }

    public void Pause() => (IsPlaying, IsPaused) = (false, IsPlaying || IsPaused);

    public void Stop() => IsPlaying = IsPaused = false;

    /// <summary>Stops and lets go of the clip.</summary>
    public void Release()
    {
        Stop();
        codec?.Dispose();
        canvas?.Dispose();
        (codec, canvas) = (null, null);
    }

    protected override void OnFrame()
    {
        for (shownFor += IsPlaying ? Runtime.Clock.DeltaTime : 0; IsPlaying && shownFor >= frameSeconds[Frame]; )
        {
            shownFor -= frameSeconds[Frame];
            if (Frame + 1 < frameSeconds.Length)
                ShowFrame(Frame + 1);
            else
            {
                Stop();
                OnEnd?.Invoke();
            }
        }
    }

    protected override void OnDestroy() => Release();

    private void Open(byte[] clip)
    {
        using var data = SKData.CreateCopy(clip);
        codec = SKCodec.Create(data);
        if (codec is null)
        {
            Debug.LogError($"Cannot play {Url}");
            return;
        }
        canvas = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        frameSeconds =
        [
            .. codec
                .FrameInfo.Select(frame => frame.Duration)
                .DefaultIfEmpty()
                .Select(length => (length > 0 ? length : DefaultFrameMilliseconds) / 1000f),
        ];
    }

    private void ShowFrame(int index)
    {
        Frame = index;
        // A frame may hold only what changed since the one before, which is still on the canvas.
        var buildsOnPrevious = index > 0 && codec!.GetFrameInfo(index, out var info) && info.RequiredFrame == index - 1;
        codec!.GetPixels(
            canvas!.Info,
            canvas.GetPixels(),
            new SKCodecOptions(index, buildsOnPrevious ? index - 1 : -1)
        );
        if (TargetTexture is not { IsDisposed: false } target)
            return;
        using var stretched = canvas.Resize(
            canvas.Info.WithSize(target.Width, target.Height),
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        stretched.SetImmutable();
        target.Replace(SKImage.FromBitmap(stretched));
    }
}
