using System.Numerics;
using Shahar.Engine.Animation;
using Shahar.Game.Player;
using static Shahar.Content.Characters.HumanoidBones;
using Shahar.Engine.Maths;

namespace Shahar.Content.Characters;

public static partial class CharacterClips
{
    /// <summary>The operation the reload clip calls as it starts.</summary>
    public const string ReloadStart = nameof(AnimationUpdate.reloadingStart);

    /// <summary>The operation the reload clip calls as the new magazine goes in.</summary>
    public const string ReloadRefill = nameof(AnimationUpdate.GunReloadingAnim);

    /// <summary>The operation the reload clip calls as it ends.</summary>
    public const string ReloadEnd = nameof(AnimationUpdate.reloadingEnd);

    // NOTE: the punches name operations of the melee fight, which does not exist yet.
    /// <summary>The operation a punch calls as the fist lands.</summary>
    public const string PunchHitOn = "PunchAttackEnable";

    /// <summary>The operation a punch calls once the fist is drawn back.</summary>
    public const string PunchHitOff = "PunchAttackDisable";

    /// <summary>Arms forward holding a rifle at the shoulder, breathing.</summary>
    public static AnimationClip GunHold => field ??= ClipMaker.Cycle("Gun hold", 2.4f, 1, 12, Rifle);

    /// <summary>Changing the magazine: out, a new one from the belt, in, and the bolt pulled.</summary>
    public static AnimationClip Reload => field ??= ClipMaker.Keys("Reload", 2.2f, false,
    [
        (0f, Rifle(0f)),
        (0.3f, Lowered().Reach(Side.Left, Aimed(0.1f, -0.85f, 0.4f), Aimed(0.35f, 0f, 0.9f))),
        (0.6f, Lowered().Reach(Side.Left, Aimed(0.05f, -0.95f, 0.15f), Aimed(0.25f, -0.3f, 0.9f))),
        (0.95f, Lowered().Reach(Side.Left, Aimed(-0.1f, -0.98f, -0.05f), Aimed(0.4f, -0.6f, 0.5f))),
        (1.3f, Lowered().Reach(Side.Left, Aimed(0.1f, -0.85f, 0.4f), Aimed(0.35f, 0f, 0.9f))),
        (1.55f, Lowered().Turn(Chest, 4f, 14f).Reach(Side.Left, Aimed(0.12f, -0.8f, 0.45f), Aimed(0.4f, 0.15f, 0.9f))),
        (1.85f, Rifle(0f).Reach(Side.Left, Aimed(0.35f, -0.7f, 0.45f), Aimed(0.6f, 0.45f, 0.6f))),
        (2.2f, Rifle(0f)),
    ],
    new AnimationEvent(0.02f, ReloadStart), new AnimationEvent(1.3f, ReloadRefill), new AnimationEvent(2.1f, ReloadEnd));

    /// <summary>A right jab from the guard and back.</summary>
    public static AnimationClip PunchRight => field ??= Punch("Punch right", Side.Right);

    /// <summary>A left jab from the guard and back.</summary>
    public static AnimationClip PunchLeft => field ??= Punch("Punch left", Side.Left);

    /// <summary>Looking down at a phone held in the right hand.</summary>
    public static AnimationClip PhoneLook => field ??= ClipMaker.Cycle("Phone look", 2f, 1, 8, u => new Pose()
        .Turn(Neck, 10f).Turn(Head, 20f + 2f * Wave(u))
        .Reach(Side.Right, new(0.12f, -0.9f, 0.3f), new(-0.35f, 0.6f, 0.7f))
        .Limb("Hand", Side.Right, -24f + 4f * Wave(u, 2f), 0f, -30f));

    /// <summary>Talking on a phone held to the right ear.</summary>
    public static AnimationClip PhoneTalk => field ??= ClipMaker.Cycle("Phone talk", 2f, 1, 8, u => new Pose()
        .Turn(Head, 3f * Wave(u, 2f), 6f * Wave(u), -8f)
        .Reach(Side.Right, new(0.56f, -0.34f, 0.73f), new(-0.51f, 0.77f, -0.37f))
        .Limb("Hand", Side.Right, -10f, 0f, -50f));

    /// <summary>A rifle shot's kick from the ready hold.</summary>
    public static AnimationClip Fire => field ??= ClipMaker.Keys("Fire", 0.3f, false,
    [
        (0f, Rifle(0f)),
        (0.05f, Rifle(0f).Turn(Chest, -6f, 13f).Turn(Head, 2f, -8f)),
        (0.3f, Rifle(0f)),
    ]);


    static AnimationClip Punch(string name, Side side) => ClipMaker.Keys(name, 0.42f, false,
    [
        (0f, Guard()),
        (0.1f, Jab(side)),
        (0.2f, Jab(side)),
        (0.42f, Guard()),
    ],
    new AnimationEvent(0.08f, PunchHitOn), new AnimationEvent(0.24f, PunchHitOff));

    // A rifle at the right shoulder: right elbow out, left hand forward under the barrel; u breathes it a little.
    static Pose Rifle(float u) => new Pose()
        .Turn(Chest, 1f * Wave(u), 10f).Turn(Neck, 2f, -5f).Turn(Head, 6f, -5f)
        .Reach(Side.Right, Aimed(0.3f, -0.75f, 0.4f + 0.02f * Wave(u)), Aimed(-0.55f, 0.35f, 0.75f)).Limb("Hand", Side.Right, -10f)
        .Reach(Side.Left, Aimed(0.3f, -0.55f, 0.8f + 0.02f * Wave(u)), Aimed(0.75f, 0.25f, 0.8f)).Limb("Hand", Side.Left, -5f);

    // A direction in the chest's space, turned back against the chest's turn so the rifle points straight ahead.
    static Vector3 Aimed(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), Angles.Yaw(-10f));

    // The rifle tipped down and in, to look at the magazine well.
    static Pose Lowered() => new Pose()
        .Turn(Chest, 3f, 10f).Turn(Neck, 8f, -4f).Turn(Head, 18f, -6f)
        .Reach(Side.Right, Aimed(0.3f, -0.85f, 0.3f), Aimed(-0.5f, 0.2f, 0.8f)).Limb("Hand", Side.Right, 10f);

    // Fists up by the chin, left shoulder forward.
    static Pose Guard() => new Pose()
        .Turn(Chest, 2f, 10f).Turn(Head, 8f, -8f)
        .Reach(Side.Right, new(0.07f, -0.82f, 0.58f), new(-0.35f, 0.88f, 0.3f)).Limb("Hand", Side.Right, -10f)
        .Reach(Side.Left, new(-0.07f, -0.82f, 0.58f), new(0.35f, 0.88f, 0.3f)).Limb("Hand", Side.Left, -10f);

    // One arm straight out at chin height, that shoulder driven forward.
    static Pose Jab(Side side)
    {
        float inward = side == Side.Right ? 1f : -1f;
        float turn = -22f * inward;
        var straight = new Vector3(0.1f * inward, 0.15f, 1f);
        return Guard().Turn(Chest, 3f, turn).Turn(Head, 8f, -turn * 0.6f)
            .Reach(side, straight, straight).Limb("Hand", side, 0f);
    }
}
