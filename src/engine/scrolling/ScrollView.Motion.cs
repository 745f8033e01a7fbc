/*
 * Advances the content once per late frame, in one of three ways. During a drag it only measures
 * speed, since OnDrag has already moved the content; otherwise wheel distance still owed is used
 * up first, and without any the content glides or springs back. The glide starts from the velocity
 * that the drag left behind. A position that differs from the last one seen is then announced
 * through Moved.
 */
namespace MorrowGate.Engine;

// What the content does by itself between the user's touches.
public partial class ScrollView
{
    private const float WheelCatchUp = 22;
    private const float RestingSpeed = 4;

    private Vector2 wheelLeft;
    /// <summary>
    /// Rebase shifts this along with the content, so such a shift is neither measured as speed nor
    /// announced.
    /// </summary>
    private Vector2 lastPosition;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that gliding content keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Roughly the seconds that the content takes to spring back from beyond an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool IsMoving => IsDragging || Velocity != default || wheelLeft != default;

    public void StopMovement() => Velocity = wheelLeft = default;

    protected override void OnLateFrame()
    {
        var seconds = Runtime.Clock.DeltaTime;
        if (seconds <= 0)
            return;
        Content.SettleLayout();
        // The newest speed counts for 20 * seconds, 0.4 at 0.02 s; the cap keeps long frames from
        // overshooting it.
        if (IsDragging)
            Velocity = Vector2.Lerp(
                Velocity,
                (Content.AnchoredPosition - lastPosition) / seconds,
                Math.Min(1, 20 * seconds)
            );
        else if (wheelLeft != default)
            FollowWheel(seconds);
        else
            Glide(seconds);

        if (Content.AnchoredPosition == lastPosition)
            return;
        lastPosition = Content.AnchoredPosition;
        moved.OnNext(lastPosition);
    }

    private void FollowWheel(float seconds)
    {
        // A frame of 0.05 s covers about two thirds, 60 of 90 units. The last half unit goes
        // whole, so that wheelLeft reaches exactly zero and IsMoving can end.
        var step = wheelLeft.Length() < 0.5f ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelCatchUp * seconds));
        wheelLeft -= step;
        MoveContent(Content.AnchoredPosition + step + EdgeOffset(step));
    }

    private void Glide(float seconds)
    {
        var back = EdgeOffset(default);
        if (back == default && Velocity == default)
            return;

        var (position, velocity) = (Content.AnchoredPosition, Velocity);
        for (var axis = 0; axis < 2; axis++)
        {
            if (Movement == MovementType.Elastic && back[axis] != 0)
                (position[axis], velocity[axis]) = ScrollPhysics.Spring(
                    position[axis],
                    velocity[axis],
                    position[axis] + back[axis],
                    Elasticity,
                    seconds
                );
            else
            {
                var speed = Inertia ? velocity[axis] * MathF.Pow(DecelerationRate, seconds) : 0;
                // Decay alone would never reach zero.
                velocity[axis] = Math.Abs(speed) < RestingSpeed ? 0 : speed;
                position[axis] += velocity[axis] * seconds;
            }
        }

        // Clamped content is moved first and then put back, losing its speed on both axes. Elastic
        // content may pass the end, and springs back from the next frame on.
        if (
            Movement == MovementType.Clamped
            && EdgeOffset(position - Content.AnchoredPosition) is var over
            && over != default
        )
            (position, velocity) = (position + over, default);
        Velocity = velocity;
        MoveContent(position);
    }
}
