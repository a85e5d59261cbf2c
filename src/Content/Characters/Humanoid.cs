using System.Numerics;
using Shahar.Engine.Animation;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.Characters;

/// <summary>
/// Makes procedural people: an object tree of bones from the hips down to the hands and feet, each drawing its body
/// part, with a rig and an animation controller on the root. Feet at the root's origin, facing +Z.
/// </summary>
public static class Humanoid
{
    /// <summary>The standard build's height in metres (an outfit's height scales it).</summary>
    public const float StandardHeight = 1.75f;

    /// <summary>How high above the root a swimmer's back lies: put the root this far below the water's surface.</summary>
    public const float SwimDepth = 1.12f;

    /// <summary>How high above the root a seated rider's seat is: put the root this far below the saddle.</summary>
    public const float SeatHeight = 0.86f;

    /// <summary>The one material every person is drawn with; the colours are in the vertices.</summary>
    public static Material Material { get; } = new("Person");

    /// <summary>
    /// A detached person (a template, or an object to add to a scene) in an outfit, animated by a shared definition.
    /// The body of an outfit is made on its first use and shared after; it hangs from the bones and draws from the root.
    /// </summary>
    public static SceneObject Build(string name, Outfit outfit, AnimatorDefinition? animator = null)
    {
        var parts = BodyParts.For(outfit);
        var skeleton = parts.Skeleton;
        var root = new SceneObject(name);
        var bones = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        var order = new Transform[skeleton.Bones.Count];
        for (int i = 0; i < order.Length; i++)
        {
            string bone = skeleton.Bones[i];
            var parent = skeleton.ParentOf(bone) is { } p ? bones[p] : root;
            var o = new SceneObject(bone);
            o.Transform.SetParent(parent.Transform, false);
            o.Transform.LocalPosition = skeleton.JointOf(bone);
            bones[bone] = o;
            order[i] = o.Transform;
        }
        // PERF: one draw for the whole body rather than one for each of its parts.
        var body = root.AddComponent<MeshRenderer>();
        body.Mesh = parts.Body;
        body.FarMesh = parts.FarBody;
        body.FarDistance = BodyParts.FarDistance;
        body.Material = Material;
        body.Bones = order;
        var hold = new SceneObject(HumanoidBones.GunHoldPoint);
        hold.Transform.SetParent(bones["Hand.R"].Transform, false);
        hold.Transform.LocalPosition = skeleton.Scaled(new Vector3(0f, -0.075f, 0.01f));
        root.AddComponent<Rig>();
        root.AddComponent<AnimationController>().Definition = animator;
        return root;
    }

    /// <summary>
    /// Puts a spawned person out of step with the others: a slightly different pace, and for passers-by a standing
    /// variant drawn at random, so a crowd made at one moment does not breathe and gesture as one.
    /// </summary>
    public static void Vary(SceneObject person, Random random)
    {
        if (person.GetComponent<AnimationController>() is not { Definition: { } definition } animator) return;
        animator.Speed = 0.92f + 0.16f * random.NextSingle();
        if (definition.HasState(CharacterAnimators.Talking)) animator.Play(CharacterAnimators.Standing[random.Next(CharacterAnimators.Standing.Length)]);
    }
}
