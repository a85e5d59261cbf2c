/*
 * Builds the solid ground under the city and the wall round it. Build reads draft.GroundHoles
 * once, so plans that dig, such as LakePlan, must run before it. Subtract cuts the slab into
 * rectangles around each hole, and the four edges then get a wall with a much taller collider.
 */
using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Maths;

namespace Shahar.Content.City.Plan;

/// <summary>The ground slab with holes where water lies, and the city wall with its tall invisible boundary.</summary>
static class GroundPlan
{
    public const float SlabDepth = 4f;
    const float WallHeight = 9f;
    const float WallThickness = 2f;
    const float BoundaryHeight = 400f;

    public static void Build(CityDraft draft, PlanRect city)
    {
        // The slab extends by the wall's thickness so that it also lies under the wall.
        var pieces = new List<PlanRect> { city.Inset(-WallThickness) };
        foreach (var hole in draft.GroundHoles) pieces = [.. pieces.SelectMany(p => Subtract(p, hole))];
        foreach (var piece in pieces) draft.AddSolid(SolidKind.Ground, Box.On(piece, -SlabDepth, 0f));

        float t = WallThickness * 0.5f;
        var outer = city.Inset(-t);
        var corners = outer.Corners(0f);
        for (int i = 0; i < 4; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % 4];
            var along = Vector3.Normalize(b - a) * t;
            // The wall is added directly because AddWall would give it a collider of its own
            // height. Both ends run on by half the thickness to fill the corners.
            draft.Walls.Add(new Wall(WallKind.CityWall, a - along, b + along, WallHeight, WallThickness));
            var d = b - a;
            float yaw = Angles.YawDegrees(d);
            // The collider starts at the slab's underside and spans y = -4 to 396.
            draft.AddSolid(SolidKind.Boundary, new Box((a + b) * 0.5f + new Vector3(0f, BoundaryHeight * 0.5f - SlabDepth, 0f),
                new Vector3(WallThickness, BoundaryHeight, d.Length() + WallThickness), yaw));
        }
    }

    /// <summary>A rectangle less a hole, as up to four rectangles.</summary>
    static IEnumerable<PlanRect> Subtract(PlanRect r, PlanRect hole)
    {
        if (!r.Overlaps(hole, 0f))
        {
            yield return r;
            yield break;
        }
        // The north and south strips keep the full width, while the west and east ones cover just
        // the hole's z range, so pieces never overlap. A hole from 4 to 6 in a 10 by 10 square
        // gives strips 4 deep and sides 4 by 2.
        float minZ = MathF.Max(r.MinZ, hole.MinZ), maxZ = MathF.Min(r.MaxZ, hole.MaxZ);
        if (hole.MinZ > r.MinZ) yield return r with { MaxZ = hole.MinZ };
        if (hole.MaxZ < r.MaxZ) yield return r with { MinZ = hole.MaxZ };
        if (hole.MinX > r.MinX) yield return new PlanRect(r.MinX, minZ, hole.MinX, maxZ);
        if (hole.MaxX < r.MaxX) yield return new PlanRect(hole.MaxX, minZ, r.MaxX, maxZ);
    }
}
