using Shahar.Engine.Animation;

namespace Shahar.Content.Characters;

public static partial class CharacterAnimators
{
    /// <summary>A rickshaw's waiting passenger, hailing it from the kerb.</summary>
    public static AnimatorDefinition Hailing => field ??= OneState("Hail", CharacterClips.Hail);

    /// <summary>A rickshaw's passenger seated aboard.</summary>
    public static AnimatorDefinition Sitting => field ??= OneState("Sit", CharacterClips.Sit);

    static AnimatorDefinition OneState(string name, AnimationClip clip)
    {
        var d = new AnimatorDefinition();
        d.Layer(new AnimationLayer("Body")).Add(new AnimationState(name, clip));
        return d;
    }
}
