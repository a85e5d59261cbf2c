using System.Numerics;
using Shahar.Content.City;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.CityScene;

/// <summary>
/// Shows the full detail of each quarter tile while the main camera is near it and its simple shapes beyond, after
/// the camera has moved for the frame.
/// </summary>
/// <remarks>PERF: software drawing pays for every vertex; windows, railings and street furniture far away cost frames and show as specks.</remarks>
public sealed class TileDetail : Behaviour
{
    /// <summary>Metres from the camera to a quarter tile's edge within which it shows its full detail.</summary>
    public const float NearRange = 50f;

    readonly List<(PlanRect Bounds, MeshRenderer[] Near, MeshRenderer[] Far)> tiles = [];
    bool[] near = [];

    /// <summary>Adds a piece of ground with its near and far renderers.</summary>
    public void AddArea(PlanRect bounds, MeshRenderer[] nearParts, MeshRenderer[] farParts)
    {
        tiles.Add((bounds, nearParts, farParts));
        Array.Resize(ref near, tiles.Count);
        Show(tiles.Count - 1, false);
    }

    /// <summary>The pieces of ground added so far.</summary>
    public int Count => tiles.Count;

    /// <summary>True when the piece at the index shows its full detail.</summary>
    public bool IsNear(int area) => near[area];

    /// <inheritdoc />
    protected override void OnStart() => Check(force: true);

    /// <inheritdoc />
    protected override void OnLateFrame() => Check(force: false);

    void Check(bool force)
    {
        if (Camera.Main is not { } camera) return;
        var eye = camera.Transform.Position;
        // PERF: an index loop over fixed arrays: no allocation.
        for (int i = 0; i < tiles.Count; i++)
        {
            var b = tiles[i].Bounds;
            float dx = MathF.Max(0f, MathF.Max(b.MinX - eye.X, eye.X - b.MaxX));
            float dz = MathF.Max(0f, MathF.Max(b.MinZ - eye.Z, eye.Z - b.MaxZ));
            bool close = dx * dx + dz * dz < NearRange * NearRange;
            if (force || close != near[i]) Show(i, close);
        }
    }

    void Show(int i, bool close)
    {
        near[i] = close;
        var (_, nearParts, farParts) = tiles[i];
        foreach (var r in nearParts) r.Visible = close;
        foreach (var r in farParts) r.Visible = !close;
    }
}
