/*
 * Holds W and A for 60 steps against a Testing_car_Controller with one steered, one driven and one
 * passive axle, and checks which wheel values it writes on which axle.
 */
using Shahar.Engine.Input;
using Shahar.Engine.Vehicles;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public class Testing_car_ControllerTests : GameTest
{
    [Fact]
    public void The_axes_steer_the_steering_axles_and_drive_the_driven_ones_and_leave_the_others_alone()
    {
        Testing_car_Controller test = null!;
        Build(_ =>
        {
            test = Create("test car").AddComponent<Testing_car_Controller>();
            (test.maxMotorTorque, test.maxSteeringAngles) = (400f, 30f);
            test.AxilInfos.Add(Axle("front", steering: true, driven: false));
            test.AxilInfos.Add(Axle("rear", steering: false, driven: true));
            test.AxilInfos.Add(Axle("spare", steering: false, driven: false));
        });
        // Marks the left wheels with 5 and 50, which differ from the expected outputs, so the
        // checks below can tell an untouched wheel from one that was written with zero.
        foreach (var axle in test.AxilInfos) (axle.leftWheel!.SteerAngle, axle.leftWheel.MotorTorque) = (5f, 50f);

        Runtime.Input.SetKey(Key.W, true);
        Runtime.Input.SetKey(Key.A, true);
        Step(60);

        var (front, rear, spare) = (test.AxilInfos[0], test.AxilInfos[1], test.AxilInfos[2]);
        // A steers to the negative end, the full -30 of maxSteeringAngles, while the front torque
        // keeps its 50 because that axle is not driven.
        Assert.Equal((-30f, -30f, 50f), (front.leftWheel!.SteerAngle, front.rightWheel!.SteerAngle, front.leftWheel.MotorTorque));
        Assert.Equal((400f, 400f, 5f), (rear.leftWheel!.MotorTorque, rear.rightWheel!.MotorTorque, rear.leftWheel.SteerAngle));
        Assert.Equal((5f, 50f), (spare.leftWheel!.SteerAngle, spare.leftWheel.MotorTorque));
    }

    Axilinfo Axle(string name, bool steering, bool driven) => new()
    {
        leftWheel = Create($"{name} left").AddComponent<WheelCollider>(),
        rightWheel = Create($"{name} right").AddComponent<WheelCollider>(),
        steering = steering,
        moter = driven,
    };
}
