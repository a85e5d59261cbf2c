using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>An oriented box: centre, full size (x across, y up, z forward) and yaw in degrees as a <see cref="Footprint"/>.</summary>
public readonly record struct Box(Vector3 Centre, Vector3 Size, float Yaw)
{
    public float Bottom => Centre.Y - Size.Y * 0.5f;
    public float Top => Centre.Y + Size.Y * 0.5f;
    public Footprint Plan => new(new Vector3(Centre.X, Bottom, Centre.Z), Size.X, Size.Z, Yaw);

    /// <summary>An upright box on a plan rectangle from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public static Box On(PlanRect rect, float bottom, float top) =>
        new(new Vector3(rect.CentreX, (bottom + top) * 0.5f, rect.CentreZ), new Vector3(rect.Width, top - bottom, rect.Depth), 0f);

    /// <summary>An upright box standing on a footprint.</summary>
    public static Box On(Footprint plan, float height) =>
        new(plan.Centre + new Vector3(0f, height * 0.5f, 0f), new Vector3(plan.Width, height, plan.Depth), plan.Yaw);

    public bool Contains(Vector3 point)
    {
        var local = point - Centre;
        var plan = Plan;
        float across = Vector3.Dot(local, plan.Across), forward = Vector3.Dot(local, plan.Forward);
        return MathF.Abs(across) <= Size.X * 0.5f && MathF.Abs(local.Y) <= Size.Y * 0.5f && MathF.Abs(forward) <= Size.Z * 0.5f;
    }
}
