/*
 * Drives every car kind at a low kerb and at a thin post and checks that the first is climbed and
 * the second stops the car. Driven spawns a car, hands it over as a driven one and lets it settle;
 * the test then sets its speed directly. Footpath builds the kerb as a mesh whose edge runs along
 * z at KerbX, with the road on the smaller x side. What the kerb costs in speed is measured
 * against a twin car on the bare road.
 */
using System.Numerics;
using Shahar.Content.Vehicles;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Vehicles;
using Shahar.Engine.Maths;

namespace Shahar.Game.Tests.Vehicles.Templates;

/// <summary>What a car meets at the road's edge: a footpath's kerb, as the city makes it (a slab 0.15 m high in a static mesh), and a post.</summary>
public sealed class KerbTests : TemplateTest
{
    const float KerbX = 5f;
    const float KerbHeight = 0.15f;
    const float Kmh = 82f;

    /// <summary>
    /// Two rows for each kind: a grazing approach at 8 degrees to the kerb line and a steep one at
    /// 60.
    /// </summary>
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

    public static TheoryData<VehicleKind> AllKinds()
    {
        var data = new TheoryData<VehicleKind>();
        foreach (var kind in Kinds) data.Add(kind);
        return data;
    }

    [Theory]
    [MemberData(nameof(Approaches))]
    public void A_car_driven_at_a_kerb_climbs_it_and_keeps_most_of_its_speed(VehicleKind kind, float degreesOffKerb)
    {
        Footpath(-200f, 200f);
        // Heading 0 runs along the kerb and 90 straight at it, so 8 degrees off the kerb is
        // heading 82, and 60 is heading 30.
        float heading = 90f - degreesOffKerb;
        var along = Vector3.Transform(Vector3.UnitZ, Angles.Yaw(heading));
        // Backs the start off along the path so that it is at least 3 m from the kerb at any
        // angle. At 8 degrees that is 3 / 0.139 + 10, about 31.6 m of path and 4.4 m from the
        // kerb; at 60 degrees about 13.5 m and 11.7 m.
        var start = new Vector3(KerbX, 0.05f, 0f) - along * (3f / MathF.Sin(Angles.ToRadians(degreesOffKerb)) + 10f);
        var car = Driven(kind, start, heading);
        var body = car.GetComponent<RigidBody>()!;
        body.Velocity = along * (Kmh / 3.6f);
        VehicleSimpleInput.MoveForward();

        float slowest = Kmh;
        while (car.Transform.Position.X < KerbX + 4f)
        {
            Step();
            slowest = MathF.Min(slowest, body.Velocity.Length() * 3.6f);
            // The limit is 69.7 km/h. Checking inside the loop also ends the test for a car that
            // the kerb stops, which would never reach the loop's end line.
            Assert.True(slowest > Kmh * 0.85f, $"{kind} slowed to {slowest:F0} km/h at {car.Transform.Position}");
        }
        Step(20);
        // A car on the road sits near height 0, so anything above 0.09 m means it is on the slab.
        Assert.True(car.Transform.Position.Y > KerbHeight - 0.06f, $"{kind} is not up on the footpath: {car.Transform.Position}");
        Assert.True(car.Transform.Up.Y > 0.98f, $"{kind} leans to {car.Transform.Up}");
    }

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void A_car_taking_a_kerb_square_on_at_80_kmh_jolts_and_loses_a_little_speed_and_drops_off_it_for_free(VehicleKind kind)
    {
        // A short slab, and beside it a twin on the bare road: what the kerb costs is the gap between the two.
        Footpath(-6f, 6f, KerbX + 20f);
        var car = Driven(kind, new Vector3(KerbX - 12f, 0.05f, 0f), 90f);
        // The slab ends at z 6, so the twin at z 20 passes beside it. Neither car is given
        // throttle, so both coast alike.
        var twin = Driven(kind, new Vector3(KerbX - 12f, 0.05f, 20f), 90f);
        var body = car.GetComponent<RigidBody>()!;
        var twinBody = twin.GetComponent<RigidBody>()!;
        body.Velocity = twinBody.Velocity = Vector3.UnitX * (80f / 3.6f);

        float pitched = 0f, twinPitched = 0f, heaved = 0f;
        float lastRise = body.Velocity.Y;
        float climbLoss = 0f;
        for (int frame = 0; frame < 600 && car.Transform.Position.X < KerbX + 34f; frame++)
        {
            Step();
            float x = car.Transform.Position.X;
            // Jolts are recorded only up to 8 m past the kerb; the drop at the slab's far end, 20
            // m past it, must not count as part of the climb.
            if (x < KerbX + 8f)
            {
                pitched = MathF.Max(pitched, MathF.Abs(Vector3.Dot(body.AngularVelocity, car.Transform.Right)));
                twinPitched = MathF.Max(twinPitched, MathF.Abs(Vector3.Dot(twinBody.AngularVelocity, twin.Transform.Right)));
                // The change in vertical speed over one physics step is the vertical acceleration.
                // The 30 m/s² asked for below is about three times gravity.
                heaved = MathF.Max(heaved, MathF.Abs(body.Velocity.Y - lastRise) / Clock.PhysicsStep);
            }
            lastRise = body.Velocity.Y;
            if (x < KerbX + 12f) climbLoss = (twinBody.Velocity.X - body.Velocity.X) * 3.6f;
        }
        // climbLoss keeps its last value from before 12 m past the kerb, still on the slab. If the
        // gap to the twin was 4 km/h there and 4.2 at the end, the climb cost 4 and the drop 0.2.
        float dropLoss = (twinBody.Velocity.X - body.Velocity.X) * 3.6f - climbLoss;
        Assert.InRange(climbLoss, 1f, 8f);
        Assert.InRange(dropLoss, -1.5f, 0.5f);
        Assert.True(pitched > 0.15f && twinPitched < 0.1f, $"{kind} pitched at {pitched:F2} rad/s (the twin {twinPitched:F2})");
        Assert.True(heaved > 30f, $"{kind} heaved at {heaved:F0} m/s²");
        Assert.True(car.Transform.Up.Y > 0.98f, $"{kind} leans to {car.Transform.Up}");
    }

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void A_car_driven_square_into_a_post_at_50_kmh_stops_at_it(VehicleKind kind)
    {
        const float PostX = 10f;
        var post = Create("Post");
        post.Transform.Position = new Vector3(PostX, 1.5f, 0f);
        post.AddComponent<BoxCollider>().Size = new Vector3(0.15f, 3f, 0.15f);
        var car = Driven(kind, new Vector3(PostX - 12f, 0.05f, 0f), 90f);
        var body = car.GetComponent<RigidBody>()!;
        body.Velocity = Vector3.UnitX * (50f / 3.6f);
        VehicleSimpleInput.MoveForward();

        // At 13.9 m/s the 12 m to the post take under a second, so the 90 frames also cover some
        // time pushing against it with the throttle held.
        Step(90);
        Assert.True(car.Transform.Position.X < PostX, $"{kind} went through the post to {car.Transform.Position}");
        Assert.True(MathF.Abs(body.Velocity.X) * 3.6f < 10f, $"{kind} still moves at {body.Velocity.X * 3.6f:F0} km/h");
    }

