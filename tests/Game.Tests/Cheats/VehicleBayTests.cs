using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Cheats;
using Shahar.Game.Core;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Cheats;

/// <summary>A brought vehicle comes down where its body fits, in the player's sight, or not at all.</summary>
public class VehicleBayTests : GameTest
{
    static readonly Vector3 carBox = new(1.8f, 1.4f, 4.2f);
    SceneObject player = null!;
    SceneObject car = null!;
    Transform point = null!;
    VehicleBay bay = null!;

    // The player stands at the origin facing north (+Z); the point is 6 m ahead of him. Blocks are (middle, size).
    void BuildWith(params (Vector3 At, Vector3 Size, bool Moving)[] blocks)
    {
        var template = new SceneObject("car template");
        template.AddComponent<RigidBody>().Mass = 1200f;
        var shape = template.AddComponent<BoxCollider>();
        shape.Center = new Vector3(0f, 0.75f, 0f);
        shape.Size = carBox;
        Build(scene =>
        {
            var ground = scene.CreateObject("ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(80f, 1f, 80f);
            for (int i = 0; i < blocks.Length; i++)
            {
                var block = scene.CreateObject($"block {i}");
                block.Transform.Position = blocks[i].At;
                block.AddComponent<BoxCollider>().Size = blocks[i].Size;
                if (blocks[i].Moving) block.AddComponent<RigidBody>().IsKinematic = true;
            }
            player = scene.CreateObject("player");
            player.Tag = TagName.PLAYER;
            player.AddComponent<CharacterMover>();
            point = scene.CreateObject("spawn point").Transform;
            point.Position = new Vector3(0f, 0f, 6f);
            bay = scene.CreateObject("bay").AddComponent<VehicleBay>();
            car = Component.Spawn(template, new Vector3(30f, 0f, 30f), Quaternion.Identity, bay.Transform);
            car.SetActive(false);
            bay.templates = [template];
            bay.vehicles = [car];
        });
        GameManager.MainPlayer = player;
        Step();
    }

    internal static bool Fits(SceneObject vehicle)
    {
        var (center, size) = VehiclePlacement.LocalBox(vehicle);
        var t = vehicle.Transform;
        return Physics.OverlapBox(t.TransformPoint(center), size, t.Rotation, [], ignore: vehicle) == 0;
    }

    public static TheoryData<string, float, Vector3, Vector3, bool> TakenSpots => new()
    {
        // A shop front across the point: the car stays on the player's side of it.
        { "a wall", 6f, new Vector3(0f, 2f, 6.5f), new Vector3(20f, 4f, 0.3f), false },
        // Another car parked on the point: beside it, never on its roof.
        { "a parked car", 6f, new Vector3(0f, 0.75f, 6f), carBox, true },
        // He stands close before a wall, the point a step ahead of him: the car neither buries him nor goes through.
        { "the player", 1f, new Vector3(0f, 2f, 3f), new Vector3(20f, 4f, 0.3f), false },
    };

    [Theory]
    [MemberData(nameof(TakenSpots))]
    public void A_vehicle_comes_down_clear_of_what_stands_on_the_point(string what, float pointAhead, Vector3 at, Vector3 size, bool moving)
    {
        BuildWith((at, size, moving));
        point.Position = new Vector3(0f, 0f, pointAhead);

        Assert.Same(car, bay.Bring(car, point));
        Assert.True(car.ActiveSelf);
        Assert.True(Fits(car), $"overlaps {what} at {car.Transform.Position}");
        Step(30);

        Assert.True(car.Transform.Position.Y < 0.5f, $"up on {what} at {car.Transform.Position}");
        if (!moving) Assert.True(car.Transform.Position.Z + carBox.Z / 2f < at.Z, $"beyond the wall at {car.Transform.Position}");
        Assert.True(Vector3.Dot(car.Transform.Up, Vector3.UnitY) > 0.99f);
    }

    [Fact]
    public void A_vehicle_is_brought_to_the_point_upright_whatever_it_was_left_lying_on()
    {
        BuildWith();
        // On its side, its nose 1 radian east of north.
        car.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);

        bay.Bring(car, point);

        Assert.True(Vector3.Distance(car.Transform.Position, point.Position) < 0.3f);
        Assert.True(Vector3.Dot(car.Transform.Up, Vector3.UnitY) > 0.99f);
        Assert.Equal(1f, VehiclePlacement.Heading(car.Transform), 2);
    }

    [Fact]
    public void Hemmed_in_on_every_side_nothing_is_brought_and_the_vehicle_stays_where_it_was()
    {
        // Walls a stride round him: every spot is either inside one or beyond it.
        BuildWith(
            (new Vector3(0f, 2f, 1.5f), new Vector3(8f, 4f, 0.3f), false), (new Vector3(0f, 2f, -1.5f), new Vector3(8f, 4f, 0.3f), false),
            (new Vector3(1.5f, 2f, 0f), new Vector3(0.3f, 4f, 8f), false), (new Vector3(-1.5f, 2f, 0f), new Vector3(0.3f, 4f, 8f), false));

        Assert.Null(bay.Bring(car, point));
        Assert.False(car.ActiveSelf);

        car.SetActive(true);
        var parked = car.Transform.Position;
        Assert.Null(bay.Bring(car, point));
        Assert.Equal(parked, car.Transform.Position);
    }
}
