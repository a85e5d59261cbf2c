using System.Numerics;
using Shahar.Content.Vehicles;
using Shahar.Engine.Physics;
using Shahar.Engine.Vehicles;
using Shahar.Game.Vehicles;
using Shahar.Engine.Maths;

namespace Shahar.Game.Tests.Vehicles.Templates;

/// <summary>A footpath's kerb, as the city makes it (a slab 0.15 m high in a static mesh), met at speed.</summary>
public sealed class KerbTests : TemplateTest
{
    const float KerbX = 5f;
    const float KerbHeight = 0.15f;
    const float Kmh = 82f;

    public static TheoryData<VehicleKind, float> Approaches()
    {
        var data = new TheoryData<VehicleKind, float>();
        foreach (var kind in Kinds)
        {
            data.Add(kind, 8f);
            data.Add(kind, 60f);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Approaches))]
    public void A_car_driven_at_a_kerb_climbs_it_and_keeps_most_of_its_speed(VehicleKind kind, float degreesOffKerb)
    {
        Footpath();
        float heading = 90f - degreesOffKerb;
        var along = Vector3.Transform(Vector3.UnitZ, Angles.Yaw(heading));
        var start = new Vector3(KerbX, 0.05f, 0f) - along * (3f / MathF.Sin(Angles.ToRadians(degreesOffKerb)) + 10f);
        var car = Spawn(VehicleTemplates.Parked(kind, 0), start, heading);
        Step();
        car.GetComponent<GetInACar>()!.Enabled = false;
        var body = car.GetComponent<RigidBody>()!;
        body.IsKinematic = false;
        var controller = car.GetComponent<CarController>()!;
        controller.Enabled = true;
        car.GetComponent<CarDriverInput>()!.Enabled = true;
        Step(30);
        body.Velocity = along * (Kmh / 3.6f);
        VehicleSimpleInput.MoveForward();

        float slowest = Kmh;
        while (car.Transform.Position.X < KerbX + 4f)
        {
            Step();
            slowest = MathF.Min(slowest, body.Velocity.Length() * 3.6f);
            Assert.True(slowest > Kmh * 0.85f, $"{kind} slowed to {slowest:F0} km/h at {car.Transform.Position}");
        }
        Step(20);
        Assert.True(car.Transform.Position.Y > KerbHeight - 0.06f, $"{kind} is not up on the footpath: {car.Transform.Position}");
        Assert.True(car.Transform.Up.Y > 0.98f, $"{kind} leans to {car.Transform.Up}");
    }

    /// <summary>The footpath from the kerb line eastwards, its top and its road-facing side.</summary>
    void Footpath()
    {
        Vector3[] corners =
        [
            new(KerbX, 0f, -200f), new(KerbX, 0f, 200f),
            new(KerbX, KerbHeight, -200f), new(60f, KerbHeight, -200f), new(60f, KerbHeight, 200f), new(KerbX, KerbHeight, 200f),
        ];
        int[] triangles = [2, 5, 4, 2, 4, 3, 0, 1, 5, 0, 5, 2];
        Create("Footpath").AddComponent<MeshCollider>().SetTriangles(corners, triangles);
    }
}
