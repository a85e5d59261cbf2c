using System.Numerics;

namespace Shahar.Engine.Maths;

/// <summary>Maths on the ground plane (X and Z), where navigation happens.</summary>
public static class Flat
{
    /// <summary>Positive when b lies to the left of a (X right, Z forward).</summary>
    public static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

    /// <summary>The dot product on the ground plane.</summary>
    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Z * b.Z;

    /// <summary>The squared length on the ground plane.</summary>
    public static float LengthSquared(Vector3 a) => a.X * a.X + a.Z * a.Z;

    /// <summary>The length on the ground plane.</summary>
    public static float Length(Vector3 a) => MathF.Sqrt(LengthSquared(a));

    /// <summary>The distance between two points seen from above.</summary>
    public static float Distance(Vector3 a, Vector3 b) => Length(b - a);

    /// <summary>The squared distance between two points seen from above.</summary>
    public static float DistanceSquared(Vector3 a, Vector3 b) => LengthSquared(b - a);

    /// <summary>The vector with its height dropped.</summary>
    public static Vector3 Of(Vector3 a) => new(a.X, 0f, a.Z);

    /// <summary>The unit direction, or zero for a zero vector.</summary>
    public static Vector3 Direction(Vector3 a)
    {
        float length = Length(a);
        return length > 1e-6f ? new Vector3(a.X / length, 0f, a.Z / length) : Vector3.Zero;
    }

    /// <summary>The unit vector to the left of a direction.</summary>
    public static Vector3 LeftOf(Vector3 direction) => new(-direction.Z, 0f, direction.X);

    /// <summary>The heading of a direction in radians; positive turns right from +Z.</summary>
    public static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z);

    /// <summary>The unit direction of a heading in radians.</summary>
    public static Vector3 FromYaw(float yaw) => new(MathF.Sin(yaw), 0f, MathF.Cos(yaw));

    /// <summary>An angle folded into (-pi, pi].</summary>
    public static float WrapAngle(float radians)
    {
        radians %= MathF.Tau;
        if (radians > MathF.PI) radians -= MathF.Tau;
        else if (radians <= -MathF.PI) radians += MathF.Tau;
        return radians;
    }

    /// <summary>The closest point to p on the segment from a to b, on the ground plane; Y follows the segment.</summary>
    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float lengthSquared = LengthSquared(ab);
        float t = lengthSquared > 1e-12f ? Math.Clamp(Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return a + ab * t;
    }

    /// <summary>True when no component is NaN or infinite.</summary>
    public static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
