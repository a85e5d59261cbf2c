/*
 * Passes the input axes to the wheels of the listed axles on each physics step, where an axle may
 * steer, drive, do both or do neither, and a missing wheel is skipped.
 */
using Shahar.Engine.Vehicles;

namespace Shahar.Game.Vehicles;

/// <summary>A bare test car: its axles steer and drive straight from the horizontal and vertical input axes.</summary>
public class Testing_car_Controller : Behaviour
{
    public List<Axilinfo> AxilInfos = [];
    public float maxMotorTorque;
    public float maxSteeringAngles;

    protected override void OnPhysicsStep()
    {
        // The torque is not shared out: with a maximum of 400 and the axis at 0.5, each driven
        // wheel gets 200.
        float motor = maxMotorTorque * Input.GetAxis(Direction.VERTICAL_);
        float steer = maxSteeringAngles * Input.GetAxis(Direction.HORIZONTAL_);
        foreach (var axle in AxilInfos)
        {
            if (axle.steering)
            {
                if (axle.leftWheel is { } left) left.SteerAngle = steer;
                if (axle.rightWheel is { } right) right.SteerAngle = steer;
            }
            if (axle.moter)
            {
                if (axle.leftWheel is { } left) left.MotorTorque = motor;
                if (axle.rightWheel is { } right) right.MotorTorque = motor;
            }
        }
    }
}
