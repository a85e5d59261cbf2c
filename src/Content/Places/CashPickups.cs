using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Economy;
using Shahar.Game.World;

namespace Shahar.Content.Places;

/// <summary>
/// Bundles of notes lying round the city, bobbing and glinting: many in the back lanes and the old city's lanes,
/// few and richer on the main roads. The one nearest the player's start is the site "CashPickup".
/// </summary>
public static class CashPickups
{
    /// <summary>The site of the pickup nearest the start.</summary>
    public const string SiteName = "CashPickup";

    // Metres between two pickups of a kind of street, and what each holds.
    const float LaneSpacing = 60f;
    const float MainRoadSpacing = 220f;
    const int LaneCash = 1000;
    const int OldCityCash = 500;
    const float Lift = 0.45f;

    static Mesh? bundle;

    static readonly Material notes = new("Cash", Colour.White) { Emission = new Colour(0.35f, 0.45f, 0.3f), GlowByDay = 0.6f, Reflection = 0.5f };

    /// <summary>Builds the pickups and their keeper, and puts the nearest one's site under the city's sites.</summary>
    public static void Build(Scene scene, CityLayout layout, SceneObject sites)
    {
        var places = new List<(Vector3 At, int Cash)>();
        var kerbs = Kerbside.All(layout);
        foreach (var kerb in Kerbside.Spread(kerbs.Where(k => k.Road == RoadKind.Lane), LaneSpacing))
            places.Add((kerb.Footpath - ToRoad(kerb) * 0.8f, LaneCash));
        foreach (var kerb in Kerbside.Spread(kerbs.Where(k => k.Road is RoadKind.MainRoad or RoadKind.Boulevard), MainRoadSpacing))
            places.Add((kerb.Footpath - ToRoad(kerb) * 0.8f, MoneyRules.CashPickup));
        var taken = new List<Vector3>();
        foreach (var road in layout.Roads)
        {
            if (road.Kind != RoadKind.OldCityLane || taken.Exists(t => Vector3.Distance(t, road.Middle) < LaneSpacing)) continue;
            taken.Add(road.Middle);
            places.Add((road.Middle, OldCityCash));
        }

        var root = scene.CreateObject("Cash Pickups");
        var keeper = root.AddComponent<PlayerMoneyManager>();
        keeper.pickups = new MoneyCollector[places.Count];
        for (int i = 0; i < places.Count; i++) keeper.pickups[i] = Pickup(scene, root, i, places[i].At, places[i].Cash);

        var start = layout.Site(SiteNames.PlayerStart).Position;
        var nearest = places.MinBy(p => Vector3.DistanceSquared(p.At, start)).At;
        scene.CreateObject(SiteName, sites.Transform).Transform.Position = nearest;
    }

    // From the footpath to the road: the notes lie this way back from the kerb, clear of its edge.
    static Vector3 ToRoad(Kerbside kerb) => Vector3.Normalize(kerb.Lane - kerb.Footpath with { Y = 0f });

    static MoneyCollector Pickup(Scene scene, SceneObject root, int index, Vector3 at, int cash)
    {
        var pickup = scene.CreateObject($"Cash {index}", root.Transform);
        pickup.Transform.Position = at;
        var zone = pickup.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(1.2f, 1.8f, 1.2f);
        zone.Center = new Vector3(0f, 0.9f, 0f);
        var collector = pickup.AddComponent<MoneyCollector>();
        collector.CollectAmount = cash;
        var look = scene.CreateObject("Notes", pickup.Transform);
        look.Transform.LocalPosition = new Vector3(0f, Lift, 0f);
        var renderer = look.AddComponent<MeshRenderer>();
        renderer.Mesh = bundle ??= Bundle();
        renderer.Material = notes;
        look.AddComponent<Hover>().turnSpeed = 90f;
        return collector;
    }

    /// <summary>A fat bundle of notes tied with a paper band, with a second one leaning on it.</summary>
    static Mesh Bundle()
    {
        var b = new MeshBuilder();
        var green = new Colour(0.42f, 0.72f, 0.38f);
        var pink = new Colour(0.9f, 0.5f, 0.62f);
        var band = new Colour(0.95f, 0.92f, 0.78f);
        b.AddBox(new Vector3(0f, 0.06f, 0f), new Vector3(0.34f, 0.12f, 0.16f), green);
        b.AddBox(new Vector3(0f, 0.06f, 0f), new Vector3(0.07f, 0.125f, 0.165f), band);
        b.AddBox(new Vector3(0.02f, 0.17f, 0.01f), new Vector3(0.32f, 0.1f, 0.15f), pink);
        b.AddBox(new Vector3(0.02f, 0.17f, 0.01f), new Vector3(0.06f, 0.105f, 0.155f), band);
        return b.Build("Cash bundle");
    }
}
