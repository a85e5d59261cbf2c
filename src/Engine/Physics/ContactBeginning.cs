using System.Numerics;
using Jitter2.Dynamics;

namespace Shahar.Engine.Physics;

/// <summary>One shape pair's contact that began this step, measured when it began.</summary>
/// <remarks>The normal points towards B's side; velocities are those of the contact point on each side.</remarks>
internal struct ContactBeginning
{
    public Arbiter Arbiter;
    public ObjectPair Pair;
    public ulong Key1;
    public ulong Key2;
    public Collider A;
    public Collider B;
    public Vector3 Point;
    public Vector3 Normal;
    public Vector3 VelocityA;
    public Vector3 VelocityB;
}
