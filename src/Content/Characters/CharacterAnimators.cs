using Shahar.Engine.Animation;

namespace Shahar.Content.Characters;

/// <summary>
/// The animation definitions of the game's people, made once and shared by every controller of that kind: the
/// player, passers-by, police officers, mission bosses and motorbike riders. Every change of state cross-fades.
/// </summary>
public static partial class CharacterAnimators
{
    /// <summary>The upper-body layer's state that leaves the body to the layer below.</summary>
    public const string Free = "Empty";

    /// <summary>The state that blends standing, walking and running by speed.</summary>
    public const string Locomotion = "Locomotion";

    /// <summary>A passer-by's standing state of talking with his hands.</summary>
    public const string Talking = "Talk";

    /// <summary>A passer-by's standing states, which follow one another in turn.</summary>
    public static readonly string[] Standing = ["Idle", Talking, "LookAround"];

    /// <summary>The death state, which nothing leaves.</summary>
    public const string Dead = "Death";

    /// <summary>A fade of a number of seconds, as the fraction of the target clip that transitions take.</summary>
    static float Seconds(float seconds, AnimationClip target) => seconds / target.Length;

    /// <summary>An upper-body clip that animates nothing, so the body below shows through.</summary>
    static AnimationClip Nothing => field ??= new AnimationClip("Nothing", 1f, true, []);

    static AnimationState Blend(string name, string parameter, params (float, AnimationClip)[] clips) => new(name, parameter, clips);

    static AnimationLayer UpperLayer(AnimatorDefinition definition) =>
        definition.Layer(new AnimationLayer("Upper body", HumanoidBones.UpperBody));
}
