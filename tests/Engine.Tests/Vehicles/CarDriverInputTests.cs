/*
 * Checks what CarDriverInput hands to the car on the same object. The tests add it to a car on a
 * track without the building, give it a Source callback or set its Steer and Throttle, run
 * simulated time and read the car's state.
 */
using Shahar.Engine.Vehicles;

namespace Shahar.Engine.Tests.Vehicles;

public class CarDriverInputTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(-1, 1)]
    public void It_passes_steering_throttle_throttle_again_and_no_handbrake_every_step(int h, int v)
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        var input = car.SceneObject.AddComponent<CarDriverInput>();
        int steps = 0;
        input.Source = () =>
        {
            steps++;
            return (h, v);
        };
        track.Seconds(0.2f);

        // A step lasts 0.02 s, so 0.2 s makes 10 steps with one Source call in each.
        Assert.Equal(10, steps);
        Assert.Equal(h, car.Steering);
        // One axis feeds both pedals: v = 1 gives throttle 1 and foot brake 0, v = -1 gives
        // throttle 0 and foot brake 1.
        Assert.Equal(Math.Max(v, 0), car.Throttle);
        Assert.Equal(Math.Max(-v, 0), car.FootBrake);
        Assert.Equal(0f, car.Handbrake);
    }

    [Fact]
    public void Without_a_source_it_passes_its_two_properties_and_drives_the_car()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        var input = car.SceneObject.AddComponent<CarDriverInput>();
        input.Steer = -1f;
        input.Throttle = 1f;

        track.Seconds(3f);

        // The test never sets Car; the component finds the controller on its own object.
        Assert.Same(car, input.Car);
        Assert.Equal(-1f, car.Steering);
        Assert.True(car.SpeedKmh > 20f);
        Assert.True(TestTrack.Heading(car) < -20f);
    }

    [Fact]
    public void A_disabled_driver_input_does_nothing()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        var input = car.SceneObject.AddComponent<CarDriverInput>();
        input.Throttle = 1f;
        input.Steer = 1f;
        input.Enabled = false;

        track.Seconds(2f);

        Assert.Equal(0f, car.Throttle);
        Assert.Equal(0f, car.Steering);
        Assert.InRange(car.Body!.Velocity.Length(), 0f, 0.05f);
    }
}
