using Shahar.Engine.Animation;
using static Shahar.Content.Characters.HumanoidBones;
using Shahar.Engine.Maths;

namespace Shahar.Content.Characters;

public static partial class CharacterClips
{
    /// <summary>A jump on the spot: crouch, spring up with the arms, tuck the knees, reach the feet down to land.</summary>
    public static AnimationClip Jump => field ??= ClipMaker.Keys("Jump", 0.9f, false,
    [
        (0f, Stand()),
        (0.12f, Crouch(0.12f).Limbs("UpperArm", 40f, 8f).Limbs("LowerArm", -25f)),
        (0.24f, new Pose().Turn(Spine, -2f).Limbs("UpperArm", -150f, 14f).Limbs("LowerArm", -15f)
            .Limbs("UpperLeg", 4f).Limbs("LowerLeg", 6f).Limbs("Foot", 32f)),
        (0.42f, Tuck()),
        (0.6f, Tuck()),
        (0.8f, new Pose().Turn(Spine, 6f).Limbs("UpperArm", -40f, 28f).Limbs("LowerArm", -30f)
            .Limbs("UpperLeg", -30f, 4f).Limbs("LowerLeg", 36f).Limbs("Foot", 8f)),
        (0.9f, Stand()),
    ]);

    /// <summary>A forward roll over the shoulder, from a crouch back up to standing.</summary>
    public static AnimationClip Roll => field ??= ClipMaker.Keys("Roll", 1.1f, false,
    [
        (0f, Stand()),
        (0.16f, Crouch(0.32f).Turn(Spine, 40f).Limbs("UpperArm", -70f, 10f)),
        (0.34f, Ball(-0.5f, 95f)),
        (0.52f, Ball(-0.52f, 190f)),
        (0.7f, Ball(-0.5f, 280f)),
        (0.88f, Crouch(0.36f).Turn(Spine, 30f).Limbs("UpperArm", -60f, 12f)),
        (1.1f, Stand()),
    ]);

    /// <summary>A back flip: spring up, turn over backwards tucked, land crouched.</summary>
    public static AnimationClip BackFlip => field ??= ClipMaker.Keys("Back flip", 1.2f, false,
    [
        (0f, Stand()),
        (0.16f, Crouch(0.18f).Limbs("UpperArm", 35f, 10f)),
        (0.32f, new Pose().Move(Hips, 0f, 0.3f, 0f).Turn(Hips, -40f).Limbs("UpperArm", -160f, 15f).Limbs("Foot", 30f)),
        (0.5f, Ball(0.45f, -140f, 0.75f)),
        (0.68f, Ball(0.4f, -250f, 0.7f)),
        (0.86f, new Pose().Move(Hips, 0f, 0.25f, 0f).Turn(Hips, -330f).Limbs("UpperArm", -50f, 40f)
            .Limbs("UpperLeg", -30f).Limbs("LowerLeg", 40f)),
        (1.0f, Crouch(0.16f).Limbs("UpperArm", -30f, 30f)),
        (1.2f, Stand()),
    ]);

    /// <summary>The player's death: the knees give, he falls on his back and stays there.</summary>
    public static AnimationClip Death => field ??= ClipMaker.Keys("Death", 1.5f, false,
    [
        (0f, Stand()),
        (0.25f, Crouch(0.14f).Turn(Spine, -10f).Turn(Head, -15f).Limbs("UpperArm", -20f, 25f)),
        (0.6f, new Pose().Move(Hips, 0f, -0.5f, -0.22f).Turn(Hips, -45f).Turn(Spine, -10f).Turn(Head, -20f)
            .Limbs("UpperArm", -40f, 55f).Limbs("LowerArm", -20f)
            .Limb("UpperLeg", Side.Left, -50f, 6f).Limb("UpperLeg", Side.Right, -35f, 10f).Limbs("LowerLeg", 60f)),
        (0.9f, Lying(-0.8f, -0.34f, 0.8f)),
        (1.05f, Lying(-0.78f, -0.35f, 0.8f).Turn(Head, -2f, 30f)),
        (1.5f, Lying(-0.8f, -0.35f, 0.8f).Turn(Head, 4f, 35f)),
    ]);

