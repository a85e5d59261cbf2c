using Shahar.Engine.Animation;
using static Shahar.Content.Characters.HumanoidBones;
using Shahar.Engine.Maths;

namespace Shahar.Content.Characters;

public static partial class CharacterClips
{
    /// <summary>Standing: a slow breath, a slight sway from foot to foot, the head looking about a little.</summary>
    public static AnimationClip Idle => field ??= ClipMaker.Cycle("Idle", BlendLength, 1, 24, Breathing);

    /// <summary>Standing and talking: one hand gestures, the head nods.</summary>
    public static AnimationClip Talk => field ??= ClipMaker.Cycle("Talk", BlendLength, 1, 24, u => Breathing(u)
        .Limb("UpperArm", Side.Right, -24f + 10f * Wave(u, 2f), 12f, 10f)
        .Limb("LowerArm", Side.Right, -72f + 22f * Wave(u, 2f, 0.2f))
        .Limb("Hand", Side.Right, -10f + 12f * Wave(u, 4f), 0f, 20f)
        .Limb("UpperArm", Side.Left, -8f + 8f * Wave(u, 1f, 0.6f), 8f)
        .Limb("LowerArm", Side.Left, -30f - 25f * Bump(u, 0.6f, 0.25f))
        .Turn(Head, 4f * Wave(u, 3f), 10f * Wave(u, 1f, 0.3f)));

    /// <summary>Standing and looking round slowly from side to side.</summary>
    public static AnimationClip LookAround => field ??= ClipMaker.Cycle("Look around", BlendLength, 1, 24, u => Breathing(u)
        .Turn(Chest, -1f, 10f * Wave(u))
        .Turn(Neck, 0f, 12f * Wave(u, 1f, -0.05f))
        .Turn(Head, 5f * Wave(u, 2f), 24f * Wave(u, 1f, -0.08f)));

    /// <summary>A brisk walk in place, four strides.</summary>
    public static AnimationClip Walk => field ??= ClipMaker.Cycle("Walk", BlendLength, Strides, KeysPerStride, u => Gait(u, Stride.Walk));

    /// <summary>A run in place, four strides, in step with the walk.</summary>
    public static AnimationClip Run => field ??= ClipMaker.Cycle("Run", BlendLength, Strides, KeysPerStride, u => Gait(u, Stride.Run));

    /// <summary>Running away in a panic, arms thrown up.</summary>
    public static AnimationClip FleeRun => field ??= ClipMaker.Cycle("Flee", BlendLength, Strides, KeysPerStride, u => Gait(u, Stride.Flee)
        .Turn(Head, -6f, 14f * Wave(u, 0.25f)));

    /// <summary>Standing with a rifle held ready.</summary>
    public static AnimationClip ArmedIdle => field ??= ClipMaker.Cycle("Armed idle", BlendLength, 1, 24, u => Breathing(u).With(Rifle(u)));

    /// <summary>Walking with a rifle held ready, in step with the armed run.</summary>
    public static AnimationClip ArmedWalk => field ??= ClipMaker.Cycle("Armed walk", BlendLength, Strides, KeysPerStride,
        u => Gait(u, Stride.Walk).With(Rifle(u)));

    /// <summary>Running with a rifle held ready.</summary>
    public static AnimationClip ArmedRun => field ??= ClipMaker.Cycle("Armed run", BlendLength, Strides, KeysPerStride,
        u => Gait(u, Stride.Run).With(Rifle(u)));

    /// <summary>A crawl stroke, the body lying forward at the surface (see <see cref="Humanoid.SwimDepth"/>).</summary>
    public static AnimationClip Swim => field ??= ClipMaker.Cycle("Swim", 1.6f, 1, 24, Crawl);

    /// <summary>Falling: arms out for balance, legs bent, a slow flail.</summary>
    public static AnimationClip Fall => field ??= ClipMaker.Cycle("Fall", 1.2f, 1, 12, u => new Pose()
        .Turn(Spine, -6f).Turn(Chest, -4f).Turn(Head, 10f)
        .Limb("UpperArm", Side.Left, -15f + 12f * Wave(u), 72f + 8f * Wave(u, 1f, 0.3f))
        .Limb("UpperArm", Side.Right, -15f - 12f * Wave(u), 72f + 8f * Wave(u, 1f, 0.8f))
        .Limbs("LowerArm", -28f).Limbs("Hand", -10f)
        .Limb("UpperLeg", Side.Left, -42f + 10f * Wave(u), 6f).Limb("LowerLeg", Side.Left, 58f + 8f * Wave(u, 1f, 0.2f))
        .Limb("UpperLeg", Side.Right, -24f - 10f * Wave(u), 6f).Limb("LowerLeg", Side.Right, 72f - 8f * Wave(u, 1f, 0.2f))
        .Limbs("Foot", 12f));

