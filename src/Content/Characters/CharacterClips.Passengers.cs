using System.Numerics;
using Shahar.Engine.Animation;
using static Shahar.Content.Characters.HumanoidBones;

namespace Shahar.Content.Characters;

public static partial class CharacterClips
{
    /// <summary>Standing at the kerb and hailing a rickshaw: the right arm up, the hand swinging over the head.</summary>
    public static AnimationClip Hail => field ??= ClipMaker.Cycle("Hail", 1.2f, 1, 16, u => Breathing(u)
        .Reach(Side.Right, new Vector3(0.55f, 0.8f, 0.25f), new Vector3(0.5f * Wave(u, 2f), 1f, 0.2f))
        .Turn(Head, -6f, 10f));

    /// <summary>Seated on a rickshaw's bench (see <see cref="Humanoid.SeatHeight"/>), hands in the lap.</summary>
    public static AnimationClip Sit => field ??= ClipMaker.Cycle("Sit", 2f, 1, 8, u => Seated(u)
        .Turn(Spine, 4f + Wave(u)).Limbs("UpperArm", -28f, 6f).Limbs("LowerArm", -50f));
}