    /// <summary>A passer-by's death: he sags to his knees and falls forward onto the ground, and stays.</summary>
    public static AnimationClip FallForward => field ??= ClipMaker.Keys("Fall forward", 1.6f, false,
    [
        (0f, Stand()),
        (0.3f, Crouch(0.2f).Turn(Spine, 20f).Turn(Head, 20f).Limbs("UpperArm", -20f, 10f).Limbs("LowerArm", -70f)),
        (0.65f, Kneel()),
        (1.0f, Prone(0.03f)),
        (1.15f, Prone(0.05f)),
        (1.6f, Prone(0f)),
    ]);

    /// <summary>A boss's death: hit in the chest he staggers back, turns and falls on his side, and stays.</summary>
    public static AnimationClip BossDeath => field ??= ClipMaker.Keys("Boss death", 2f, false,
    [
        (0f, Stand()),
        (0.2f, Stand().Move(Hips, 0f, -0.02f, -0.08f).Turn(Spine, -18f).Turn(Chest, -10f).Turn(Head, -25f)
            .Limbs("UpperArm", -35f, 35f).Limbs("LowerArm", -60f)),
        (0.55f, Crouch(0.1f).Move(Hips, 0f, -0.1f, -0.2f).Turn(Hips, 0f, 40f).Turn(Spine, 10f).Turn(Chest, 10f)
            .Limb("UpperArm", Side.Right, -70f, 5f, 20f).Limb("LowerArm", Side.Right, -110f)
            .Limb("UpperArm", Side.Left, 10f, 30f)),
        (0.95f, new Pose().Move(Hips, 0f, -0.5f, -0.25f).Turn(Hips, 10f, 80f, 45f).Turn(Spine, 10f)
            .Limbs("UpperArm", -60f, 40f).Limbs("UpperLeg", -40f).Limbs("LowerLeg", 50f)),
        (1.3f, OnSide()),
        (1.45f, OnSide().Turn(Head, 0f, 0f, 10f)),
        (2f, OnSide()),
    ]);

    /// <summary>A passer-by's punch: feet apart, left foot forward, a right cross.</summary>
    public static AnimationClip Brawl => field ??= ClipMaker.Keys("Brawl", 0.5f, false,
    [
        (0f, Guard().With(Stance())),
        (0.12f, Jab(Side.Right).With(Stance()).Turn(Hips, 0f, -12f)),
        (0.26f, Jab(Side.Right).With(Stance()).Turn(Hips, 0f, -14f)),
        (0.5f, Guard().With(Stance())),
    ]);

    // Hips lowered by a depth with the feet flat under them, the body leaning forward to balance.
    static Pose Crouch(float depth)
    {
        var (thigh, knee) = Bend(Skeleton.ThighLength + Skeleton.ShinLength - depth);
        return new Pose()
            .Move(Hips, 0f, -depth, 0f).Turn(Spine, MathF.Min(30f, 150f * depth))
            .Limbs("UpperLeg", thigh, 4f).Limbs("LowerLeg", knee).Limbs("Foot", -(thigh + knee))
            .Limbs("UpperArm", 10f, 8f).Limbs("LowerArm", -20f);
    }

    // The thigh and knee turns (degrees) that put the ankle straight below the hip at a distance.
    static (float Thigh, float Knee) Bend(float reach)
    {
        const float Upper = Skeleton.ThighLength, Lower = Skeleton.ShinLength;
        float r = Math.Clamp(reach, 0.2f, Upper + Lower);
        float knee = MathF.PI - MathF.Acos(Math.Clamp((Upper * Upper + Lower * Lower - r * r) / (2f * Upper * Lower), -1f, 1f));
        float thigh = MathF.Acos(Math.Clamp((Upper * Upper + r * r - Lower * Lower) / (2f * Upper * r), -1f, 1f));
        return (Angles.ToDegrees(-thigh), Angles.ToDegrees(knee));
    }

