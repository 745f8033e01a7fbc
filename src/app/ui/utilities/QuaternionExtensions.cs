/*
 * Compares rotations with a small tolerance, so rounding does not separate them.
 */
namespace MorrowGate;

/// <summary>Compares rotations.</summary>
public static class QuaternionExtensions
{
    public static bool QuaternionsEqual(this Quaternion q1, Quaternion q2) =>
        q1 == q2 || Quaternion.Dot(q1, q2) > 0.999999f;
}
