using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

/// <summary>A driven car on its side or stuck, set back on its wheels only where its body fits.</summary>
public class VehicleRecoveryTests : GameTest
{
    static readonly Quaternion heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 6f);
    SceneObject car = null!;
    VehicleRecovery recovery = null!;

    // Blocks are given in the car's own frame (x to its right), turned with it.
    void BuildWith(params (Vector3 At, Vector3 Size)[] blocks)
    {
        Build(scene =>
        {
            var ground = scene.CreateObject("ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(80f, 1f, 80f);
            for (int i = 0; i < blocks.Length; i++)
            {
                var block = scene.CreateObject($"block {i}");
                block.Transform.SetPositionAndRotation(Vector3.Transform(blocks[i].At, heading), heading);
                block.AddComponent<BoxCollider>().Size = blocks[i].Size;
            }
            car = scene.CreateObject("car");
            car.Tag = TagName.PLAYERCAR;
            car.AddComponent<RigidBody>().Mass = 1200f;
            var shape = car.AddComponent<BoxCollider>();
            shape.Center = new Vector3(0f, 0.75f, 0f);
            shape.Size = new Vector3(1.8f, 1.4f, 4.2f);
            // Turned 30 degrees, then rolled onto its side: it lies to its left.
            var forward = Vector3.Transform(Vector3.UnitZ, heading);
            car.Transform.SetPositionAndRotation(new Vector3(0f, 0.9f, 0f), Quaternion.CreateFromAxisAngle(forward, MathF.PI / 2f) * heading);
            recovery = scene.CreateObject("hud").AddComponent<VehicleRecovery>();
        });
        PlayerController.PlayerInACar = true;
        Step(30);
    }

    static float Yaw(Transform t) => MathF.Atan2(t.Forward.X, t.Forward.Z);

    [Fact]
    public void A_car_on_its_side_is_set_on_its_wheels_where_it_lies_facing_its_way()
    {
        BuildWith();
        Assert.False(VehicleRecovery.IsUpright(car.Transform));
        Assert.True(recovery.Needed);
        var before = car.Transform.Position;

        recovery.ResetVehicle();
        Step(60);

        Assert.True(VehicleRecovery.IsUpright(car.Transform));
        Assert.True(Vector3.Dot(car.Transform.Up, Vector3.UnitY) > 0.99f);
        Assert.Equal(MathF.PI / 6f, Yaw(car.Transform), 2);
        Assert.True(Vector2.Distance(new(before.X, before.Z), new(car.Transform.Position.X, car.Transform.Position.Z)) < 0.5f);
        Assert.False(recovery.Needed);
        Assert.Empty(Runtime.Errors);
    }

    [Fact]
    public void Where_it_does_not_fit_it_goes_beside_and_never_to_the_far_side_of_a_wall()
    {
        // A long thin wall along its right flank: it cuts into the spot where the car would stand, and the spots
        // on its right fit the car but lie behind it.
        BuildWith((new Vector3(1f, 2f, 0f), new Vector3(0.2f, 4f, 14f)));

        recovery.ResetVehicle();
        Step(30);

        Assert.True(VehicleRecovery.IsUpright(car.Transform));
        var right = Vector3.Transform(Vector3.UnitX, heading);
        float across = Vector3.Dot(car.Transform.Position, right);
        Assert.True(across < -2f, $"placed {across} m to the right");
    }

    [Fact]
    public void Under_a_low_roof_it_is_neither_put_on_top_of_it_nor_moved_at_all()
    {
        // The only ground the search finds is the roof, above what it could reach.
        BuildWith((new Vector3(0f, 3f, 0f), new Vector3(30f, 0.5f, 30f)));
        var lying = car.Transform.Rotation;

        recovery.ResetVehicle();

        Assert.Equal(lying, car.Transform.Rotation);
        Assert.True(recovery.Needed);
    }

    [Fact]
    public void Three_seconds_of_throttle_without_moving_make_it_stuck_and_driving_off_clears_it()
    {
        BuildWith();
        car.Transform.SetPositionAndRotation(new Vector3(0f, 0.05f, 0f), Quaternion.Identity);
        Step(30);
        Assert.False(recovery.Needed);

        VehicleSimpleInput.v = 1;
        Step((int)(2.5f / FrameTime));
        Assert.False(recovery.Needed);
        Step((int)(0.6f / FrameTime));
        Assert.True(recovery.Needed);
        VehicleSimpleInput.v = 0;
        Step(5);
        Assert.True(recovery.Needed);

        recovery.ResetVehicle();
        Assert.False(recovery.Needed);
    }
}
