namespace MorrowGate.Engine;

/// <summary>Fades its node and everything in it.</summary>
public sealed class TweenAlpha : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void Show(float amount) => Node.Alpha = float.Lerp(From, To, amount);
}