    /// <summary>A car parked and then taken over as the player's, with nothing pressed.</summary>
    SceneObject Driven(VehicleKind kind, Vector3 at, float heading)
    {
        var car = Spawn(VehicleTemplates.Parked(kind, 0), at, heading);
        // One frame lets the car's components start before their state is overridden; the 30
        // frames at the end let the freed body settle on its wheels.
        Step();
        car.GetComponent<CarEntry>()!.Enabled = false;
        car.GetComponent<RigidBody>()!.IsKinematic = false;
        car.GetComponent<CarController>()!.Enabled = true;
        car.GetComponent<CarDriverInput>()!.Enabled = true;
        Step(30);
        return car;
    }

    /// <summary>The footpath from the kerb line eastwards, its top and its road-facing side.</summary>
    void Footpath(float fromZ, float toZ, float toX = 60f)
    {
        Vector3[] corners =
        [
            new(KerbX, 0f, fromZ), new(KerbX, 0f, toZ),
            new(KerbX, KerbHeight, fromZ), new(toX, KerbHeight, fromZ), new(toX, KerbHeight, toZ), new(KerbX, KerbHeight, toZ),
        ];
        // The first two triangles are the top and the last two the kerb face. Their winding gives
        // normals pointing up and towards the road by the right-hand rule, so a new corner order
        // must keep it. There is no far side: past toX a car drops to the ground.
        int[] triangles = [2, 5, 4, 2, 4, 3, 0, 1, 5, 0, 5, 2];
        Create("Footpath").AddComponent<MeshCollider>().SetTriangles(corners, triangles);
    }
}
