/*
 * Builds the real player kit with two cars and checks that its near-car sensor notices the right
 * one without getting in the way. A Contacts component added to the sensor records the names of
 * the colliders it overlaps. The same scene then serves to show that the sensor blocks neither the
 * player's movement nor the camera's line test.
 */
using System.Numerics;
using Shahar.Content.Hud;
using Shahar.Content.Player;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Ui;

/// <summary>The player kit's near-car sensor: what its volume meets, and what it keeps out of the way of.</summary>
public class PlayerCarSensorTests : GameTest
{
    /// <summary>
    /// Trigger stay is reported again and again while two colliders overlap, so a set keeps each
    /// name once.
    /// </summary>
    sealed class Contacts : Behaviour
    {
        public readonly HashSet<string> Names = [];

        protected override void OnTriggerStay(Collider other) => Names.Add(other.SceneObject.Name);
    }

    /// <summary>
    /// Kinematic, so gravity and pushes leave the car where it is put. The box is 1.5 m high with
    /// its centre at 0.75, so it stands on the ground, and it reaches 0.85 m to either side.
    /// </summary>
    static void Car(Shahar.Engine.Scene.Scene scene, string name, float x)
    {
        var car = scene.CreateObject(name);
        car.Tag = TagName.CAR;
        car.Transform.Position = new Vector3(x, 0f, 0f);
        car.AddComponent<RigidBody>().IsKinematic = true;
        var body = car.AddComponent<BoxCollider>();
        body.Center = new Vector3(0f, 0.75f, 0f);
        body.Size = new Vector3(1.7f, 1.5f, 4.2f);
    }

    [Fact]
    public void The_sensor_meets_a_car_beside_the_player_and_keeps_out_of_his_capsule_his_path_and_his_camera()
    {
        SceneObject player = null!;
        Build(scene =>
        {
            player = PlayerKit.Build(scene, Vector3.Zero, Quaternion.Identity, OnFootHud.Build(scene));
            // Beside him, its middle 1.9 m away as at a car door; and one across the street.
            Car(scene, "beside", 1.9f);
            // Its near side is 3.65 m from the player, against 1.05 m for the car beside him.
            Car(scene, "across", -4.5f);
        });
        var sensor = player.Transform.Find(PlayerKit.CarSensorName)!.SceneObject;
        Assert.NotNull(sensor.GetComponent<PlayerSensor>());
        // Code that looks for the player by tag must not find the sensor in his place.
        Assert.NotEqual(TagName.PLAYER, sensor.Tag);
        var contacts = sensor.AddComponent<Contacts>();
        Step(5);

        Assert.Equal(["beside"], contacts.Names);
        var mover = player.GetComponent<CharacterMover>()!;
        // The full half metre has to be covered; a sensor that acted as a solid body could stop
        // the capsule short.
        mover.Move(new Vector3(0f, 0f, 0.5f));
        Assert.Equal(0.5f, player.Transform.Position.Z, 3);
        // The line runs through the player at 1.5 m height, from 3 m behind to 3 m in front. With
        // the camera's ignored layers masked out it must hit nothing, so the sensor has to be on
        // one of them or be left out of line tests.
        var collision = SceneObject.FindWithTag(TagName.MAINCAMERA)!.GetComponent<CameraCollision>()!;
        Assert.False(Physics.LineTest(new Vector3(0f, 1.5f, -3f), new Vector3(0f, 1.5f, 3f), out _, Physics.AllLayers & ~collision.ignoredLayers));
    }
}
