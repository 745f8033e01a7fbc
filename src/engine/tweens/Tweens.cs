namespace MorrowGate.Engine;

/// <summary>One-off tweens of plain values.</summary>
public static class Tweens
{
    public static float Apply(this Ease ease, float progress) =>
        ease switch
        {
            Ease.In => progress * progress * progress,
            Ease.Out => 1 - MathF.Pow(1 - progress, 3),
            Ease.InOut => progress * progress * (3 - 2 * progress),
            _ => progress,
        };

    /// <summary>A routine that hands <paramref name="set"/> the start at once, a value each frame, and exactly the end.</summary>
    public static IEnumerator Value(float from, float to, float seconds, Action<float> set, Ease ease = Ease.Linear)
    {
        var clock = Runtime.Current.Clock;
        for (var elapsed = 0f; elapsed < seconds - 1e-5f; elapsed += clock.DeltaTime)
        {
            set(float.Lerp(from, to, ease.Apply(elapsed / seconds)));
            yield return null;
        }
        set(to);
    }
}
