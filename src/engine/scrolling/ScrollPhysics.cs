namespace MorrowGate.Engine;

/// <summary>The curves that scrolling follows.</summary>
public static class ScrollPhysics
{
    /// <summary>How far content gives way when pulled beyond its end: ever less, and never a whole view.</summary>
    public static float Resist(float pull, float viewLength) =>
        viewLength <= 0 ? 0 : MathF.CopySign(viewLength * (1 - 1 / (Math.Abs(pull) * 0.55f / viewLength + 1)), pull);

    /// <summary>One frame of a critically damped spring, which comes to its target without swinging.</summary>
    public static (float Position, float Velocity) Spring(
        float position,
        float velocity,
        float target,
        float smoothTime,
        float seconds
    )
    {
        var stiffness = 2 / Math.Max(smoothTime, 0.0001f);
        var distance = position - target;
        var drive = velocity + stiffness * distance;
        var decay = MathF.Exp(-stiffness * seconds);
        var left = (distance + drive * seconds) * decay;
        var arrived = Math.Abs(left) < 0.05f && Math.Abs(distance) >= Math.Abs(left) || left * distance < 0;
        return arrived ? (target, 0) : (target + left, (velocity - stiffness * drive * seconds) * decay);
    }
}
