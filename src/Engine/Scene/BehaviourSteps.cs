/*
 * Uses reflection to learn which steps a behaviour type overrides, and keeps the answers as flags.
 * Behaviour.Steps calls Of with its run-time type, and the cache hands every instance of that type
 * the same object.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Shahar.Engine.Scene;

/// <summary>Which steps a behaviour type overrides, found once per type so that a frame skips the steps nobody uses.</summary>
internal sealed class BehaviourSteps
{
    static readonly ConcurrentDictionary<Type, BehaviourSteps> cache = new();

    BehaviourSteps(Type type)
    {
        Frame = Overrides(type, "OnFrame");
        LateFrame = Overrides(type, "OnLateFrame");
        PhysicsStep = Overrides(type, "OnPhysicsStep");
        Gui = Overrides(type, "OnGui");
        Triggers = Overrides(type, "OnTriggerEnter") || Overrides(type, "OnTriggerStay") || Overrides(type, "OnTriggerExit");
        Collisions = Overrides(type, "OnCollisionEnter");
    }

    public bool Frame { get; }
    public bool LateFrame { get; }
    public bool PhysicsStep { get; }
    public bool Gui { get; }
    public bool Triggers { get; }
    public bool Collisions { get; }

    public static BehaviourSteps Of(Type type) => cache.GetOrAdd(type, t => new BehaviourSteps(t));

    static bool Overrides(Type type, string name)
    {
        // The lookup yields the most derived version, so a declaring type of Behaviour means
        // nobody overrode it. The names are plain strings: renaming a step in Behaviour alone
        // makes this null, and the flag turns false without an error.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }
}
