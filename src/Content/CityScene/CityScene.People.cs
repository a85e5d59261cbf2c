using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.People;
using Shahar.Content.Voices;
using Shahar.Engine.Maths;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Police;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    /// <summary>The name of the parent of the pedestrian generators and the run points.</summary>
    public const string PeopleName = "People";

    /// <summary>The name of the parent of the soldiers and the stationed vendor.</summary>
    public const string StationedName = "Stationed";

    /// <summary>
    /// How near the player a generator makes its pedestrian: far enough down a street that a newcomer is small
    /// there, or out of his view, and well inside the 250 m at which one is taken away again.
    /// </summary>
    public const float PedestrianSpawnDistance = 60f;

    /// <summary>Nearer than this a newcomer would be noticed arriving: a spawn this close waits until its spot is out of view.</summary>
    public const float UnnoticedDistance = 40f;

    /// <summary>
    /// Neighbouring generators draw from different groups of the crowd's outfits, so two passers-by side by side
    /// never wear the same.
    /// </summary>
    const int OutfitGroups = 6;

    /// <summary>Run points stand at street corners at least this far apart.</summary>
    const float RunPathSpacing = 30f;

    /// <summary>The soldiers on the parade ground, each patrolling his own part of it.</summary>
    const int ParadeSoldiers = 6;

    static void AddPeople(Scene scene, CityLook look)
    {
        var people = scene.CreateObject(PeopleName);
        people.AddComponent<PedestrianFootsteps>().footstep = VoiceBank.Footstep;
        AddPedestrianGenerators(scene, people, look.WalkAreas, Pedestrians.Crowd);
        AddRunPaths(scene, people, look.Layout);
        var stationed = scene.CreateObject(StationedName);
        AddSoldiers(scene, stationed, look.Layout.ArmyCamp);
        AddGateVendor(scene, stationed, look.Layout.ArmyCamp, look.WalkAreas);
    }

    /// <summary>A generator in the middle of every walk area, its corner markers on the area's corners.</summary>
    public static void AddPedestrianGenerators(Scene scene, SceneObject parent, IReadOnlyList<WalkArea> areas, IReadOnlyList<SceneObject> crowd)
    {
        var groups = new SceneObject[OutfitGroups][];
        for (int g = 0; g < OutfitGroups; g++) groups[g] = [.. crowd.Where((_, i) => i % OutfitGroups == g)];
        var groupOf = OutfitGroupsOf(areas);
        for (int k = 0; k < areas.Count; k++)
        {
            var area = areas[k];
            var o = scene.CreateObject("Pedestrian Generator", parent.Transform);
            o.Transform.Position = area.Area.Centre(area.Height);
            var generator = o.AddComponent<NPCGenerator>();
            generator.NPC = groups[groupOf[k]].Length > 0 ? groups[groupOf[k]] : [.. crowd];
            generator.playerMaxDistance = PedestrianSpawnDistance;
            generator.unnoticedDistance = UnnoticedDistance;
            var r = area.Area;
            generator.radius_1 = Marker(scene, o, 1, new Vector3(r.MaxX, area.Height, r.MaxZ));
            generator.radius_2 = Marker(scene, o, 2, new Vector3(r.MinX, area.Height, r.MinZ));
            generator.radius_3 = Marker(scene, o, 3, new Vector3(r.MinX, area.Height, r.MaxZ));
            generator.radius_4 = Marker(scene, o, 4, new Vector3(r.MaxX, area.Height, r.MinZ));
        }
    }

    /// <summary>Metres within which two generators count as neighbours, whose people must not dress alike.</summary>
    const float NeighbourDistance = 25f;

    /// <summary>
    /// A group of outfits for each walk area, none shared with a neighbour where six groups allow it: the first group
    /// no neighbour has, else the one the fewest have.
    /// </summary>
    static int[] OutfitGroupsOf(IReadOnlyList<WalkArea> areas)
    {
        var groupOf = new int[areas.Count];
        var used = new int[OutfitGroups];
        for (int k = 0; k < areas.Count; k++)
        {
            Array.Clear(used);
            var here = areas[k].Area.Centre();
            for (int j = 0; j < k; j++)
                if (Flat.Distance(areas[j].Area.Centre(), here) < NeighbourDistance) used[groupOf[j]]++;
            int best = k % OutfitGroups;
            for (int g = 0; g < OutfitGroups; g++)
            {
                int candidate = (k + g) % OutfitGroups;
                if (used[candidate] < used[best]) best = candidate;
            }
            groupOf[k] = best;
        }
        return groupOf;
    }

    static SceneObject Marker(Scene scene, SceneObject owner, int number, Vector3 position)
    {
        var marker = scene.CreateObject($"Radius {number}", owner.Transform);
        marker.Transform.Position = position;
        return marker;
    }

    /// <summary>Where people run from gunfire: street corners spread through the city, the park and the station forecourt.</summary>
    static void AddRunPaths(Scene scene, SceneObject parent, CityLayout layout)
    {
        var points = new List<Vector3> { layout.Site(SiteNames.Park).Position, layout.Railway.Station.Forecourt.Centre() };
        foreach (var path in layout.Footpaths)
        {
            if (path.Road >= 0) continue;
            var at = path.Area.Centre(path.Height);
            if (!points.Exists(p => Vector3.Distance(p, at) < RunPathSpacing)) points.Add(at);
        }
        foreach (var point in points)
        {
            var o = scene.CreateObject("Random Run Path", parent.Transform);
            o.Tag = TagName.RANDOMRUNPATH;
            o.Transform.Position = point;
        }
    }

    /// <summary>Soldiers patrolling the parade ground, each in his own strip of it.</summary>
    static void AddSoldiers(Scene scene, SceneObject parent, ArmyCamp camp)
    {
        var ground = camp.ParadeGround.Inset(4f);
        float width = ground.Width / ParadeSoldiers;
        for (int i = 0; i < ParadeSoldiers; i++)
        {
            var strip = ground with { MinX = ground.MinX + i * width, MaxX = ground.MinX + (i + 1) * width };
            var soldier = Component.Spawn(Pedestrians.Soldier, strip.Centre(), Angles.Yaw(180f), parent.Transform);
            var patrol = soldier.GetComponent<SoldierController>()!;
            patrol.radius_1 = new Vector3(strip.MaxX, 0f, strip.MaxZ);
            patrol.radius_2 = new Vector3(strip.MinX, 0f, strip.MinZ);
            patrol.radius_3 = new Vector3(strip.MinX, 0f, strip.MaxZ);
            patrol.radius_4 = new Vector3(strip.MaxX, 0f, strip.MinZ);
        }
    }

    /// <summary>
    /// A chai seller stationed on the footpath beside the camp's gate, placed by hand: his few metres of footpath come
    /// from a <see cref="SoldierPath"/>, not from a generator.
    /// </summary>
    static void AddGateVendor(Scene scene, SceneObject parent, ArmyCamp camp, IReadOnlyList<WalkArea> areas)
    {
        const float Stall = 6f;
        // Outside the gate, a little to one side of the way in.
        var wanted = camp.Gate.Position + new Vector3(-8f, 0f, 2f);
        var beside = areas.MinBy(a => Flat.Distance(Closest(a.Area, wanted), wanted));
        var closest = Closest(beside.Area, wanted);
        var spot = new Vector3(closest.X, beside.Height, closest.Z);
        var around = PlanRect.Around(spot.X, spot.Z, Stall, Stall);
        var stall = new PlanRect(MathF.Max(around.MinX, beside.Area.MinX), MathF.Max(around.MinZ, beside.Area.MinZ),
            MathF.Min(around.MaxX, beside.Area.MaxX), MathF.Min(around.MaxZ, beside.Area.MaxZ));
        var vendor = Component.Spawn(Pedestrians.GateVendor, spot, Quaternion.Identity, parent.Transform);
        vendor.Name = "Gate Vendor";
        var path = scene.CreateObject("Gate Vendor Path", parent.Transform).AddComponent<SoldierPath>();
        path.SoldierNPC = vendor;
        path.radius_1 = Marker(scene, path.SceneObject, 1, new Vector3(stall.MaxX, spot.Y, stall.MaxZ));
        path.radius_2 = Marker(scene, path.SceneObject, 2, new Vector3(stall.MinX, spot.Y, stall.MinZ));
        path.radius_3 = Marker(scene, path.SceneObject, 3, new Vector3(stall.MinX, spot.Y, stall.MaxZ));
        path.radius_4 = Marker(scene, path.SceneObject, 4, new Vector3(stall.MaxX, spot.Y, stall.MinZ));
    }

    static Vector3 Closest(PlanRect rect, Vector3 point) =>
        new(Math.Clamp(point.X, rect.MinX, rect.MaxX), point.Y, Math.Clamp(point.Z, rect.MinZ, rect.MaxZ));
}
