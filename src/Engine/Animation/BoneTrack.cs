using System.Numerics;

namespace Shahar.Engine.Animation;

/// <summary>The keys of one bone in a clip, sorted by time.</summary>
public sealed class BoneTrack
{
    /// <summary>A track for a named bone.</summary>
    public BoneTrack(string bone, BoneKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        Bone = bone;
        Keys = [.. keys.OrderBy(k => k.Time)];
    }

    /// <summary>The bone's name in the rig.</summary>
    public string Bone { get; }

    /// <summary>The keys, by time.</summary>
    public BoneKey[] Keys { get; }

    /// <summary>The pose at a time, interpolated between keys (wrapping to the first key when looping).</summary>
    public void Sample(float time, float length, bool loop, out Quaternion rotation, out Vector3 offset)
    {
        var keys = Keys;
        if (keys.Length == 1 || time <= keys[0].Time && !loop)
        {
            rotation = keys[0].Rotation;
            offset = keys[0].Offset;
            return;
        }
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        BoneKey a, b;
        float span, t;
        if (next == keys.Length)
        {
            a = keys[^1];
            if (!loop)
            {
                rotation = a.Rotation;
                offset = a.Offset;
                return;
            }
            b = keys[0];
            span = length - a.Time + b.Time;
            t = span > 1e-6f ? (time - a.Time) / span : 0f;
        }
        else if (next == 0)
        {
            a = keys[^1];
            b = keys[0];
            span = length - a.Time + b.Time;
            t = span > 1e-6f ? (time + length - a.Time) / span : 0f;
        }
        else
        {
            a = keys[next - 1];
            b = keys[next];
            span = b.Time - a.Time;
            t = span > 1e-6f ? (time - a.Time) / span : 0f;
        }
        t = Math.Clamp(t, 0f, 1f);
        // Smooth in and out between keys: keyframed limbs read as motion, not as ticking.
        t = t * t * (3f - 2f * t);
        rotation = Quaternion.Slerp(a.Rotation, b.Rotation, t);
        offset = Vector3.Lerp(a.Offset, b.Offset, t);
    }
}
