using Shahar.Engine.Vehicles;

namespace Shahar.Game.Vehicles;

/// <summary>One axle of the test car: its two wheels, and whether it drives and whether it steers.</summary>
public class Axilinfo
{
    public WheelCollider? leftWheel;
    public WheelCollider? rightWheel;
    public bool moter;
    public bool steering;
}
