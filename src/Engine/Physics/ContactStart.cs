namespace Shahar.Engine.Physics;

/// <summary>A solid contact between two objects that began this step: its first shape pair and how hard it pushed.</summary>
internal struct ContactStart
{
    public ContactBeginning First;
    public float Impulse;
}
