using System.Numerics;
using Shahar.Content.Vehicles;
using Shahar.Engine.Audio;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Ui;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

/// <summary>The street of the car tests with a ground and one of the city's motorbikes standing 20 m along it.</summary>
public abstract class BikeFixture : VehicleFixture
{
    protected static readonly Vector3 BikeAt = new(-20f, 0f, 0f);

    protected SceneObject Bike = null!;
    protected RigidBody BikeBody = null!;

    protected void BuildBikeStreet(bool traffic = false) => BuildStreet(more: () =>
    {
        var ground = Create("ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
        var template = traffic
            ? VehicleTemplates.Traffic.First(t => t.GetComponent<MotorbikePhysics>() is not null)
            : VehicleTemplates.ParkedBike(BikeKind.Commuter, 0);
        Bike = Scene.Spawn(template, BikeAt, Quaternion.Identity);
        BikeBody = Bike.GetComponent<RigidBody>()!;
    });

    protected T BikeGet<T>() where T : class => Bike.GetComponent<T>()!;

    protected SceneObject BikeChild(string name) => Bike.Transform.FindDeep(name)!.SceneObject;

    protected SceneObject Rider => BikeGet<GetInABike>().PlayerInBike!;

    /// <summary>Stands the player a distance to the bike's side (3D, between the origins) and presses get-in.</summary>
    protected void PressGetInAt(float distance)
    {
        PlayerObject.Transform.Position = BikeAt + new Vector3(0f, 0f, distance);
        Step(3);
        Manager.GetIn();
        Step(3);
    }

    protected void Mount()
    {
        PressGetInAt(1.5f);
        AssertRidden(true);
    }

    /// <summary>Everything that tells a ridden bike from a parked one.</summary>
    protected void AssertRidden(bool ridden)
    {
        Assert.Equal(ridden, PlayerController.PlayerInACar);
        Assert.Equal(ridden ? TagName.PLAYERCAR : TagName.CAR, Bike.Tag);
        Assert.Equal((ridden, !ridden), (BikeGet<MotorbikePhysics>().Enabled, BikeGet<GetInABike>().Enabled));
        Assert.Equal(ridden, BikeGet<GetOutABike>().Enabled);
        Assert.Equal(!ridden, BikeBody.IsKinematic);
        Assert.Equal((ridden, ridden, ridden), (Rider.ActiveSelf, BikeChild(SceneObjectName.LOOKAT).ActiveSelf, BikeChild("miniMapArrow").ActiveSelf));
        Assert.Equal((!ridden, !ridden), (PlayerObject.ActiveSelf, Rig.ActiveSelf));
        Assert.Same(ridden ? Bike : PlayerObject, CameraMiniMap.TargetPosition);
        Assert.Equal((!ridden, ridden), (GetInButton.ActiveSelf, GetOutButton.ActiveSelf));
    }

    /// <summary>True while any audio source on the bike plays.</summary>
    protected bool BikeSounds() => Bike.GetComponents<AudioSource>().Any(s => s.IsPlaying);
}
