using System.Numerics;
using Jitter2.Dynamics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

/// <summary>A solid contact between two objects that began this step, measured when it began.</summary>
/// <remarks>The normal points towards B's side; velocities are those of the contact point on each side.</remarks>
internal struct ContactStart
{
    public Arbiter Arbiter;
    public ObjectPair Pair;
    public Collider A;
    public Collider B;
    public SceneObject? BodyA;
    public SceneObject? BodyB;
    public Vector3 Point;
    public Vector3 Normal;
    public Vector3 VelocityA;
    public Vector3 VelocityB;
    public float Impulse;
}
