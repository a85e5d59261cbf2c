/*
 * Checks when overlaps with trigger colliders report enter, stay and exit, and to which objects. A
 * ContactLog component on an object records the events it receives; Folded joins a run of stays
 * into one entry, so a whole visit can be compared as a short list. The tests put a log on one or
 * both sides, advance the scene, then change something: motion, sleep, layers, or the existence of
 * one side. Pairs of static colliders and the parts of one body must stay silent, while a still
 * body must keep its overlaps up to date.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void A_body_passing_through_a_static_trigger_enters_stays_and_exits_on_both_sides_without_being_pushed()
    {
        using var s = new PhysicsScene();
        var zone = s.StaticBox("zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        var zoneLog = zone.SceneObject.AddComponent<ContactLog>();
        var ball = s.Create("ball", new Vector3(-3f, 0f, 0f));
        ball.AddComponent<SphereCollider>().Radius = 0.25f;
        var body = ball.AddComponent<RigidBody>();
        body.UseGravity = false;
        // At 5 m/s for 2 s the ball goes from x -3 to 7, well clear of the zone, so the exit falls
        // within the run.
        body.Velocity = new Vector3(5f, 0f, 0f);
        var ballLog = ball.AddComponent<ContactLog>();

        s.Seconds(2f);

        // The stay count is taken from the log itself, so this line checks order only: one enter,
        // an unbroken run of stays, one exit. The range below checks the count.
        Assert.Equal(["enter ball", $"stay ball x{zoneLog.Stays}", "exit ball"], zoneLog.Folded());
        Assert.Equal(["enter zone", $"stay zone x{ballLog.Stays}", "exit zone"], ballLog.Folded());
        Assert.InRange(zoneLog.Stays, 20, 30); // 2.5 m at 5 m/s, one stay per 0.02 s step
        // No tolerance here: even a small push from the trigger would alter the velocity.
        Assert.Equal(new Vector3(5f, 0f, 0f), body.Velocity);
    }

    [Fact]
    public void A_character_mover_walking_through_a_static_trigger_reports_both_ways()
    {
        using var s = new PhysicsScene();
        s.Ground();
        var zone = s.StaticBox("zone", new Vector3(0f, 1f, 0f), new Vector3(1f, 2f, 1f), trigger: true);
        var zoneLog = zone.SceneObject.AddComponent<ContactLog>();
        var mover = s.Mover("walker", new Vector3(-3f, 0f, 0f));
        var walkerLog = mover.SceneObject.AddComponent<ContactLog>();

        // 4 m/s for 2 s covers 8 m, from -3 to about 5, so ending beyond 3 shows a walk that was
        // not held up.
        s.Walk(mover, new Vector3(4f, 0f, 0f), 2f);

        Assert.Equal(["enter walker", $"stay walker x{zoneLog.Stays}", "exit walker"], zoneLog.Folded());
        Assert.Equal(["enter zone", $"stay zone x{walkerLog.Stays}", "exit zone"], walkerLog.Folded());
        Assert.True(mover.Transform.Position.X > 3f, "the trigger must not block the walker");
    }

    [Fact]
    public void A_body_that_falls_asleep_inside_a_trigger_stays_inside_until_it_leaves()
    {
        using var s = new PhysicsScene();
        s.Ground();
        var zone = s.StaticBox("zone", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f), trigger: true);
        var zoneLog = zone.SceneObject.AddComponent<ContactLog>();
        var box = s.DynamicBox("box", new Vector3(0f, 1f, 0f), Vector3.One);

        s.Seconds(5f);
        Assert.True(box.IsSleeping);
        int staysWhileAsleep = zoneLog.Stays;
        s.Seconds(1f);

        Assert.Equal(["enter box", $"stay box x{zoneLog.Stays}"], zoneLog.Folded());
        // One second holds 50 steps of 0.02 s, and a sleeping body must get a stay in each of
        // them. Skipping sleepers when overlaps are refreshed would break this, or bring a false
        // exit.
        Assert.Equal(staysWhileAsleep + 50, zoneLog.Stays);

        // Setting a velocity has to wake the box. It must slide 2.5 m to be clear: 2 m to the
        // zone's edge plus its own half metre.
        box.Velocity = new Vector3(0f, 0f, 10f);
        s.Seconds(1f);
        Assert.Equal("exit box", zoneLog.Events[^1]);
        Assert.Equal(1, zoneLog.Exits);
    }

    public enum SceneryChange { MoveWallAway, DisableWall, DestroyWall }

    [Theory]
    [InlineData(SceneryChange.MoveWallAway)]
    [InlineData(SceneryChange.DisableWall)]
    [InlineData(SceneryChange.DestroyWall)]
    public void A_parked_cars_door_volume_keeps_the_wall_it_touches_until_the_scenery_changes(SceneryChange change)
    {
        using var s = new PhysicsScene();
        var car = s.DynamicBox("car", new Vector3(0f, 1f, 0f), new Vector3(2f, 1f, 4f), mass: 1200f);
        // The car is kinematic and is never moved, so the later events must come from changes
        // around it, not from its own motion.
        car.IsKinematic = true;
        var door = s.Create("door", new Vector3(1.5f, 1f, 0f), car.Transform);
        var doorBox = door.AddComponent<BoxCollider>();
        doorBox.IsTrigger = true;
        doorBox.Size = new Vector3(1f, 1f, 1f);
        var doorLog = door.AddComponent<ContactLog>();
        // The door volume spans x 1 to 2 and the wall starts at 1.95, so they overlap by just 0.05
        // m.
        var wall = s.StaticBox("wall", new Vector3(2.2f, 1f, 0f), new Vector3(0.5f, 2f, 4f));

        s.Seconds(1f);
        Assert.Equal(["enter wall", $"stay wall x{doorLog.Stays}"], doorLog.Folded());
        // A second has 50 steps, and the one that reports the enter brings no stay; the range
        // leaves a little slack for the start.
        Assert.InRange(doorLog.Stays, 45, 50);

        // A wall built into the door of a car that has not moved is seen too.
        s.StaticBox("kerb", new Vector3(1.5f, 0.6f, 0.3f), new Vector3(2f, 0.2f, 0.5f));
        s.Frames(3);
        Assert.Contains("enter kerb", doorLog.Events);

        switch (change)
        {
            case SceneryChange.MoveWallAway: wall.Transform.Position = new Vector3(8f, 1f, 0f); break;
            case SceneryChange.DisableWall: wall.Enabled = false; break;
            case SceneryChange.DestroyWall: Component.Destroy(wall.SceneObject); break;
        }
        s.Frames(3);
        // Moving, disabling and destroying the wall must look the same from the door: one exit,
        // with the overlap with the kerb left alone. Dropping all remembered pairs on a scenery
        // change would fail the kerb check.
        Assert.Equal(1, doorLog.Events.Count(e => e == "exit wall"));
        Assert.DoesNotContain("exit kerb", doorLog.Events);

        // The player walking into the still door is met without the car moving.
        var walker = s.Mover("walker", new Vector3(1.5f, 0.2f, -3f));
        // There is no ground in this scene, so the fall speed is zero to keep the walker level. It
        // goes from z -3 to about 0, through the door volume's near side at -0.5.
        s.Walk(walker, new Vector3(0f, 0f, 3f), 1f, fallSpeed: 0f);
        Assert.Contains("enter walker", doorLog.Events);
    }

    public enum Ending { DestroyVisitor, DeactivateVisitor, DisableVisitorCollider, DestroyTrigger }

    [Theory]
    [InlineData(Ending.DestroyVisitor)]
    [InlineData(Ending.DeactivateVisitor)]
    [InlineData(Ending.DisableVisitorCollider)]
    [InlineData(Ending.DestroyTrigger)]
    public void When_one_side_stops_the_side_still_there_gets_one_exit(Ending ending)
    {
        using var s = new PhysicsScene();
        var zone = s.StaticBox("zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        var zoneLog = zone.SceneObject.AddComponent<ContactLog>();
        var ball = s.DynamicBox("ball", Vector3.Zero, new Vector3(0.5f));
        ball.UseGravity = false;
        var ballLog = ball.SceneObject.AddComponent<ContactLog>();
        s.Frames(3);
        // The enter must have been logged before one side is ended, or the exit checked below
        // would have nothing to close.
        Assert.Equal(1, zoneLog.Enters);

        switch (ending)
        {
            case Ending.DestroyVisitor: Component.Destroy(ball.SceneObject); break;
            case Ending.DeactivateVisitor: ball.SceneObject.SetActive(false); break;
            case Ending.DisableVisitorCollider: ball.GetComponent<BoxCollider>()!.Enabled = false; break;
            case Ending.DestroyTrigger: Component.Destroy(zone.SceneObject); break;
        }
        s.Frames(5);

        // Picks the log of the object that outlives the change. That log must end with exactly one
        // exit naming the other object, even if that object is already destroyed.
        var stillThere = ending == Ending.DestroyTrigger ? ballLog : zoneLog;
        var other = ending == Ending.DestroyTrigger ? "zone" : "ball";
        Assert.Equal($"exit {other}", stillThere.Events[^1]);
        Assert.Equal(1, stillThere.Exits);
        // Only a disabled collider leaves its own object active: that side hears of it too.
        Assert.Equal(ending == Ending.DisableVisitorCollider ? 1 : 0, (stillThere == zoneLog ? ballLog : zoneLog).Exits);
    }

    [Fact]
    public void Static_scenery_overlapping_a_static_trigger_reports_nothing()
    {
        using var s = new PhysicsScene();
        var ground = s.Ground();
        var groundLog = ground.SceneObject.AddComponent<ContactLog>();
        var zone = s.StaticBox("water", new Vector3(0f, 0f, 0f), new Vector3(4f, 2f, 4f), trigger: true);
        var zoneLog = zone.SceneObject.AddComponent<ContactLog>();

        s.Seconds(0.5f);

        // The water box reaches from y -1 to 1 and so cuts through the ground at 0. Neither has a
        // body or a mover, and such a pair is not reported to either side.
        Assert.Empty(zoneLog.Events);
        Assert.Empty(groundLog.Events);
    }

    [Fact]
    public void A_trigger_in_a_child_of_a_kinematic_car_reports_to_the_car_and_to_itself()
    {
        using var s = new PhysicsScene();
        var car = s.DynamicBox("car", new Vector3(-6f, 1f, 0f), new Vector3(2f, 1f, 4f), mass: 1200f);
        car.IsKinematic = true;
        var carLog = car.SceneObject.AddComponent<ContactLog>();
        var sensor = s.Create("sensor", new Vector3(-6f, 1f, 3f), car.Transform);
        var sensorBox = sensor.AddComponent<BoxCollider>();
        sensorBox.IsTrigger = true;
        sensorBox.Size = new Vector3(2f, 1f, 1f);
        var sensorLog = sensor.AddComponent<ContactLog>();
        var zone = s.StaticBox("zone", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 8f), trigger: true);
        var zoneLog = zone.SceneObject.AddComponent<ContactLog>();

        // 6 m/s for 3 s is 18 m, from x -6 to 12, right through the zone between -1 and 1.
        car.Velocity = new Vector3(6f, 0f, 0f);
        s.Seconds(3f);

        Assert.True(car.Transform.Position.X > 10f, "a kinematic body moves at its velocity");
        // Both colliders here are triggers, and they still report each other.
        Assert.Equal(["enter zone", $"stay zone x{sensorLog.Stays}", "exit zone"], sensorLog.Folded());
        // The car hears of its own box and of its sensor, each once; its own parts never report each other.
        Assert.Equal(2, carLog.Enters);
        Assert.Equal(2, carLog.Exits);
        Assert.DoesNotContain(carLog.Events, e => e.Contains("sensor") || e.Contains("car"));
        // The zone hears of two colliders, named after the objects that hold them and not after
        // the shared body. Car box and sensor have the same extent along x and arrive together, so
        // the names are sorted rather than relying on their order.
        Assert.Equal(["enter car", "enter sensor"], zoneLog.Events.Where(e => e.StartsWith("enter")).Order());
    }

    [Fact]
    public void A_trigger_on_a_characters_hand_reports_a_pedestrian_it_touches_but_never_the_character()
    {
        using var s = new PhysicsScene();
        s.Ground();
        var player = s.Mover("player", Vector3.Zero);
        var hand = s.Create("hand", new Vector3(0.6f, 1.2f, 0f), player.Transform);
        var fist = hand.AddComponent<SphereCollider>();
        fist.Radius = 0.2f;
        fist.IsTrigger = true;
        var handLog = hand.AddComponent<ContactLog>();
        var npc = s.Create("npc", new Vector3(3f, 0f, 0f));
        var npcCapsule = npc.AddComponent<CapsuleCollider>();
        npcCapsule.Radius = 0.3f;
        npcCapsule.Height = 1.8f;
        npcCapsule.Center = new Vector3(0f, 0.9f, 0f);
        npc.AddComponent<RigidBody>().IsKinematic = true;

        // Standing still first shows that the hand reports neither the character it belongs to nor
        // anything else before the pedestrian is in reach.
        s.Walk(player, Vector3.Zero, 0.2f);
        Assert.Empty(handLog.Events);
        // The fist reaches x 0.8 and the pedestrian's capsule begins at 2.7, so 1.9 m must be
        // walked. One second at 2 m/s gives 2 m, which leaves only 0.1 m to spare; slower or
        // shorter would miss.
        s.Walk(player, new Vector3(2f, 0f, 0f), 1f);

        Assert.Equal("enter npc", handLog.Events[0]);
        Assert.DoesNotContain(handLog.Events, e => e.Contains("player"));
    }

    [Fact]
    public void Layers_that_ignore_each_other_report_no_overlap()
    {
        using var s = new PhysicsScene();
        s.World.IgnoreLayerCollision(3, 5);
        var zone = s.StaticBox("zone", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        zone.SceneObject.Layer = 3;
        var zoneLog = zone.SceneObject.AddComponent<ContactLog>();
        var ball = s.DynamicBox("ball", Vector3.Zero, new Vector3(0.5f));
        ball.UseGravity = false;
        ball.SceneObject.Layer = 5;

        s.Frames(5);
        Assert.Empty(zoneLog.Events);

        // The ball has not moved, so the enter must come from the layer rule alone: an overlap
        // that was ignored has to be found once the layers may meet again.
        s.World.IgnoreLayerCollision(3, 5, ignore: false);
        s.Frames(2);
        Assert.Equal(1, zoneLog.Enters);
    }
}
