namespace MorrowGate.UI;

// Sliding in and out. A piece is stretched over its panel, so it is in place when its anchored position is zero.
public abstract partial class Base
{
    public const float SlideSeconds = 0.25f;

    /// <summary>Where a slide starts: one canvas width or height away, along one axis only.</summary>
    public void SetTweenDirection(ETweenDirection dir, out Vector2 from, out Vector2 offsetMin, out Vector2 offsetMax)
    {
        var canvas = iGameUI.CanvasRectTransform.Size;
        from = dir switch
        {
            ETweenDirection.Right_Left => new(canvas.X, 0),
            ETweenDirection.Left_Right => new(-canvas.X, 0),
            ETweenDirection.Top_Bottom => new(0, canvas.Y),
            ETweenDirection.Bottom_Top => new(0, -canvas.Y),
            _ => Vector2.Zero,
        };
        var keptAxis =
            from.X != 0 ? Vector2.UnitY
            : from.Y != 0 ? Vector2.UnitX
            : Vector2.Zero;
        offsetMin = from + Node.OffsetMin * keptAxis;
        offsetMax = from + Node.OffsetMax * keptAxis;
    }

    /// <summary>Puts the piece off screen, where its slide will start.</summary>
    public void SetToTweenStartPosition(ETweenDirection dir) => Warp(dir, out _);

    public virtual void Warp(ETweenDirection dir, out Vector2 from)
    {
        SetTweenDirection(dir, out from, out var offsetMin, out var offsetMax);
        Node.OffsetMin = offsetMin;
        Node.OffsetMax = offsetMax;
    }

    /// <summary>Puts the piece in place as if it had slid in, so that it can slide out later.</summary>
    public virtual IEnumerator Stay(ETweenDirection dir, float duration = SlideSeconds, bool ignoreWebview = false)
    {
        SetTweenDirection(dir, out var from, out _, out _);
        Node.GetOrAddTweenPosition(from, Vector2.Zero, duration).Factor = 1;
        if (!ignoreWebview)
            SynchronizeWebview();
        yield return null;
    }

    /// <summary>Slides in.</summary>
    public virtual IEnumerator Play_TP(ETweenDirection dir, float duration = SlideSeconds, bool ignoreWebview = false)
    {
        Warp(dir, out var from);
        if (!ignoreWebview)
            SynchronizeWebview();
        var tween = Node.GetOrAddTweenPosition(from, Vector2.Zero, duration);
        yield return null;
        yield return Play_Tween(tween, ignoreWebview);
    }

    /// <summary>Slides out, the way the piece came in.</summary>
    public virtual IEnumerator PlayReverse_TP(bool ignoreWebview = false)
    {
        if (FindSlide() is not { } tween)
            yield break;
        tween.Factor = 1;
        if (!ignoreWebview)
            SynchronizeWebview();
        yield return PlayReverse_Tween(tween, ignoreWebview);
    }

    /// <summary>Slides from <paramref name="to"/> back to <paramref name="from"/>.</summary>
    public virtual IEnumerator PlayReverse_TP(Vector2 from, Vector2 to, float duration, bool ignoreWebview = false)
    {
        if (FindSlide() is not { } tween)
            yield break;
        (tween.From, tween.To, tween.Duration) = (from, to, duration);
        yield return PlayReverse_Tween(tween, ignoreWebview);
    }

    /// <summary>Plays a position tween from its start, or a rotation tween from where it is, and waits for its end.</summary>
    public virtual IEnumerator Play_Tween(Tween? tween, bool ignoreWebview = false) =>
        Play(tween, forward: true, ignoreWebview);

    public virtual IEnumerator PlayReverse_Tween(Tween? tween, bool ignoreWebview = false) =>
        Play(tween, forward: false, ignoreWebview);

    /// <summary>A piece that hosts a web view brings the view to its own rectangle.</summary>
    protected virtual void SynchronizeWebview() { }

    /// <summary>A piece that hosts a web view makes the view follow a slide that has just begun.</summary>
    protected virtual void MoveWebview(TweenPosition tween) { }

    private IEnumerator Play(Tween? tween, bool forward, bool ignoreWebview)
    {
        if (tween is not (TweenPosition or TweenRotation))
            yield break;
        if (tween is TweenPosition)
            tween.Factor = forward ? 0 : 1;
        if (forward)
            tween.PlayForward();
        else
            tween.PlayReverse();
        if (tween is TweenPosition slide && !ignoreWebview)
            MoveWebview(slide);

        // A tween stands still on a hidden piece, and whoever waits for it would wait for ever.
        yield return Wait.While(() => tween.IsLive);
        if (tween is { Enabled: true, IsDestroyed: false })
            (tween.Enabled, tween.Factor) = (false, forward ? 1 : 0);
    }

    private TweenPosition? FindSlide()
    {
        var tween = Node.Get<TweenPosition>();
        if (tween is null)
            Debug.LogError("Tween reverse null error. " + Node.Name);
        return tween;
    }
}
