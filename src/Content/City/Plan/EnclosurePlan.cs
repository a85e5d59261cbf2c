/*
 * Encloses a rectangle with walls whose outer faces lie on its edge, and leaves a gateway on one
 * side. Build works out the wall centre lines, splits the gated side around the opening and its
 * pillars, then adds the gateway solids, a walkable passage and a zone kept free of props. Walls
 * and colliders go into the draft, and the caller gets the arch, placed on the centre line of the
 * gated wall. The opening and both pillars must fit within that side.
 */
using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;

namespace Shahar.Content.City.Plan;

/// <summary>Walls round a piece of ground just inside its edge, with one gateway on the south or north side.</summary>
static class EnclosurePlan
{
    /// <summary>
    /// Builds the walls and the gate, and a walkable passage through the gate. Returns the gateway; the ground
    /// inside the walls is <paramref name="area"/> inset by the thickness.
    /// </summary>
    public static GatewayArch Build(CityDraft draft, PlanRect area, WallKind kind, float height, float thickness,
        bool north, float gateX, float opening, float pillar, float gateHeight, float clearHeight, Colour colour)
    {
        var solid = kind == WallKind.CampFence ? SolidKind.Fence : SolidKind.Wall;
        float t = thickness * 0.5f;
        float zs = area.MinZ + t, zn = area.MaxZ - t, xw = area.MinX + t, xe = area.MaxX - t;
        float gateZ = north ? zn : zs;
        // The gap covers the opening and both pillars: a gate at 50 with an opening of 8 and
        // pillars of 0.6 leaves 45.4 to 54.6 free of wall.
        float gapWest = gateX - opening * 0.5f - pillar, gapEast = gateX + opening * 0.5f + pillar;
        void Side(float z, bool gated)
        {
            if (gated)
            {
                draft.AddWall(kind, new Vector3(area.MinX, 0f, z), new Vector3(gapWest, 0f, z), height, thickness, solid);
                draft.AddWall(kind, new Vector3(gapEast, 0f, z), new Vector3(area.MaxX, 0f, z), height, thickness, solid);
            }
            else
            {
                draft.AddWall(kind, new Vector3(area.MinX, 0f, z), new Vector3(area.MaxX, 0f, z), height, thickness, solid);
            }
        }
        Side(zs, !north);
        Side(zn, north);
        // The side walls run between the inner faces of the north and south walls, so the corners
        // are not filled twice.
        draft.AddWall(kind, new Vector3(xw, 0f, area.MinZ + thickness), new Vector3(xw, 0f, area.MaxZ - thickness), height, thickness, solid);
        draft.AddWall(kind, new Vector3(xe, 0f, area.MinZ + thickness), new Vector3(xe, 0f, area.MaxZ - thickness), height, thickness, solid);

        // A pillar width of zero leaves out the solid over the opening as well. Otherwise that
        // solid fills the space from the clear height to the gate height, and exists only if the
        // first is lower.
        if (pillar > 0f)
        {
            foreach (float x in (ReadOnlySpan<float>)[gapWest + pillar * 0.5f, gapEast - pillar * 0.5f])
                draft.AddSolid(SolidKind.Gateway, Box.On(PlanRect.Around(x, gateZ, pillar, thickness), 0f, gateHeight));
            if (clearHeight < gateHeight)
                draft.AddSolid(SolidKind.Gateway, Box.On(PlanRect.Around(gateX, gateZ, opening, thickness), clearHeight, gateHeight));
        }
        // The passage is exactly as deep as the wall, so it meets the inset ground on one side and
        // the area's edge on the other.
        var passage = new PlanRect(gateX - opening * 0.5f, north ? area.MaxZ - thickness : area.MinZ,
            gateX + opening * 0.5f, north ? area.MaxZ : area.MinZ + thickness);
        draft.AddNav(SurfaceKind.Footpath, passage, 0f);
        draft.KeepClear.Add(new PlanRect(passage.MinX - 1f, passage.MinZ - 5f, passage.MaxX + 1f, passage.MaxZ + 5f));
        return new GatewayArch(new Vector3(gateX, 0f, gateZ), north ? 0f : 180f, opening + 2f * pillar, gateHeight, thickness,
            opening, clearHeight, colour);
    }
}
