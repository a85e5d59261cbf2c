using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

/// <summary>The physics world of the live scene.</summary>
public sealed class PhysicsWorld
{
    internal PhysicsWorld(Runtime runtime) => Runtime = runtime;

    internal Runtime Runtime { get; }

    /// <summary>Advances the world by one fixed step and delivers its events.</summary>
    internal void Step(float seconds) { }

    /// <summary>Removes every body.</summary>
    internal void Clear() { }
}
