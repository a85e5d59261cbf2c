/*
 * Spawns a copy of each motorbike template and checks the components, children and references that
 * the bike behaviours rely on. The rows come from BikeTemplates in the base class, and the group
 * name decides what is expected: a traffic bike is driven and ridden, a parked one stands idle.
 * Two frames pass before the checks, so they see the bike after its components have run.
 */
using System.Numerics;
using Shahar.Content.Vehicles;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Vehicles;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles.Templates;

public sealed class BikeTemplatesTests : TemplateTest
{
    [Theory]
    [MemberData(nameof(BikeTemplates))]
    public void A_copy_carries_what_the_bike_behaviours_look_up(string group, int index)
    {
        var bike = Spawn(BikeTemplateOf(group, index), new Vector3(0f, 0.05f, 0f));
        bool traffic = group == "traffic";
        Step(2);

        Assert.Equal(TagName.CAR, bike.Tag);
        var body = bike.GetComponent<RigidBody>()!;
        Assert.True(body.IsKinematic);
        var physics = bike.GetComponent<MotorbikePhysics>()!;
        // The motorbike physics must be present but off, and the body kinematic, on a fresh copy,
        // whether it is parked or in traffic.
        Assert.False(physics.Enabled);
        Assert.True(physics.FrontWheel!.Transform.LocalPosition.Z > physics.RearWheel!.Transform.LocalPosition.Z);
        Assert.Same(Child(bike, "Frame").Transform, physics.Frame);
        // A parked bike still has a NavAgent, only disabled, but it must have no NPCCarController
        // at all.
        Assert.Equal(traffic, bike.GetComponent<NavAgent>()!.Enabled);
        Assert.Equal(traffic, bike.GetComponent<NPCCarController>() is not null);

        // The player's rider sits in the leaning frame, hidden until he mounts; the traffic's own shows while it rides.
        var getIn = bike.GetComponent<GetInABike>()!;
        var rider = getIn.PlayerInBike!;
        Assert.False(rider.ActiveSelf);
        Assert.True(rider.Transform.IsChildOf(physics.Frame!));
        Assert.Same(body, rider.GetComponent<PlayerInBikeAnimationUpdate>()!.rigidbody);
        Assert.Same(rider, bike.GetComponent<GetOutABike>()!.PlayerInBike);
        // A bike without a traffic rider counts as showing none, so a parked copy passes with the
        // child either absent or hidden.
        Assert.Equal(traffic, bike.Transform.FindDeep(SceneObjectName.TRAFFICRIDER)?.SceneObject.ActiveSelf ?? false);
        var getOut = bike.GetComponent<GetOutABike>()!;
        Assert.True(getOut.leftExit!.Transform.LocalPosition.X < 0f && getOut.RightExit!.Transform.LocalPosition.X > 0f);

        var lookAt = Child(bike, SceneObjectName.LOOKAT);
        Assert.False(lookAt.ActiveSelf);
        Assert.Same(Child(bike, "Camera Target").Transform, lookAt.GetComponent<BIKEROTATE>()!.target);
        Assert.Same(lookAt.GetComponent<Camera>(), lookAt.GetComponent<BIKEROTATE>()!.mainCamera);
        var arrow = Child(bike, "miniMapArrow");
        Assert.False(arrow.ActiveSelf);
        Assert.Equal("Bike marker", arrow.GetComponent<MeshRenderer>()!.Mesh!.Name);
        Assert.NotNull(bike.GetComponent<BulletAudio>()!.highAccelClip);
        // The trailing space makes the name carry something after vehicleName; the bare vehicle
        // name would fail.
        Assert.StartsWith(bike.GetComponent<CarHealth>()!.vehicleName + " ", bike.Name);
    }
}
