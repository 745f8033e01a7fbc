namespace MorrowGate.Engine;

/// <summary>Moves its node's anchored position.</summary>
public sealed class TweenPosition : Tween
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    protected override void Show(float amount) => Node.AnchoredPosition = Vector2.Lerp(From, To, amount);
}