    static Pose Tuck() => new Pose()
        .Move(Hips, 0f, 0.05f, 0f).Turn(Spine, 12f).Turn(Head, 6f)
        .Limbs("UpperArm", -60f, 20f).Limbs("LowerArm", -55f)
        .Limbs("UpperLeg", -85f, 6f).Limbs("LowerLeg", 115f).Limbs("Foot", 15f);

    // Curled up, the hips moved up or down by a height and turned head over heels (negative turns backwards).
    static Pose Ball(float height, float over, float tuck = 1f) => new Pose()
        .Move(Hips, 0f, height, 0f).Turn(Hips, over)
        .Turn(Spine, 30f * tuck).Turn(Chest, 15f * tuck).Turn(Head, 30f * tuck)
        .Limbs("UpperArm", -60f, 15f).Limbs("LowerArm", -80f)
        .Limbs("UpperLeg", -110f * tuck, 8f).Limbs("LowerLeg", 130f * tuck).Limbs("Foot", 20f);

    // On his back on the ground, arms flung out, one knee up.
    static Pose Lying(float drop, float back, float spread) => new Pose()
        .Move(Hips, 0f, drop, back).Turn(Hips, -88f).Turn(Spine, -2f).Turn(Head, -4f, 30f)
        .Limb("UpperArm", Side.Left, -30f, 80f * spread, 20f).Limb("LowerArm", Side.Left, -25f)
        .Limb("UpperArm", Side.Right, -10f, 65f * spread, 10f).Limb("LowerArm", Side.Right, -40f)
        .Limb("UpperLeg", Side.Left, -35f, 8f).Limb("LowerLeg", Side.Left, 55f).Limb("Foot", Side.Left, 20f)
        .Limb("UpperLeg", Side.Right, -4f, 12f, 15f).Limb("LowerLeg", Side.Right, 8f).Limb("Foot", Side.Right, 25f);

    static Pose Kneel() => new Pose()
        .Move(Hips, 0f, -0.42f, -0.05f).Turn(Spine, 25f).Turn(Chest, 10f).Turn(Head, 15f)
        .Limbs("UpperArm", -15f, 12f).Limbs("LowerArm", -40f)
        .Limbs("UpperLeg", -10f, 6f).Limbs("LowerLeg", 95f).Limbs("Foot", 40f);

    // Face down on the ground, head turned to one side, a little raised by a bounce.
    static Pose Prone(float bounce) => new Pose()
        .Move(Hips, 0f, -0.8f + bounce, 0.32f).Turn(Hips, 86f).Turn(Spine, -3f).Turn(Neck, -10f).Turn(Head, -10f, 70f)
        .Limb("UpperArm", Side.Left, -150f, 30f).Limb("LowerArm", Side.Left, -40f)
        .Limb("UpperArm", Side.Right, -20f, 40f, 30f).Limb("LowerArm", Side.Right, -20f)
        .Limb("UpperLeg", Side.Left, 4f, 10f).Limb("UpperLeg", Side.Right, -20f, 14f).Limb("LowerLeg", Side.Right, 40f)
        .Limbs("Foot", 40f);

    // Fallen on his left side, turned, knees drawn up.
    static Pose OnSide() => new Pose()
        .Move(Hips, 0f, -0.78f, -0.25f).Turn(Hips, 5f, 85f, 82f).Turn(Spine, 12f).Turn(Head, 10f, 0f, -15f)
        .Limb("UpperArm", Side.Left, -80f, 10f).Limb("LowerArm", Side.Left, -30f)
        .Limb("UpperArm", Side.Right, -30f, 20f).Limb("LowerArm", Side.Right, -50f)
        .Limbs("UpperLeg", -50f, 4f).Limbs("LowerLeg", 70f).Limbs("Foot", 15f);

    static Pose Stance() => new Pose()
        .Move(Hips, 0f, -0.04f, 0f)
        .Limb("UpperLeg", Side.Left, -22f, 6f).Limb("LowerLeg", Side.Left, 24f).Limb("Foot", Side.Left, -2f)
        .Limb("UpperLeg", Side.Right, 12f, 8f, 10f).Limb("LowerLeg", Side.Right, 14f).Limb("Foot", Side.Right, -16f);
}
