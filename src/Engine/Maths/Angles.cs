using System.Numerics;

namespace Shahar.Engine.Maths;

/// <summary>Degrees and radians, and headings on the ground: the game speaks degrees, the maths library radians.</summary>
public static class Angles
{
    /// <summary>Radians in one degree.</summary>
    public const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>Degrees in one radian.</summary>
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>An angle in degrees as radians.</summary>
    public static float ToRadians(float degrees) => degrees * DegreesToRadians;

    /// <summary>An angle in radians as degrees.</summary>
    public static float ToDegrees(float radians) => radians * RadiansToDegrees;

    /// <summary>The heading of a direction on the ground in degrees; positive turns right from +Z.</summary>
    public static float YawDegrees(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * RadiansToDegrees;

    /// <summary>A turn about the vertical by the given degrees.</summary>
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * DegreesToRadians);
}
