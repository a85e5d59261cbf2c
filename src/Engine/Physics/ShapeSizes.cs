using System.Numerics;

namespace Shahar.Engine.Physics;

/// <summary>How scale turns a collider's sizes into shape sizes.</summary>
internal static class ShapeSizes
{
    /// <summary>Shapes never get thinner than this (metres): zero-sized shapes break the solver.</summary>
    public const float Smallest = 1e-3f;

    public static float Largest(Vector3 scale) => MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));

    /// <summary>Radius and straight length of an upright capsule of a total height.</summary>
    public static void Capsule(float radius, float height, Vector3 scale, out float scaledRadius, out float length)
    {
        scaledRadius = MathF.Max(MathF.Abs(radius) * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)), Smallest);
        length = MathF.Max(MathF.Abs(height * scale.Y) - 2f * scaledRadius, 0f);
    }
}
