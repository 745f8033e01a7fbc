namespace MorrowGate.Engine;

/// <summary>A change of its node that can be played both ways. It runs while it is enabled, and starts disabled.</summary>
public abstract class Tween : Component
{
    private readonly Subject<Unit> finished = new();

    protected Tween() => Enabled = false;

    public float Duration { get; set; } = 1;
    public Ease Ease { get; set; }

    /// <summary>Starts over at the end instead of finishing.</summary>
    public bool Loops { get; set; }

    public bool IsForward { get; private set; } = true;

    /// <summary>From 0 at the start to 1 at the end. Setting it moves the node there.</summary>
    public float Factor
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Show(Ease.Apply(field));
        }
    }

    public Observable<Unit> Finished => finished;

    /// <summary>Plays from the current factor to the end.</summary>
    public void PlayForward() => Play(forward: true);

    /// <summary>Plays from the current factor back to the start.</summary>
    public void PlayReverse() => Play(forward: false);

    protected abstract void Show(float amount);

    protected override void OnFrame()
    {
        var step = Duration > 0 ? Runtime.Clock.DeltaTime / Duration : 1;
        var factor = Factor + (IsForward ? step : -step);
        var arrived = IsForward ? factor >= 0.9999f : factor <= 0.0001f;
        Factor =
            Loops ? factor - MathF.Floor(factor)
            : arrived ? (IsForward ? 1 : 0)
            : factor;
        if (!arrived || Loops)
            return;
        Enabled = false;
        finished.OnNext(default);
    }

    private void Play(bool forward)
    {
        IsForward = forward;
        Enabled = true;
        Show(Ease.Apply(Factor));
    }
}
