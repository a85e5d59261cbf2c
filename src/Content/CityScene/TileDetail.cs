using System.Numerics;
using Shahar.Content.City;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.CityScene;

/// <summary>
/// Shows each tile's full detail while the main camera is near it and its simple shapes beyond, after the camera
/// has moved for the frame.
/// </summary>
/// <remarks>PERF: software drawing pays for every vertex; windows, railings and street furniture far away cost frames and show as specks.</remarks>
public sealed class TileDetail : Behaviour
{
    /// <summary>Metres from the camera to a tile's edge within which the tile shows its full detail.</summary>
    public const float NearRange = 110f;

    readonly List<(PlanRect Bounds, MeshRenderer[] Near, MeshRenderer[] Far)> tiles = [];
    bool[] near = [];

    /// <summary>Adds a tile with its near and far renderers; both start hidden until the first check.</summary>
    public void AddTile(PlanRect bounds, MeshRenderer[] nearParts, MeshRenderer[] farParts)
    {
        tiles.Add((bounds, nearParts, farParts));
        near = new bool[tiles.Count];
        for (int i = 0; i < tiles.Count; i++) Show(i, false);
    }

    /// <summary>True when the tile at the index shows its full detail.</summary>
    public bool IsNear(int tile) => near[tile];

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
