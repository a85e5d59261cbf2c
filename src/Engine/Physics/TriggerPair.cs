using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

/// <summary>A trigger overlap being tracked: the two colliders, their bodies' objects and when it was last seen.</summary>
internal struct TriggerPair
{
    public Collider A;
    public Collider B;
    public SceneObject? BodyA;
    public SceneObject? BodyB;
    public int SeenAt;
    public bool Entered;
}
