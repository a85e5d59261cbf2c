using System.Numerics;
using Shahar.Content.City;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.CityScene;

/// <summary>
/// Shows the full detail of each piece of ground while the main camera is near it and its simple shapes beyond; pieces
/// with a far range show nothing past it.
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

    readonly record struct Area(PlanRect Bounds, MeshRenderer[] Near, MeshRenderer[] Far, float NearRange, float FarRange);

    /// <summary>Adds a piece of ground with its near and far renderers, and the ranges they show within.</summary>
    public void AddArea(PlanRect bounds, MeshRenderer[] nearParts, MeshRenderer[] farParts, float nearRange = NearRange,
        float farRange = float.PositiveInfinity)
    {
        areas.Add(new Area(bounds, nearParts, farParts, nearRange, farRange));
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
            float squared = dx * dx + dz * dz;
            var sight = squared < a.NearRange * a.NearRange ? Sight.Near : squared < a.FarRange * a.FarRange ? Sight.Far : Sight.None;
            if (force || sight != sights[i]) Show(i, sight);
        }
    }

    void Show(int i, Sight sight)
    {
        sights[i] = sight;
        var a = areas[i];
        foreach (var r in a.Near) r.Visible = sight == Sight.Near;
        foreach (var r in a.Far) r.Visible = sight == Sight.Far;
    }
}
