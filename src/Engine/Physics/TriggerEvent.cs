using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

/// <summary>An enter, stay or exit waiting to be delivered to both sides of a pair.</summary>
internal readonly record struct TriggerEvent(
    BehaviourStep Step, long Key, Collider A, SceneObject? BodyA, Collider B, SceneObject? BodyB);
