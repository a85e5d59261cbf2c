using Shahar.Engine.Animation;
using static Shahar.Content.Characters.HumanoidBones;

namespace Shahar.Content.Characters;

public static partial class CharacterClips
{
    /// <summary>Seated on a motorbike (see <see cref="Humanoid.SeatHeight"/>): feet on the pegs, hands on the bars.</summary>
    public static AnimationClip Ride => field ??= ClipMaker.Cycle("Ride", 2f, 1, 8, u => Seated(u));

    /// <summary>Seated, leaning over into a left-hand turn (the rider's "RightSide" pose, which the left key starts).</summary>
    public static AnimationClip RideLean => field ??= ClipMaker.Cycle("Ride lean", 2f, 1, 8, u => Seated(u)
        .Turn(Hips, 0f, 0f, 12f).Turn(Spine, 16f, 0f, 16f).Turn(Chest, 6f, 0f, 8f).Turn(Head, -10f, 0f, -28f)
        .Limb("LowerArm", Side.Left, -48f).Limb("LowerArm", Side.Right, -12f));

    /// <summary>Seated, pushing the bike backwards with the feet and looking back over the right shoulder.</summary>
    public static AnimationClip RideReverse => field ??= ClipMaker.Cycle("Ride reverse", 1.6f, 1, 12, u => Seated(u)
        .Turn(Chest, 4f, 22f).Turn(Neck, 0f, 20f).Turn(Head, -8f, 40f)
        .Limb("UpperLeg", Side.Left, -40f + 14f * Wave(u), 16f).Limb("LowerLeg", Side.Left, 40f - 12f * Wave(u)).Limb("Foot", Side.Left, 5f)
        .Limb("UpperLeg", Side.Right, -40f - 14f * Wave(u), 16f).Limb("LowerLeg", Side.Right, 40f + 12f * Wave(u)).Limb("Foot", Side.Right, 5f));

    /// <summary>Shot in his seat: the head and chest drop forward and the arms fall from the controls.</summary>
    public static AnimationClip SlumpInSeat => field ??= ClipMaker.Keys("Slump in seat", 0.8f, false,
    [
        (0f, Seated(0f)),
        (0.8f, Seated(0f).Turn(Spine, 38f).Turn(Chest, 14f).Turn(Neck, 20f).Turn(Head, 30f).Limbs("UpperArm", -10f, 14f).Limbs("LowerArm", -8f)),
    ]);

    static Pose Seated(float u) => new Pose()
        .Move(Hips, 0f, SeatDrop + 0.004f * Wave(u, 2f), 0f)
        .Turn(Spine, 16f + Wave(u)).Turn(Chest, 6f).Turn(Neck, -8f).Turn(Head, -12f)
        .Limbs("UpperArm", -58f, 8f).Limbs("LowerArm", -24f).Limbs("Hand", -12f)
        .Limbs("UpperLeg", -72f, 14f).Limbs("LowerLeg", 84f).Limbs("Foot", -8f);

    // The seated hips sit lower than the standing ones, on the saddle.
    const float SeatDrop = Humanoid.SeatHeight + 0.06f - Skeleton.HipsHeight;
}
