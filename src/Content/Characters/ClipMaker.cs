using Shahar.Engine.Animation;

namespace Shahar.Content.Characters;

/// <summary>Makes clips from key poses, or from a pose worked out for each moment of a repeating cycle.</summary>
internal static class ClipMaker
{
    /// <summary>
    /// A clip through key poses at times in seconds. Every bone any pose sets gets a track; a looping clip runs from
    /// its last key back to its first, so the first pose must not be repeated at the end.
    /// </summary>
    public static AnimationClip Keys(string name, float length, bool loop, (float Time, Pose Pose)[] keys, params AnimationEvent[] events)
    {
        var names = new List<string>();
        foreach (var (_, pose) in keys)
            foreach (var bone in pose.Bones)
                if (!names.Contains(bone)) names.Add(bone);
        var tracks = new BoneTrack[names.Count];
        for (int t = 0; t < names.Count; t++)
        {
            var boneKeys = new BoneKey[keys.Length];
            for (int k = 0; k < keys.Length; k++)
            {
                var (rotation, offset) = keys[k].Pose.Of(names[t]);
                boneKeys[k] = new BoneKey(keys[k].Time, rotation, offset);
            }
            tracks[t] = new BoneTrack(names[t], boneKeys);
        }
        return new AnimationClip(name, length, loop, tracks, events);
    }

    /// <summary>A looping clip of a whole number of cycles, each sampled at evenly spaced phases (0 to 1) of a pose function.</summary>
    public static AnimationClip Cycle(string name, float length, int cycles, int keysPerCycle, Func<float, Pose> poseAt)
    {
        int count = cycles * keysPerCycle;
        var keys = new (float, Pose)[count];
        for (int i = 0; i < count; i++)
        {
            float phase = (float)(i % keysPerCycle) / keysPerCycle;
            keys[i] = (length * i / count, poseAt(phase));
        }
        return Keys(name, length, loop: true, keys);
    }
}
