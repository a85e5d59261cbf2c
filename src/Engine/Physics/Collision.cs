using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

/// <summary>A solid contact that began this physics step.</summary>
public sealed class Collision
{
    /// <summary>The other object.</summary>
    public required SceneObject Other { get; init; }
}
