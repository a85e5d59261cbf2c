using System.Numerics;

namespace Shahar.Content.Characters;

/// <summary>Where each bone's joint sits in its parent, for a build; the standard build is 1.75 m tall with its feet at the origin.</summary>
internal sealed class Skeleton
{
    // The standard build's measures, in metres.
    public const float HipsHeight = 0.95f;
    public const float ThighLength = 0.44f;
    public const float ShinLength = 0.42f;
    public const float AnkleHeight = 0.06f;
    public const float UpperArmLength = 0.29f;
    public const float ForearmLength = 0.255f;
    const float HipSocket = -0.03f;
    const float HipSpread = 0.095f;
    const float SpineRise = 0.10f;
    const float ChestRise = 0.22f;
    const float NeckRise = 0.20f;
    const float HeadRise = 0.10f;
    const float ShoulderRise = 0.17f;
    const float ShoulderSpread = 0.185f;
    const float NarrowShoulderSpread = 0.165f;

    readonly Dictionary<string, (string? Parent, Vector3 Position)> joints = new(StringComparer.Ordinal);
    readonly List<string> order = [];
    readonly float height;
    readonly float width;

    public Skeleton(float height, float width, bool feminine)
    {
        this.height = height;
        this.width = width;
        Add(HumanoidBones.Hips, null, new Vector3(0f, HipsHeight, 0f));
        Add(HumanoidBones.Spine, HumanoidBones.Hips, new Vector3(0f, SpineRise, 0f));
        Add(HumanoidBones.Chest, HumanoidBones.Spine, new Vector3(0f, ChestRise, 0f));
        Add(HumanoidBones.Neck, HumanoidBones.Chest, new Vector3(0f, NeckRise, 0f));
        Add(HumanoidBones.Head, HumanoidBones.Neck, new Vector3(0f, HeadRise, 0f));
        foreach (var side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            float x = side == Side.Left ? -1f : 1f;
            float shoulder = feminine ? NarrowShoulderSpread : ShoulderSpread;
            Add(HumanoidBones.Of("UpperArm", side), HumanoidBones.Chest, new Vector3(x * shoulder, ShoulderRise, 0f));
            Add(HumanoidBones.Of("LowerArm", side), HumanoidBones.Of("UpperArm", side), new Vector3(0f, -UpperArmLength, 0f));
            Add(HumanoidBones.Of("Hand", side), HumanoidBones.Of("LowerArm", side), new Vector3(0f, -ForearmLength, 0f));
            Add(HumanoidBones.Of("UpperLeg", side), HumanoidBones.Hips, new Vector3(x * HipSpread, HipSocket, 0f));
            Add(HumanoidBones.Of("LowerLeg", side), HumanoidBones.Of("UpperLeg", side), new Vector3(0f, -ThighLength, 0f));
            Add(HumanoidBones.Of("Foot", side), HumanoidBones.Of("LowerLeg", side), new Vector3(0f, -ShinLength, 0f));
        }
    }

    /// <summary>Bones in the order they are made, parents first.</summary>
    public IReadOnlyList<string> Bones => order;

    /// <summary>The bone a bone hangs from, or null for the hips (which hang from the root).</summary>
    public string? ParentOf(string bone) => joints[bone].Parent;

    /// <summary>The bone's joint in its parent's space, scaled to the build.</summary>
    public Vector3 JointOf(string bone) => Scaled(joints[bone].Position);

    /// <summary>A point of the standard build's body part, scaled to this build.</summary>
    public Vector3 Scaled(Vector3 p) => new(p.X * width, p.Y * height, p.Z * (0.5f + 0.5f * width));

    void Add(string bone, string? parent, Vector3 position)
    {
        joints.Add(bone, (parent, position));
        order.Add(bone);
    }
}
