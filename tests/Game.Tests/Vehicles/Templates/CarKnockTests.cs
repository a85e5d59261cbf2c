/*
 * Checks that a standing car, parked or from the traffic, is knocked loose by a collision and
 * later returns to rest. DriveInto brings the player's sedan up to the other car and stops just
 * short of contact; the test then steps six frames for the blow and reads CarKnock.Knocked. Twelve
 * more seconds let the car settle, and the tests check which of its components are on again.
 */
using System.Numerics;
using Shahar.Content.Vehicles;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles.Templates;

/// <summary>The player's sedan driven at 50 km/h into the back of a car standing 15 m ahead.</summary>
public sealed class CarKnockTests : TemplateTest
{
    SceneObject? mine;
    RigidBody myBody = null!;

    void DriveInto(SceneObject other)
    {
        // A second run starts with a new car of the player's; the first is out of the way.
        mine?.SetActive(false);
        // A copy of the position, taken before the blow, so the start point and the stopping line
        // below do not move with the struck car.
        var at = other.Transform.Position;
        // The 0.6 m sideways offset makes the blow off-centre, which turns the struck car as well
        // as pushing it.
        mine = Spawn(VehicleTemplates.Parked(VehicleKind.Sedan, 0), new Vector3(at.X - 0.6f, 0.05f, at.Z - 15f));
        Step();
        // As the entry leaves it: the body simulated, the driving on, the car the player's.
        mine.GetComponent<CarEntry>()!.Enabled = false;
        myBody = mine.GetComponent<RigidBody>()!;
        myBody.IsKinematic = false;
        mine.GetComponent<CarController>()!.Enabled = true;
        mine.GetComponent<CarDriverInput>()!.Enabled = true;
        mine.Tag = TagName.PLAYERCAR;
        Step(30);
        myBody.Velocity = new Vector3(0f, 0f, 50f / 3.6f);
        // Ends when the centres are 5.5 m apart: for a car at z 15 that is z 9.5, about 41 frames
        // at 13.9 m/s. The limit of 120 frames ends the run if the sedan never gets there.
        for (int i = 0; i < 120 && mine.Transform.Position.Z < at.Z - 5.5f; i++) Step();
    }

    [Fact]
    public void A_standing_car_is_shoved_and_spun_instead_of_stopping_the_player_dead_and_stands_again_once_still()
    {
        var parked = Spawn(VehicleTemplates.Parked(VehicleKind.Sedan, 1), new Vector3(0.6f, 0.05f, 15f));
        var knock = parked.GetComponent<CarKnock>()!;
        DriveInto(parked);
        Step(6);

        Assert.True(knock.Knocked);
        Assert.False(parked.GetComponent<RigidBody>()!.IsKinematic);
        float kept = myBody.Velocity.Z * 3.6f;
        // Of the 50 km/h, the player must lose at least 5 and keep at least 10.
        Assert.InRange(kept, 10f, 45f);
        Step(60);
        Assert.True(parked.Transform.Position.Z > 17f, $"it moved only to {parked.Transform.Position}");

        Step(60 * 12);
        Assert.False(knock.Knocked, $"{parked.GetComponent<RigidBody>()!.Velocity} {parked.GetComponent<RigidBody>()!.AngularVelocity} at {parked.Transform.Position} up {parked.Transform.Up}");
        Assert.True(parked.GetComponent<RigidBody>()!.IsKinematic);
        // Standing again means kinematic and undriven: the blow must not leave a parked car's
        // controller on.
        Assert.False(parked.GetComponent<CarController>()!.Enabled);
        Assert.Empty(Runtime.Errors);
    }

    [Fact]
    public void A_traffic_car_drives_on_once_it_stands_again_and_one_the_player_takes_while_it_rolls_stays_his()
    {
        // The traffic list mixes cars and bikes, so this takes the first entry that is not a bike.
        int index = Enumerable.Range(0, VehicleTemplates.Traffic.Count).First(i => !IsBike(VehicleTemplates.Traffic[i]));
        var traffic = Spawn(VehicleTemplates.Traffic[index], new Vector3(0.6f, 0.05f, 15f));
        var knock = traffic.GetComponent<CarKnock>()!;
        DriveInto(traffic);
        Step(6);
        Assert.True(knock.Knocked);
        Assert.False(traffic.GetComponent<NavAgent>()!.Enabled);
        Assert.False(traffic.GetComponent<NPCCarController>()!.Enabled);

        Step(60 * 12);
        Assert.False(knock.Knocked);
        Assert.True(traffic.GetComponent<NavAgent>()!.Enabled);
        Assert.True(traffic.GetComponent<NPCCarController>()!.Enabled);

        // Shoved again, and taken before it settles: nothing puts it back in the traffic.
        DriveInto(traffic);
        Step(6);
        Assert.True(knock.Knocked);
        // The tag is what marks the car as the player's, and it is set while Knocked is still
        // true. The knock must then end without making the body kinematic or switching the agent
        // back on, unlike the untouched run above.
        traffic.Tag = TagName.PLAYERCAR;
        Step(60 * 12);
        Assert.False(knock.Knocked);
        Assert.False(traffic.GetComponent<RigidBody>()!.IsKinematic);
        Assert.False(traffic.GetComponent<NavAgent>()!.Enabled);
    }
}
