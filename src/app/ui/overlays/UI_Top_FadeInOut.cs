namespace MorrowGate.UI;

/// <summary>A sheet of one colour over the whole screen, faded in and out around transitions.</summary>
public sealed class UI_Top_FadeInOut : Base
{
    private const float LoadingFadeSeconds = 0.5f;

    /// <summary>Holds <see cref="JobLoading"/> back.</summary>
    public bool isLoading;

    /// <summary>Makes <see cref="JobLoading"/> return the piece to its pool.</summary>
    public bool isAutoReturn;

    private readonly List<Routine> tweens = [];
    private float bgAlpha = 1;

    public Image img { get; private set; } = null!;

    public UI_Top_FadeInOut SetColor(Color c)
    {
        (img.Enabled, img.Color) = (true, c);
        return this;
    }

    /// <summary>Sets the opacity, which is also where the next fade-in starts.</summary>
    public UI_Top_FadeInOut SetAlpha(float alpha)
    {
        img.SetAlpha(bgAlpha = alpha);
        return this;
    }

    /// <summary>Uncovers the screen.</summary>
    public IEnumerator JobFadeIn(float duration) => JobFadeInOut(duration, bgAlpha, 0, [img]);

    /// <summary>Covers the screen.</summary>
    public IEnumerator JobFadeOut(float duration) => JobFadeInOut(duration, 0, 1, [img]);

    public IEnumerator JobFadeInOut(float duration, float from, float to, IReadOnlyList<Image>? imgs)
    {
        if (imgs is null or [])
            yield break;
        StopTweens();
        foreach (var image in imgs)
        {
            image.SetActive(true);
            tweens.Add(StartRoutine(Tweens.Value(from, to, duration, image.SetAlpha)));
        }
        yield return Wait.Seconds(duration);
        // The tweens take their last step later in this frame, and the caller must find the fade complete.
        foreach (var image in tweens.Exists(tween => !tween.IsDone) ? imgs : [])
            image.SetAlpha(to);
        StopTweens();
    }

    public IEnumerator JobLoading(IReadOnlyList<Image> imgs)
    {
        foreach (var image in imgs)
            image.SetActive(true);
        yield return Wait.While(() => isLoading);
        yield return JobFadeIn(LoadingFadeSeconds);
        foreach (var image in imgs)
            image.SetActive(false);
        if (isAutoReturn)
            iGameUI.PushUI(this);
    }

    protected override void Build()
    {
        Node.Stretch();
        img = new Node("Sheet", Node).Add(new Image { CatchesPointer = true });
        img.Node.Stretch();
    }

    protected override void OnDisable() => StopTweens();

    private void StopTweens()
    {
        tweens.ForEach(tween => tween.Stop());
        tweens.Clear();
    }
}
