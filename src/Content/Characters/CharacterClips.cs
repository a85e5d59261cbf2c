using Shahar.Engine.Animation;
using static Shahar.Content.Characters.HumanoidBones;

namespace Shahar.Content.Characters;

/// <summary>
/// Every person's keyframed clips, made once. Motion is in place: the root does not travel, the hips carry the
/// bob and sway. The clips of a speed blend share one length and one foot timing, so walk and run mix in step.
/// </summary>
public static partial class CharacterClips
{
    /// <summary>The length of every clip in a speed blend: one breath standing, four strides walking or running.</summary>
    public const float BlendLength = 3.2f;

    /// <summary>Two-step cycles in a blend clip (one cycle is 0.8 s).</summary>
    const int Strides = 4;

    /// <summary>Keys per two-step cycle: close enough that the eased steps between keys read as one smooth swing.</summary>
    const int KeysPerStride = 16;

    const float Tau = MathF.PI * 2f;

    /// <summary>Every clip, for checks that each one fits the humanoid.</summary>
    public static IReadOnlyList<AnimationClip> All =>
    [
        Idle, Talk, LookAround, Walk, Run, FleeRun, ArmedIdle, ArmedWalk, ArmedRun, Swim, Fall,
        Jump, Roll, BackFlip, Death, FallForward, BossDeath, Brawl,
        GunHold, Reload, PunchRight, PunchLeft, PhoneLook, PhoneTalk, Fire,
        Ride, RideLean, RideReverse, SlumpInSeat,
    ];

    /// <summary>A smooth bump of height 1 at a phase, falling to 0 a width away either side (phases wrap at 1).</summary>
    static float Bump(float phase, float at, float width)
    {
        float d = MathF.Abs(phase - at);
        d = MathF.Min(d, 1f - d);
        return d >= width ? 0f : 0.5f + 0.5f * MathF.Cos(MathF.PI * d / width);
    }

    static float Wave(float phase, float times = 1f, float shift = 0f) => MathF.Sin(Tau * (phase * times + shift));

    static float Frac(float v) => v - MathF.Floor(v);

    // A standing person at rest: knees soft, arms hanging a little away from the body.
    static Pose Stand() => new Pose()
        .Limbs("UpperArm", 2f, 6f).Limbs("LowerArm", -10f).Limbs("Hand", -4f)
        .Limbs("UpperLeg", -3f).Limbs("LowerLeg", 5f).Limbs("Foot", -2f);
}
