using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Maths;

namespace Shahar.Content.City.Plan;

/// <summary>
/// Along every footpath strip: electric poles with wires on one side of the road, street lights on the other,
/// shade trees on the wide footpaths; double lamps on the boulevard's median; boards at some corners.
/// </summary>
static class StreetFurniturePlan
{
    const float PoleHeight = 9f;
    const float PoleSpacing = 30f;

    public static void Build(CityDraft draft)
    {
        var grid = draft.Grid;
        for (int i = 0; i < draft.Footpaths.Count; i++)
        {
            var path = draft.Footpaths[i];
            if (path.Road < 0)
            {
                Corner(draft, path);
                continue;
            }
            var road = draft.Roads[path.Road];
            Strip(draft, path, road);
        }
        for (int ix = 0; ix < grid.X.Bands.Count; ix++)
        {
            for (int iz = 0; iz < grid.Z.Bands.Count; iz++)
            {
                if (grid.Kind(ix, iz) != CellKind.Median) continue;
                var cell = grid.Cell(ix, iz);
                for (float x = cell.MinX + 10f; x < cell.MaxX - 5f; x += PoleSpacing)
                    draft.AddProp(PropKind.MedianLight, new Vector3(x, StreetNetworkPlan.MedianHeight, cell.CentreZ), 0f, 1f, 0, null,
                        new Vector3(0.3f, PoleHeight, 0.3f), SolidKind.Pole);
            }
        }
    }

    static void Strip(CityDraft draft, Footpath path, RoadSegment road)
    {
        var random = draft.Random;
        var a = path.Area;
        bool alongX = a.Width > a.Depth;
        // The kerb is the long side facing the road; "in" points from it towards the buildings.
        bool kerbLow = alongX ? (path.Kerbs & KerbSides.South) != 0 : (path.Kerbs & KerbSides.West) != 0;
        float kerb = alongX ? (kerbLow ? a.MinZ : a.MaxZ) : (kerbLow ? a.MinX : a.MaxX);
        float inward = kerbLow ? 1f : -1f;
        float from = alongX ? a.MinX : a.MinZ, to = alongX ? a.MaxX : a.MaxZ;
        float roadYaw = alongX ? (kerbLow ? 180f : 0f) : (kerbLow ? 270f : 90f);
        Vector3 At(float s, float offset) => alongX
            ? new Vector3(s, path.Height, kerb + inward * offset)
            : new Vector3(kerb + inward * offset, path.Height, s);
        // Lines before the road (south or west of it) carry the power poles, the other side the lights.
        bool poleSide = !kerbLow;
        bool wide = road.FootpathWidth >= 3f;

        int previous = -1;
        for (float s = from + random.Range(4f, 8f); s < to - 4f; s += PoleSpacing)
        {
            var at = At(s, 0.45f);
            if (!draft.IsClear(at, 0.5f))
            {
                previous = -1;
                continue;
            }
            if (poleSide && road.Kind != RoadKind.Boulevard)
            {
                int pole = draft.AddProp(PropKind.ElectricPole, at, roadYaw, 1f, random.Next(2), null, new Vector3(0.3f, PoleHeight, 0.3f), SolidKind.Pole);
                if (previous >= 0)
                {
                    var top = new Vector3(0f, PoleHeight - 0.5f, 0f);
                    draft.Wires.Add(new Wire(previous, pole, draft.Props[previous].Position + top, at + top, 0.6f));
                }
                previous = pole;
            }
            else
            {
                draft.AddProp(PropKind.StreetLight, at, roadYaw, 1f, 0, null, new Vector3(0.25f, 8f, 0.25f), SolidKind.Pole);
            }
        }
        float treeSpacing = wide ? 15f : 24f;
        for (float s = from + random.Range(9f, 14f); s < to - 5f; s += treeSpacing)
        {
            var at = At(s, wide ? 1.2f : 0.8f);
            if (!draft.IsClear(at, 1f) || !wide && !random.Chance(0.35)) continue;
            if (draft.Props.Count > 0 && Near(draft, at, 2.5f)) continue;
            TreePlan.Shade(draft, at, wide ? (random.Chance(0.15) ? PropKind.BanyanTree : PropKind.NeemTree) : PropKind.Tree);
        }
        // Now and then a handcart waits on a wide footpath, its long side along the kerb.
        bool stalls = draft.Market?.Street.Contains(road.Id) == true;
        if (wide && !stalls && to - from > 30f && random.Chance(0.2))
        {
            var at = At(random.Range(from + 10f, to - 10f), 1.9f);
            if (draft.IsClear(at, 1.5f) && !Near(draft, at, 2.5f))
                draft.AddProp(PropKind.Handcart, at, alongX ? 90f : 0f, 1f, random.Next(3), null, new Vector3(1.1f, 1f, 2f));
        }
    }

    /// <summary>True when one of the props placed last (those of this strip) stands within the distance.</summary>
    static bool Near(CityDraft draft, Vector3 at, float distance)
    {
        for (int i = draft.Props.Count - 1; i >= 0 && i >= draft.Props.Count - 12; i--)
        {
            if (Vector3.DistanceSquared(draft.Props[i].Position, at) < distance * distance) return true;
        }
        return false;
    }

    static void Corner(CityDraft draft, Footpath path)
    {
        var random = draft.Random;
        if (path.Area.Width < 3f || path.Area.Depth < 3f || !random.Chance(0.12)) return;
        var at = path.Area.Centre(path.Height);
        if (!draft.IsClear(at, 1f)) return;
        float yaw = 90f * random.Next(4);
        draft.AddProp(PropKind.Signboard, at, yaw, 1f, random.Next(3), random.Pick(ShopNames.Boards));
        // Solid where it is drawn: its two posts and the board they carry; the gap under the board between them is open.
        var turn = Matrix4x4.CreateRotationY(Angles.ToRadians(yaw));
        foreach (float side in (ReadOnlySpan<float>)[-SignPostSpread, SignPostSpread])
            draft.AddSolid(SolidKind.Pole, new Box(at + Vector3.Transform(new Vector3(side, 1.5f, 0f), turn), new Vector3(0.1f, 3f, 0.1f), yaw));
        draft.AddSolid(SolidKind.Pole, new Box(at + new Vector3(0f, 2.5f, 0f), new Vector3(2f, 1f, 0.08f), yaw));
    }

    /// <summary>Metres from a signboard's middle to each of its posts, as its shape draws them.</summary>
    public const float SignPostSpread = 0.8f;
}
