using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.CityScene;

/// <summary>
/// Shows the full detail of each piece of ground while the main camera is near it and its simple shapes beyond; pieces
/// with a far range show nothing past it. Nearness counts height too: from high above the roofs, balconies and shop
/// fronts are specks however close the ground below.
/// </summary>
/// <remarks>PERF: software drawing pays for every vertex; windows, railings and street furniture far away cost frames and show as specks.</remarks>
public sealed class TileDetail : Behaviour
{
    /// <summary>Metres from the camera to a quarter tile's edge within which it shows its full detail.</summary>
    public const float NearRange = 50f;

    /// <summary>Metres from the camera to a fine cell (market stalls) within which it shows its full detail.</summary>
    public const float CellNearRange = 20f;

    /// <summary>Metres from the camera to a fine cell beyond which even its simple shapes are left out, deep in the haze.</summary>
    public const float CellFarRange = 180f;

    readonly List<Area> areas = [];
    Sight[] sights = [];

    enum Sight { Near, Far, None }

    readonly record struct Area(PlanRect Bounds, float Bottom, float Top, MeshRenderer[] Near, MeshRenderer[] Far, float NearRange,
        float FarRange);

    /// <summary>Adds a piece of ground with its near and far renderers, and the ranges they show within.</summary>
    public void AddArea(PlanRect bounds, MeshRenderer[] nearParts, MeshRenderer[] farParts, float nearRange = NearRange,
        float farRange = float.PositiveInfinity)
    {
        var (bottom, top) = HeightOf(nearParts, farParts);
        areas.Add(new Area(bounds, bottom, top, nearParts, farParts, nearRange, farRange));
        Array.Resize(ref sights, areas.Count);
        Show(areas.Count - 1, Sight.Far);
    }

    /// <summary>The pieces of ground added so far.</summary>
    public int Count => areas.Count;

    /// <summary>True when the piece at the index shows its full detail.</summary>
    public bool IsNear(int area) => sights[area] == Sight.Near;

    /// <summary>True when the piece at the index shows neither its full nor its simple shapes.</summary>
    public bool IsHidden(int area) => sights[area] == Sight.None;

    /// <inheritdoc />
    protected override void OnStart() => Check(force: true);

    /// <inheritdoc />
    /// <remarks>
    /// NOTE: checked before the late step, where the camera follows its target: the camera then stands where the last
    /// picture was drawn from, which a held camera (scripted views) keeps and a following one is a frame off.
    /// </remarks>
    protected override void OnFrame() => Check(force: false);

    void Check(bool force)
    {
        if (Camera.Main is not { } camera) return;
        var eye = camera.Transform.Position;
        // PERF: an index loop over fixed arrays: no allocation.
        for (int i = 0; i < areas.Count; i++)
        {
            var a = areas[i];
            var b = a.Bounds;
            float dx = MathF.Max(0f, MathF.Max(b.MinX - eye.X, eye.X - b.MaxX));
            float dz = MathF.Max(0f, MathF.Max(b.MinZ - eye.Z, eye.Z - b.MaxZ));
            float dy = MathF.Max(0f, MathF.Max(a.Bottom - eye.Y, eye.Y - a.Top));
            float ground = dx * dx + dz * dz;
            // The far range stays on the ground: seen from above, the stalls still dot the market yard.
            var sight = ground + dy * dy < a.NearRange * a.NearRange ? Sight.Near
                : ground < a.FarRange * a.FarRange ? Sight.Far
                : Sight.None;
            if (force || sight != sights[i]) Show(i, sight);
        }
    }

    static (float Bottom, float Top) HeightOf(MeshRenderer[] nearParts, MeshRenderer[] farParts)
    {
        float bottom = float.PositiveInfinity, top = float.NegativeInfinity;
        foreach (var r in nearParts.Length > 0 ? nearParts : farParts)
        {
            if (r.Mesh is null) continue;
            var b = r.WorldBounds;
            bottom = MathF.Min(bottom, b.Min.Y);
            top = MathF.Max(top, b.Max.Y);
        }
        // Nothing to measure: count the piece as flat ground.
        return bottom <= top ? (bottom, top) : (0f, 0f);
    }

    void Show(int i, Sight sight)
    {
        sights[i] = sight;
        var a = areas[i];
        foreach (var r in a.Near) r.Visible = sight == Sight.Near;
        foreach (var r in a.Far) r.Visible = sight == Sight.Far;
    }
}