    static Pose Breathing(float u)
    {
        // The hips sway over the feet, and the legs lean back against it so the feet stay where they are.
        float sway = 0.012f * Wave(u);
        float lean = Angles.ToDegrees(-sway / (Skeleton.ThighLength + Skeleton.ShinLength));
        return Stand()
            .Move(Hips, sway, -0.004f, 0f).Turn(Hips, 0f, 2f * Wave(u, 1f, 0.25f), -lean * 0.3f)
            .Turn(Spine, 1f - 0.8f * Wave(u)).Turn(Chest, -1.5f * Wave(u), 0f, lean * 0.3f)
            .Turn(Head, 2f * Wave(u, 2f), 5f * Wave(u, 1f, 0.1f))
            .Move("UpperArm.L", 0f, 0.004f * Wave(u), 0f).Move("UpperArm.R", 0f, 0.004f * Wave(u), 0f)
            .Turn("UpperLeg.L", -3f, 0f, lean).Turn("UpperLeg.R", -3f, 0f, lean)
            .Turn("Foot.L", -2f, 0f, -lean).Turn("Foot.R", -2f, 0f, -lean);
    }

    static Pose Gait(float u, Stride s)
    {
        var p = new Pose();
        float left = Leg(p, Side.Left, u, s);
        float right = Leg(p, Side.Right, Frac(u + 0.5f), s);
        // The foot on the ground decides the height of the hips; a run adds a lift between steps.
        float drop = MathF.Max(left, right) - (Skeleton.ThighLength + Skeleton.ShinLength);
        float lift = s.Flight * (Bump(u, 0.42f, 0.14f) + Bump(u, 0.92f, 0.14f));
        float angle = Tau * u;
        float twist = s.Twist * MathF.Cos(angle);
        p.Move(Hips, -s.Sway * MathF.Sin(angle), drop + lift, 0f).Turn(Hips, 0f, twist, 2f * MathF.Sin(angle));
        p.Turn(Spine, s.Lean * 0.5f, -0.4f * twist).Turn(Chest, s.Lean * 0.5f, -1.2f * twist);
        p.Turn(Neck, -s.Lean * 0.4f, 0.6f * twist).Turn(Head, -s.Lean * 0.4f + 2f * MathF.Cos(2f * angle));
        Arm(p, Side.Left, MathF.Cos(angle), s);
        Arm(p, Side.Right, -MathF.Cos(angle), s);
        return p;
    }

    // One leg at a phase of its own cycle (0: heel down in front); returns how far below the hip its foot reaches.
    static float Leg(Pose p, Side side, float u, Stride s)
    {
        float thigh = s.ThighMiddle - s.Thigh * MathF.Cos(Tau * u);
        float knee = 4f + s.KneeLoad * Bump(u, 0.1f, 0.2f) + s.KneeSwing * Bump(u, 0.7f, 0.23f);
        float ground = -12f * Bump(u, 0.02f, 0.12f) + s.PushOff * Bump(u, 0.55f, 0.12f);
        // Flat on the ground while standing on it; hanging a little toe down while it swings through.
        float foot = ground - (thigh + knee) * (1f - 0.6f * Bump(u, 0.72f, 0.2f));
        p.Limb("UpperLeg", side, thigh, 2f).Limb("LowerLeg", side, knee).Limb("Foot", side, foot);
        return Skeleton.ThighLength * MathF.Cos(Angles.ToRadians(thigh)) + Skeleton.ShinLength * MathF.Cos(Angles.ToRadians(thigh + knee));
    }

    // An arm swinging against the leg of its side: back is 1, forward is -1.
    static void Arm(Pose p, Side side, float back, Stride s)
    {
        float forward = MathF.Max(0f, -back);
        p.Limb("UpperArm", side, s.ArmMiddle + s.Arm * back, s.ArmSpread)
            .Limb("LowerArm", side, -(s.Elbow + s.ElbowSwing * forward))
            .Limb("Hand", side, -6f);
    }

    static Pose Crawl(float u)
    {
        var p = new Pose()
            .Move(Hips, 0f, Humanoid.SwimDepth - Skeleton.HipsHeight, -0.25f).Turn(Hips, 80f)
            .Turn(Spine, 2f, 16f * Wave(u, 1f, 0.25f)).Turn(Chest, 2f)
            .Turn(Neck, -25f).Turn(Head, -22f, 40f * Bump(u, 0.78f, 0.16f));
        Stroke(p, Side.Left, u);
        Stroke(p, Side.Right, Frac(u + 0.5f));
        // A six-beat flutter kick from the hips, toes pointed.
        float kick = Wave(u, 3f);
        p.Limb("UpperLeg", Side.Left, 6f + 12f * kick, 4f).Limb("LowerLeg", Side.Left, 14f + 14f * MathF.Max(0f, kick))
            .Limb("UpperLeg", Side.Right, 6f - 12f * kick, 4f).Limb("LowerLeg", Side.Right, 14f + 14f * MathF.Max(0f, -kick))
            .Limbs("Foot", 45f);
        return p;
    }

    // One arm of the crawl at a phase of its stroke (0: reaching ahead).
    static void Stroke(Pose p, Side side, float u)
    {
        // A full turn of the shoulder: pull under the body, push past the hip, recover over the water.
        float shoulder = -180f + 360f * u;
        float elbow = -8f - 38f * Bump(u, 0.3f, 0.2f) - 75f * Bump(u, 0.75f, 0.18f);
        float spread = 6f + 24f * Bump(u, 0.75f, 0.2f);
        p.Limb("UpperArm", side, shoulder, spread).Limb("LowerArm", side, elbow).Limb("Hand", side, -10f);
    }
}
