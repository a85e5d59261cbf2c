namespace Shahar.Game.Vehicles;

/// <summary>A rotor of the mission helicopter, turned by the frame: a main rotor about its z angle, a tail rotor about its x angle.</summary>
public class NpcHelicopter : Behaviour
{
    public float axisZ;
    public float speed = 100f;
    public Vector3 axis;
    public bool ThisIsBackHelix;
    public bool ThisIshelix;

    protected override void OnFrame()
    {
        axisZ += speed * Time.DeltaTime;
        if (ThisIshelix) axis.Z = axisZ;
        else if (ThisIsBackHelix) axis.X = axisZ;
        else return;
        Transform.LocalRotation = EulerAngles.ToQuaternion(axis);
    }
}
