using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Phone;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Ui;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    /// <summary>The phone in the player's hand with its codes and spawn menus; what they bring waits hidden in the scene.</summary>
    static void AddPhone(Scene scene, CityLayout layout)
    {
        var police = scene.Find(PoliceName)!;
        var city = scene.Find(CityMap.ObjectName)!;
        var buildings = new List<SceneObject>();
        foreach (var tile in city.Transform.Children)
            if (tile.Find(BuildingsName) is { } b) buildings.Add(b.SceneObject);
        var housePoint = HousePoint(layout);
        var ui = scene.FindFirst<UiManager>()!;
        var escape = scene.FindFirst<EscapeScreens>()!.screens;
        escape.Add(PhoneKit.Build(scene, scene.FindWithTag(TagName.PLAYER)!, ui.SceneObject, police, [.. buildings], housePoint));
    }

    const float HousePointStep = 1f;
    // Anything standing higher than this off the lawn is in the way; a kerb or a path is not.
    const float LowestObstacle = 0.3f;

    /// <summary>
    /// Where the spawn menu's houses go: the spot of the park's lawn nearest its south-west corner where the largest
    /// of them fits without reaching a road, a tree's trunk or anything built; null when the park has no such room.
    /// </summary>
    public static Vector3? HousePoint(CityLayout layout)
    {
        var park = layout.Park.Area;
        var room = HouseTemplates.Room;
        var blocks = layout.Solids.Where(s => s.Box.Top > LowestObstacle).Select(s => s.Box.Plan.Bounds)
            .Concat(layout.Props.Select(p => PlanRect.Around(p.Position.X, p.Position.Z, 0f, 0f)))
            .Concat(layout.NavPolygons.Where(p => p.IsDrivable).Select(p => p.Bounds))
            .Where(b => b.Overlaps(park, 0f)).ToList();
        var lawns = layout.NavPolygons.Where(p => p.Kind == SurfaceKind.Park && p.Bounds.Overlaps(park, 0f)).ToList();
        var inner = new PlanRect(park.MinX + room.X / 2f, park.MinZ + room.Y / 2f, park.MaxX - room.X / 2f, park.MaxZ - room.Y / 2f);
        var corner = new Vector2(inner.MinX, inner.MinZ);
        var candidates = new List<Vector2>();
        for (float x = inner.MinX; x <= inner.MaxX; x += HousePointStep)
            for (float z = inner.MinZ; z <= inner.MaxZ; z += HousePointStep)
                candidates.Add(new Vector2(x, z));
        foreach (var at in candidates.OrderBy(c => Vector2.DistanceSquared(c, corner)))
        {
            var plan = PlanRect.Around(at.X, at.Y, room.X, room.Y);
            if (blocks.Any(b => b.Overlaps(plan, 0f) || plan.Contains(b))) continue;
            if (lawns.FirstOrDefault(p => p.Contains(at.X, at.Y)) is not { } lawn) continue;
            return new Vector3(at.X, lawn.Vertices[0].Y, at.Y);
        }
        return null;
    }
}
