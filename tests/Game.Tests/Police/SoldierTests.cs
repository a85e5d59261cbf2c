/*
 * Checks where soldiers and a hand-placed pedestrian are told to walk. A soldier draws
 * MoveingRadius from the area between four corner points and keeps it until his wait is over, so
 * the tests set the corners before the first step. The pedestrian gets his corners from a
 * SoldierPath built in the same scene. Nobody really walks, so only the chosen targets are
 * compared.
 */
using System.Numerics;
using Shahar.Content.People;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Police;

namespace Shahar.Game.Tests.Police;

/// <summary>Soldiers' patrol targets and the walk area a hand-placed pedestrian is given; no navigation mesh.</summary>
public sealed class SoldierTests : GameTest
{
    [Fact]
    public void A_soldier_keeps_his_first_target_fifteen_seconds_then_draws_one_every_eight_to_nineteen()
    {
        var soldier = Component.Spawn(Pedestrians.Soldier, Vector3.Zero, Quaternion.Identity).GetComponent<SoldierController>()!;
        soldier.radius_1 = new Vector3(10f, 0f, 10f);
        soldier.radius_2 = new Vector3(-10f, 0f, -10f);
        soldier.radius_3 = new Vector3(-10f, 0f, 10f);
        soldier.radius_4 = new Vector3(10f, 0f, -10f);
        Step();
        var first = soldier.MoveingRadius;
        // Together with the first step this makes 899 frames, one short of 15 seconds. The next
        // three pass the limit and a new target must appear.
        Step(60 * 15 - 2);
        Assert.Equal(first, soldier.MoveingRadius);
        Step(3);
        Assert.NotEqual(first, soldier.MoveingRadius);
        Assert.InRange(soldier.WaitUntilWalk, 8f, 19f);
        // Equal to its own rounding, the new wait must be a whole number of seconds.
        Assert.Equal(soldier.WaitUntilWalk, MathF.Round(soldier.WaitUntilWalk));
    }

    [Fact]
    public void A_soldier_whose_corners_meet_goes_to_that_point()
    {
        var soldier = Component.Spawn(Pedestrians.Soldier, Vector3.Zero, Quaternion.Identity).GetComponent<SoldierController>()!;
        var corner = new Vector3(4f, 0f, -3f);
        // With all four corners on one point the area has no width, and any draw can give only
        // that point.
        soldier.radius_1 = soldier.radius_2 = soldier.radius_3 = soldier.radius_4 = corner;
        Step();
        Assert.Equal(corner, soldier.MoveingRadius);
    }

    [Fact]
    public void A_hand_placed_pedestrian_has_his_area_before_his_first_walk_target_and_keeps_his_post_far_from_the_player()
    {
        Build(scene =>
        {
            var player = scene.CreateObject("Player");
            player.Tag = TagName.PLAYER;
            // Placed 900 away, to show that distance from the player does not get the pedestrian
            // removed.
            player.Transform.Position = new Vector3(900f, 0f, 0f);
            var vendor = Component.Spawn(Pedestrians.GateVendor, Vector3.Zero, Quaternion.Identity);
            var path = scene.CreateObject("Path").AddComponent<SoldierPath>();
            path.SoldierNPC = vendor;
            path.radius_1 = Marker(scene, new Vector3(22f, 0f, 21f));
            path.radius_2 = Marker(scene, new Vector3(20f, 0f, 20f));
            path.radius_3 = Marker(scene, new Vector3(20f, 0f, 21f));
            path.radius_4 = Marker(scene, new Vector3(22f, 0f, 20f));
        });
        GameManager.MainPlayer = Scene.FindWithTag(TagName.PLAYER);
        Step(2);
        // Single also fails if the scene holds no such controller or more than one.
        var vendor = Scene.FindAll<NPCController>().Single();
        // The limits are the outermost markers, well away from the origin where he was spawned, so
        // the target must come from the path's area.
        Assert.InRange(vendor.MoveingRadius.X, 20f, 22f);
        Assert.InRange(vendor.MoveingRadius.Z, 20f, 21f);
        Assert.False(vendor.IsDestroyed);
    }

    static SceneObject Marker(Scene scene, Vector3 at)
    {
        var marker = scene.CreateObject("Radius");
        marker.Transform.Position = at;
        return marker;
    }
}
