/*
 * Drives three cars on a flat track and checks that physics steps, wheel pose reads and ground hit
 * reads allocate no managed memory on the test's thread.
 */
using System.Numerics;
using Shahar.Engine.Vehicles;

namespace Shahar.Engine.Tests.Vehicles;

public class VehicleAllocationTests
{
    [Fact]
    public void Driving_cars_allocate_nothing_per_physics_step()
    {
        using var track = new TestTrack();
        float steer = 0f;
        var cars = new CarPhysicsController[3];
        for (int i = 0; i < cars.Length; i++)
        {
            cars[i] = track.Car(position: new Vector3(i * 10f, 0f, 0f), name: $"car {i}");
            var input = cars[i].SceneObject.AddComponent<CarDriverInput>();
            input.Source = () => (steer, 1f);
        }
        // One second of driving before the measuring keeps the one-time costs of the first steps
        // out of the count.
        track.Seconds(1f);

        // The least of a few rounds: the runtime itself may allocate once in a while (recompiling hot code).
        long least = long.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 200; i++)
            {
                steer = MathF.Sin(i * 0.05f);
                track.Steps();
                cars[0].Wheels[0].GetWorldPose(out _, out _);
                cars[0].Wheels[0].GetGroundHit(out _);
            }
            // A steady allocation would show in every round and so in the least too; a stray one
            // spoils only its own round.
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Zero bytes would mean little for parked cars.
        Assert.True(cars[0].SpeedKmh > 30f);
        Assert.Equal(0, least);
    }
}
