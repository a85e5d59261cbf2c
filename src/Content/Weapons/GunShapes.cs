using System.Numerics;
using Shahar.Engine.Maths;
using Shahar.Engine.Rendering;
using Shahar.Game.Core;

namespace Shahar.Content.Weapons;

/// <summary>
/// The five guns drawn from boxes and tubes, each made on first use and shared by every copy. Measures are metres,
/// origin at the middle of the pistol grip, barrel along +Z, up +Y; a little chunkier than life, so each reads from
/// the follow camera.
/// </summary>
internal static partial class GunShapes
{
    static readonly Lock making = new();
    static readonly Dictionary<Gun, GunShape> made = [];

    /// <summary>The model of a gun; bare hands have none.</summary>
    public static GunShape Of(Gun gun)
    {
        lock (making)
        {
            if (!made.TryGetValue(gun, out var shape))
            {
                shape = gun switch
                {
                    Gun.Ak => Ak(),
                    Gun.m4 => M4(),
                    Gun.Aug => Aug(),
                    Gun.M6 => M6(),
                    Gun.Sniper => Sniper(),
                    _ => throw new ArgumentOutOfRangeException(nameof(gun), gun, "Bare hands have no gun model."),
                };
                made.Add(gun, shape);
            }
            return shape;
        }
    }

    static void Box(MeshBuilder b, float x, float y, float z, float width, float height, float depth, Colour colour) =>
        b.AddBox(new Vector3(x, y, z), new Vector3(width, height, depth), colour);

    /// <summary>A tube along the barrel's line, from one depth to another.</summary>
    static void Along(MeshBuilder b, float y, float fromZ, float toZ, float radius, Colour colour, float x = 0f) =>
        b.AddCylinder(new Vector3(x, y, fromZ), new Vector3(x, y, toZ), radius, colour, 10);

    /// <summary>Draws a part pitched about X at a point: a positive pitch swings its bottom back toward the stock.</summary>
    static void Pitched(MeshBuilder b, Vector3 at, float pitchDegrees, Action draw)
    {
        b.PushTransform(Matrix4x4.CreateRotationX(Angles.ToRadians(pitchDegrees)) * Matrix4x4.CreateTranslation(at));
        draw();
        b.PopTransform();
    }

    /// <summary>The pistol grip round the origin, raked back, and the trigger guard in front of it.</summary>
    static void Grip(MeshBuilder b, Colour grip, Colour guard, float rake)
    {
        Pitched(b, new Vector3(0f, -0.01f, -0.008f), rake, () => b.AddBox(Vector3.Zero, new Vector3(0.034f, 0.115f, 0.05f), grip));
        Box(b, 0f, -0.005f, 0.055f, 0.012f, 0.012f, 0.07f, guard);
        Box(b, 0f, 0.02f, 0.088f, 0.012f, 0.05f, 0.012f, guard);
    }

    /// <summary>A magazine bent forward as it goes down, in segments from its top.</summary>
    static void CurvedMagazine(MeshBuilder b, Vector3 top, int segments, float segmentLength, float bendPerSegment, Colour colour)
    {
        var at = top;
        for (int i = 0; i < segments; i++)
        {
            float pitch = -bendPerSegment * (i + 0.5f);
            var down = Vector3.Transform(-Vector3.UnitY, Matrix4x4.CreateRotationX(Angles.ToRadians(pitch)));
            Pitched(b, at + down * (segmentLength * 0.5f), pitch,
                () => b.AddBox(Vector3.Zero, new Vector3(0.032f, segmentLength + 0.006f, 0.075f - 0.002f * i), colour));
            at += down * segmentLength;
        }
    }

    static GunShape Finish(string name, MeshBuilder b, Vector3 muzzle, Colour colour) => new(name, b.Build($"{name} gun"), muzzle, colour);
}
