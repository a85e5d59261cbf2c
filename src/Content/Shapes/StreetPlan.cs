using System.Numerics;

namespace Shahar.Content.Shapes;

/// <summary>Where the roads, crossings, footpaths and plaza lie on a square of open ground centred on the origin.</summary>
/// <param name="GroundSide">The side of the ground square in metres.</param>
/// <param name="Roads">Road surfaces.</param>
/// <param name="Crossings">Pedestrian crossings over roads along Z.</param>
/// <param name="Footpaths">Raised footpaths.</param>
/// <param name="Plaza">The paved square.</param>
public sealed record StreetPlan(float GroundSide, IReadOnlyList<StreetPlan.Strip> Roads, IReadOnlyList<StreetPlan.Strip> Crossings,
    IReadOnlyList<StreetPlan.Strip> Footpaths, StreetPlan.Strip Plaza)
{
    /// <summary>A rectangle on the ground.</summary>
    /// <param name="Center">Its middle, at ground level.</param>
    /// <param name="Size">Its extent along X and along Z.</param>
    public readonly record struct Strip(Vector3 Center, Vector2 Size);
}
