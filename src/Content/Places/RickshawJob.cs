using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Hud;
using Shahar.Content.People;
using Shahar.Content.Vehicles;
using Shahar.Engine.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Rickshaw;
using Shahar.Engine.Maths;

namespace Shahar.Content.Places;

/// <summary>
/// The taxi job's places: the kerbs where passengers wait, the drop routes with their glowing rings in the kerb
/// lane, a parked rickshaw at a stand near the start (the site "RickshawStand"), and the fare on the HUD.
/// </summary>
public static class RickshawJob
{
    /// <summary>The site of the parked rickshaw.</summary>
    public const string StandName = "RickshawStand";

    const int PassengerSpots = 12;
    const int DropRoutes = 8;
    const float SpotSpacing = 140f;
    const float RouteSpacing = 160f;
    const float RingRadius = 3.2f;

    static readonly Colour amber = new(1f, 0.72f, 0.18f);
    static readonly Material ring = new("Drop ring", amber) { Blend = MaterialBlend.Additive, Emission = amber, GlowByDay = 1f };
    static Mesh? ringMesh;

    /// <summary>Builds the places and the fare's HUD.</summary>
    public static void Build(Scene scene, CityLayout layout, SceneObject sites, InterfaceHudParts hud)
    {
        var kerbs = Kerbside.All(layout).Where(k => k.Road is RoadKind.Lane or RoadKind.MainRoad).ToList();
        var start = layout.Site(SiteNames.PlayerStart).Position;
        // On a main road, whose kerb lane the traffic leaves free, and not on a northbound side: the traffic's
        // cars spawn in those kerb lanes.
        var stand = kerbs.Where(k => k.Road == RoadKind.MainRoad && MathF.Abs(k.LaneYaw) > 1f)
            .MinBy(k => Vector3.DistanceSquared(k.Lane, start));
        var root = scene.CreateObject("Rickshaw Job");
        AddStand(scene, root, sites, stand);

        var spots = Kerbside.Spread(kerbs, SpotSpacing, [stand.Lane], 30f).Take(PassengerSpots).ToList();
        for (int i = 0; i < spots.Count; i++)
        {
            var spot = scene.CreateObject($"Passenger Spot {i + 1}", root.Transform);
            spot.Tag = TagName.PASSENGERS;
            var faceRoad = spots[i].Lane - spots[i].Footpath;
            spot.Transform.SetPositionAndRotation(spots[i].Footpath, Angles.Yaw(MathF.Atan2(faceRoad.X, faceRoad.Z) * 180f / MathF.PI));
        }

        SceneObject? firstRoute = null;
        var taken = spots.Select(s => s.Footpath).Append(stand.Lane).ToList();
        var routes = Kerbside.Spread(kerbs.AsEnumerable().Reverse(), RouteSpacing, taken, 50f).Take(DropRoutes).ToList();
        for (int i = 0; i < routes.Count; i++)
        {
            var route = AddRoute(scene, root, i, routes[i]);
            firstRoute ??= route;
        }
        AddFareHud(root, hud, firstRoute ?? root);
    }

    /// <summary>A parked rickshaw in the kerb lane, facing the way traffic goes, with nobody aboard.</summary>
    static void AddStand(Scene scene, SceneObject root, SceneObject sites, Kerbside at)
    {
        var rickshaw = Component.Spawn(VehicleTemplates.Parked(VehicleKind.AutoRickshaw, 0), at.Lane, Angles.Yaw(at.LaneYaw), root.Transform);
        rickshaw.Name = "Parked " + rickshaw.Name;
        scene.CreateObject(StandName, sites.Transform).Transform.Position = at.Lane;
    }

    /// <summary>
    /// A drop route: its zone and glowing ring in the kerb lane, the kerb where the passenger gets down, and a spot
    /// farther along the footpath that he walks to.
    /// </summary>
    static SceneObject AddRoute(Scene scene, SceneObject root, int index, Kerbside at)
    {
        var route = scene.CreateObject($"Drop Route {index + 1}", root.Transform);
        route.Tag = TagName.PASSENGERSDROPPATH;
        route.Transform.Position = at.Lane;
        var zone = route.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(RingRadius * 2f, 3f, RingRadius * 2f);
        zone.Center = new Vector3(0f, 1.5f, 0f);
        var drop = route.AddComponent<PassengerDropPoint>();
        drop.DropPoint = scene.CreateObject("Drop Point", route.Transform);
        drop.DropPoint.Transform.Position = at.Footpath;
        drop.WalkTo = scene.CreateObject("Walk To", route.Transform);
        drop.WalkTo.Transform.Position = at.Along;
        drop.NpcModel = Passengers.Walking;
        var look = scene.CreateObject("Ring", route.Transform).AddComponent<MeshRenderer>();
        look.Mesh = ringMesh ??= RingMesh();
        look.Material = ring;
        look.CastShadows = false;
        return route;
    }

    /// <summary>A band of light standing round the spot, and a pool of it on the road.</summary>
    static Mesh RingMesh()
    {
        var b = new MeshBuilder();
        b.AddCylinder(new Vector3(0f, 0.02f, 0f), new Vector3(0f, 0.9f, 0f), RingRadius, amber, 32, caps: false);
        b.AddCylinder(new Vector3(0f, 0.02f, 0f), new Vector3(0f, 0.12f, 0f), RingRadius + 0.08f, Colour.White, 32, caps: false);
        b.AddLightPool(new Vector3(0f, 0.03f, 0f), RingRadius, amber.Scaled(0.6f), 32);
        return b.Build("Drop ring");
    }

    /// <summary>The waiting passenger and the drop point on both maps, and the distance to the drop point in the middle of the screen.</summary>
    static void AddFareHud(SceneObject root, InterfaceHudParts hud, SceneObject placeholder)
    {
        var fare = root.AddComponent<FareHud>();
        var passenger = amber;
        var dropColour = new Colour(0.35f, 0.9f, 0.4f);
        fare.passengerMarks =
        [
            MapHud.AddBlip(hud.Maps.Minimap, placeholder.Transform, IconName.Player, passenger, MapColours.SafePassenger, 30f).SceneObject,
            MapHud.AddBlip(hud.Maps.BigMapPanel, placeholder.Transform, IconName.Player, passenger, MapColours.SafePassenger, 34f).SceneObject,
        ];
        fare.dropMarks =
        [
            MapHud.AddBlip(hud.Maps.Minimap, placeholder.Transform, IconName.Check, dropColour, MapColours.SafeDrop, 30f).SceneObject,
            MapHud.AddBlip(hud.Maps.BigMapPanel, placeholder.Transform, IconName.Check, dropColour, MapColours.SafeDrop, 34f).SceneObject,
        ];
        // In the middle: under the minimap a large HUD would lay it over the gas pedal.
        var (plate, distance) = CentreMessage.Build(hud.UiManager.SceneObject, "Fare", "", 22f);
        fare.distanceText = distance;
        fare.distanceText.Colour = passenger;
        fare.distancePlate = plate;
    }
}
