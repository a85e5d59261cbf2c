using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Content.City.Layout;

/// <summary>
/// A rectangle turned about the vertical: the plan of a building, stall or box. <see cref="Yaw"/> is in
/// degrees; the front faces (sin yaw, 0, cos yaw), so 0 faces north and 90 faces east, the same turn as
/// <c>Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw)</c> with the yaw in radians. Width runs along the front, depth front to back.
/// </summary>
public readonly record struct Footprint(Vector3 Centre, float Width, float Depth, float Yaw)
{
    public Vector3 Forward
    {
        get
        {
            float r = Angles.ToRadians(Yaw);
            return new Vector3(MathF.Sin(r), 0f, MathF.Cos(r));
        }
    }

    /// <summary>The direction of the width: to the right when looking the way the front faces.</summary>
    public Vector3 Across
    {
        get
        {
            float r = Angles.ToRadians(Yaw);
            return new Vector3(MathF.Cos(r), 0f, -MathF.Sin(r));
        }
    }

    /// <summary>The middle of the front face at ground level.</summary>
    public Vector3 FrontCentre => Centre + Forward * (Depth * 0.5f);

    public Vector3[] Corners()
    {
        var f = Forward * (Depth * 0.5f);
        var a = Across * (Width * 0.5f);
        return [Centre - a - f, Centre + a - f, Centre + a + f, Centre - a + f];
    }

    public PlanRect Bounds => PlanRect.Bounding(Corners());

    /// <summary>A point given in the footprint's own frame (x across, z forward) in the world.</summary>
    public Vector3 ToWorld(float across, float y, float forward) =>
        Centre + Across * across + Forward * forward + new Vector3(0f, y, 0f);

    /// <summary>True when the two rectangles overlap by more than the tolerance (touching is allowed).</summary>
    public bool Overlaps(Footprint other, float tolerance = 0.01f) =>
        PlanOverlap.Convex(Corners(), other.Corners(), tolerance);

    public bool Overlaps(PlanRect rect, float tolerance = 0.01f) =>
        PlanOverlap.Convex(Corners(), rect.Corners(0f), tolerance);

    public static Footprint Of(PlanRect rect, float yaw)
    {
        bool turned = MathF.Abs(MathF.Sin(Angles.ToRadians(yaw))) > 0.5f;
        return turned
            ? new Footprint(rect.Centre(), rect.Depth, rect.Width, yaw)
            : new Footprint(rect.Centre(), rect.Width, rect.Depth, yaw);
    }
}
