using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

/// <summary>A collision shape on a scene object; a trigger reports overlaps instead of colliding.</summary>
public abstract class Collider : Component
{
    /// <summary>Reports overlaps without a physical response.</summary>
    public bool IsTrigger { get; set; }
}
