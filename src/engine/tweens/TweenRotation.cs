namespace MorrowGate.Engine;

/// <summary>Turns its node, in degrees anticlockwise.</summary>
public sealed class TweenRotation : Tween
{
    public float From { get; set; }
    public float To { get; set; }

    protected override void Show(float amount) => Node.Rotation = float.Lerp(From, To, amount);
}
