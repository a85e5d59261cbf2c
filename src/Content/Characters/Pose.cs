using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Content.Characters;

/// <summary>The turns (in degrees) and moves of some bones at one moment of a clip; bones it leaves out stay at rest.</summary>
/// <remarks>
/// Turns are about the parent's axes: pitch about X (a hanging limb swings forward with a negative pitch, a bone that
/// points up leans forward with a positive one), yaw about Y (positive turns toward the character's right), roll
/// about Z. Limb turns are given once for both sides, with spread and twist measured outward.
/// </remarks>
internal sealed class Pose
{

    readonly Dictionary<string, (Quaternion Rotation, Vector3 Offset)> bones = new(StringComparer.Ordinal);

    /// <summary>The bones this pose sets.</summary>
    public IEnumerable<string> Bones => bones.Keys;

    /// <summary>Turns a bone.</summary>
    public Pose Turn(string bone, float pitch, float yaw = 0f, float roll = 0f) =>
        Set(bone, Quaternion.CreateFromYawPitchRoll(Angles.ToRadians(yaw), Angles.ToRadians(pitch), Angles.ToRadians(roll)));

    /// <summary>
    /// Points one side's arm: the upper arm and the forearm along directions given in the chest's space (x to the
    /// character's right, y up, z forward), each turned the shortest way from hanging straight down.
    /// </summary>
    public Pose Reach(Side side, Vector3 upperArm, Vector3 forearm)
    {
        var upper = FromDown(upperArm);
        var fore = FromDown(Vector3.Transform(forearm, Quaternion.Inverse(upper)));
        return Set(HumanoidBones.Of("UpperArm", side), upper).Set(HumanoidBones.Of("LowerArm", side), fore);
    }

    /// <summary>Moves a bone away from its rest position, in its parent's space (metres).</summary>
    public Pose Move(string bone, float x, float y, float z)
    {
        var rotation = bones.TryGetValue(bone, out var b) ? b.Rotation : Quaternion.Identity;
        bones[bone] = (rotation, new Vector3(x, y, z));
        return this;
    }

    /// <summary>Turns one side's limb bone: spread swings it away from the body, twist turns its front outward.</summary>
    public Pose Limb(string limb, Side side, float pitch, float spread = 0f, float twist = 0f)
    {
        float outward = side == Side.Left ? -1f : 1f;
        return Turn(HumanoidBones.Of(limb, side), pitch, outward * twist, outward * spread);
    }

    /// <summary>Turns a limb bone the same way on both sides.</summary>
    public Pose Limbs(string limb, float pitch, float spread = 0f, float twist = 0f) =>
        Limb(limb, Side.Left, pitch, spread, twist).Limb(limb, Side.Right, pitch, spread, twist);

    /// <summary>This pose with another's bones laid over it.</summary>
    public Pose With(Pose over)
    {
        var p = new Pose();
        foreach (var (k, v) in bones) p.bones[k] = v;
        foreach (var (k, v) in over.bones) p.bones[k] = v;
        return p;
    }

    /// <summary>The rotation and offset of a bone; rest when the pose leaves it out.</summary>
    public (Quaternion Rotation, Vector3 Offset) Of(string bone) =>
        bones.TryGetValue(bone, out var b) ? b : (Quaternion.Identity, Vector3.Zero);

    Pose Set(string bone, Quaternion rotation)
    {
        var offset = bones.TryGetValue(bone, out var b) ? b.Offset : Vector3.Zero;
        bones[bone] = (rotation, offset);
        return this;
    }

    // The shortest turn that swings a bone hanging along −Y to point along a direction.
    static Quaternion FromDown(Vector3 direction)
    {
        var to = Vector3.Normalize(direction);
        var down = -Vector3.UnitY;
        float dot = Vector3.Dot(down, to);
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Cross(down, to);
        return Quaternion.Normalize(new Quaternion(axis, 1f + dot));
    }
}
