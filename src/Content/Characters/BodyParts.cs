using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Characters;

/// <summary>The body of one outfit, made once and shared by every person who wears it: a part for each bone, all in one skinned mesh.</summary>
internal sealed partial class BodyParts
{
    static readonly Dictionary<Outfit, BodyParts> made = [];
    static readonly Colour gold = new(0.86f, 0.66f, 0.22f);
    static readonly Colour dark = new(0.08f, 0.06f, 0.06f);
    // PERF: far off, a person is a few dozen pixels tall: half the facets of every round part look the same, and
    // features under a few centimetres (eyes, buttons, bangles) are smaller than a pixel.
    const float FarDetail = 0.4f;
    const float FarSmallestShape = 0.04f;

    readonly Dictionary<string, Mesh> meshes = new(StringComparer.Ordinal);
    readonly Dictionary<string, Mesh> farMeshes = new(StringComparer.Ordinal);
    readonly Outfit outfit;
    readonly Skeleton skeleton;

    BodyParts(Outfit outfit)
    {
        this.outfit = outfit;
        skeleton = new Skeleton(outfit.Height, outfit.Width, outfit.Feminine);
        Make(HumanoidBones.Hips, Hips);
        Make(HumanoidBones.Spine, Spine);
        Make(HumanoidBones.Chest, Chest);
        Make(HumanoidBones.Neck, Neck);
        Make(HumanoidBones.Head, Head);
        foreach (var side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            Make(HumanoidBones.Of("UpperArm", side), b => UpperArm(b));
            Make(HumanoidBones.Of("LowerArm", side), b => LowerArm(b));
            Make(HumanoidBones.Of("Hand", side), b => Hand(b, side));
            Make(HumanoidBones.Of("UpperLeg", side), b => UpperLeg(b));
            Make(HumanoidBones.Of("LowerLeg", side), b => LowerLeg(b));
            Make(HumanoidBones.Of("Foot", side), b => Foot(b));
        }
        Body = Skinned("Person", meshes);
        FarBody = Skinned("Far person", farMeshes);
    }

    /// <summary>Metres from the camera beyond which a person is drawn as <see cref="FarBody"/>.</summary>
    public const float FarDistance = 18f;

    /// <summary>The whole body: the part of the i-th of <see cref="Skeleton"/>'s bones hangs from that bone.</summary>
    public Mesh Body { get; }

    /// <summary>The body with coarser parts and no small features, for far away; it hangs from the same bones.</summary>
    public Mesh FarBody { get; }

    /// <summary>Where the bones sit for this outfit's build.</summary>
    public Skeleton Skeleton => skeleton;

    /// <summary>The parts of an outfit, made on first use.</summary>
    public static BodyParts For(Outfit outfit)
    {
        if (!made.TryGetValue(outfit, out var parts)) made[outfit] = parts = new BodyParts(outfit);
        return parts;
    }

    void Make(string bone, Action<MeshBuilder> build)
    {
        meshes[bone] = Part(bone, build, new MeshBuilder());
        farMeshes[bone] = Part(bone, build, new MeshBuilder { Detail = FarDetail, SmallestShape = FarSmallestShape });
    }

    Mesh Part(string bone, Action<MeshBuilder> build, MeshBuilder b)
    {
        // Parts are drawn at the standard build; the scale stretches them to this one.
        b.Transform = Matrix4x4.CreateScale(skeleton.Scaled(Vector3.One));
        build(b);
        return b.Build($"{bone} of a person");
    }

    Mesh Skinned(string name, Dictionary<string, Mesh> parts)
    {
        var inOrder = new Mesh[skeleton.Bones.Count];
        for (int i = 0; i < inOrder.Length; i++) inOrder[i] = parts[skeleton.Bones[i]];
        return Mesh.Skinned(name, inOrder);
    }

    // A round shape squashed front to back, as bodies are.
    static void Flattened(MeshBuilder b, float depth, Action draw)
    {
        b.PushTransform(Matrix4x4.CreateScale(1f, 1f, depth));
        draw();
        b.PopTransform();
    }

    static void Placed(MeshBuilder b, Matrix4x4 placement, Action draw)
    {
        b.PushTransform(placement);
        draw();
        b.PopTransform();
    }

    static Vector3 V(float x, float y, float z) => new(x, y, z);
}
