/*
 * Finds bones by walking the transforms below this component's own, and poses them relative to the
 * rest pose read on that walk. The walk runs on the first lookup, count or rest call and is kept
 * once it finds a bone, so the character must still stand at rest then. A name's index is its
 * place in all three lists.
 */
using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Animation;

/// <summary>The bone objects of a character, by name, with their rest pose.</summary>
public sealed class Rig : Component
{
    [NotCopied] readonly Dictionary<string, int> index = new(StringComparer.Ordinal);
    [NotCopied] readonly List<Transform> bones = [];
    [NotCopied] readonly List<Quaternion> restRotation = [];
    [NotCopied] readonly List<Vector3> restPosition = [];

    /// <summary>Number of bones found.</summary>
    public int BoneCount => Bind().Count;

    /// <summary>The bone's transform, or null.</summary>
    public Transform? Bone(string name)
    {
        Bind();
        return index.TryGetValue(name, out int i) ? bones[i] : null;
    }

    /// <summary>The index of a bone, or -1.</summary>
    public int IndexOf(string name)
    {
        Bind();
        return index.TryGetValue(name, out int i) ? i : -1;
    }

    /// <summary>
    /// Does not bind, so the index must come from an earlier IndexOf.
    /// </summary>
    internal void Pose(int bone, Quaternion rotation, Vector3 offset)
    {
        var t = bones[bone];
        t.LocalRotation = restRotation[bone] * rotation;
        t.LocalPosition = restPosition[bone] + offset;
    }

    internal string NameOf(int bone) => bones[bone].SceneObject.Name;

    /// <summary>Puts every bone back to its rest pose.</summary>
    public void Rest()
    {
        Bind();
        for (int i = 0; i < bones.Count; i++) Pose(i, Quaternion.Identity, Vector3.Zero);
    }

    List<Transform> Bind()
    {
        if (bones.Count > 0) return bones;
        Collect(Transform);
        return bones;
    }

    void Collect(Transform t)
    {
        foreach (var child in t.Children)
        {
            string name = child.SceneObject.Name;
            // On a duplicate name the first bone met, parents before children, keeps it; the later
            // one is left unposed, but its children are still searched.
            if (!index.ContainsKey(name))
            {
                index[name] = bones.Count;
                bones.Add(child);
                restRotation.Add(child.LocalRotation);
                restPosition.Add(child.LocalPosition);
            }
            Collect(child);
        }
    }
}
