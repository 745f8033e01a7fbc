namespace MorrowGate.Engine;

/// <summary>Scales its node about its pivot.</summary>
public sealed class TweenScale : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void Show(float amount) => Node.Scale = new(float.Lerp(From, To, amount));
}
