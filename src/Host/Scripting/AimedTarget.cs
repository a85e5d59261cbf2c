using Shahar.Engine.Scene;
using Shahar.Game.Npc;

namespace Shahar.Host.Scripting;

/// <summary>
/// An object a script turned to. A pedestrian's controller and generator are taken at once: his body goes a few
/// seconds after death, and his generator's replacement is what a script then waits for.
/// </summary>
public sealed class AimedTarget
{
    /// <summary>Takes what the report follows of an object.</summary>
    public AimedTarget(SceneObject target)
    {
        Object = target;
        Tag = target.Tag;
        Pedestrian = target.GetComponent<NPCController>();
        Generator = Pedestrian?.myGenerator;
    }

    /// <summary>The object itself; it may have been destroyed since.</summary>
    public SceneObject Object { get; }

    /// <summary>The tag it had.</summary>
    public string Tag { get; }

    /// <summary>Its pedestrian controller, when it is a pedestrian.</summary>
    public NPCController? Pedestrian { get; }

    /// <summary>The generator that made the pedestrian; null for anything else or one placed by hand.</summary>
    public NPCGenerator? Generator { get; }
}
