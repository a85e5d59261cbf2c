/*
 * Keeps two maps, from tag and from name, to lists of scene objects, so finders need not scan the
 * whole scene. Scene adds and removes objects as they join and leave, while the Tag and Name
 * setters move them between lists. Lookups compare ordinally and never create a list.
 */
namespace Shahar.Engine.Scene;

/// <summary>The scene's objects by tag and by name, in the order they joined, for the finders.</summary>
internal sealed class SceneIndex
{
    readonly Dictionary<string, List<SceneObject>> byTag = new(StringComparer.Ordinal);
    readonly Dictionary<string, List<SceneObject>> byName = new(StringComparer.Ordinal);

    public void Add(SceneObject o)
    {
        Bucket(byTag, o.Tag).Add(o);
        Bucket(byName, o.Name).Add(o);
    }

    public void Remove(SceneObject o)
    {
        // Looks under the object's current tag and name, so both must match the lists it was filed
        // in.
        if (byTag.TryGetValue(o.Tag, out var t)) t.Remove(o);
        if (byName.TryGetValue(o.Name, out var n)) n.Remove(o);
    }

    /// <summary>
    /// The old tag is passed in because the setter calls this before changing its field. The object
    /// goes to the end of its new list, behind those already there.
    /// </summary>
    public void Retag(SceneObject o, string from, string to)
    {
        if (byTag.TryGetValue(from, out var old)) old.Remove(o);
        Bucket(byTag, to).Add(o);
    }

    public void Rename(SceneObject o, string from, string to)
    {
        if (byName.TryGetValue(from, out var old)) old.Remove(o);
        Bucket(byName, to).Add(o);
    }

    public SceneObject? FirstActiveWithTag(string tag) => FirstActive(byTag, tag);

    public SceneObject? FirstActiveNamed(string name) => FirstActive(byName, name);

    /// <summary>
    /// A list stays in the map after its last object leaves, hence the count check.
    /// </summary>
    public SceneObject? FirstNamed(string name) =>
        byName.TryGetValue(name, out var list) && list.Count > 0 ? list[0] : null;

    public void AllActiveWithTag(string tag, List<SceneObject> results) => AllActive(byTag, tag, results);

    public void AllActiveNamed(string name, List<SceneObject> results) => AllActive(byName, name, results);

    static void AllActive(Dictionary<string, List<SceneObject>> map, string key, List<SceneObject> results)
    {
        // Cleared before the lookup, so an unknown key leaves an empty list rather than old
        // results.
        results.Clear();
        if (!map.TryGetValue(key, out var list)) return;
        foreach (var o in list)
            if (o.ActiveInHierarchy) results.Add(o);
    }

    /// <summary>
    /// Hands out the index's own list, so later joins, removals and retags show through it.
    /// </summary>
    public IReadOnlyList<SceneObject> AllWithTag(string tag) =>
        byTag.TryGetValue(tag, out var list) ? list : [];

    static SceneObject? FirstActive(Dictionary<string, List<SceneObject>> map, string key)
    {
        if (!map.TryGetValue(key, out var list)) return null;
        foreach (var o in list)
            if (o.ActiveInHierarchy) return o;
        return null;
    }

    static List<SceneObject> Bucket(Dictionary<string, List<SceneObject>> map, string key)
    {
        if (!map.TryGetValue(key, out var list)) map[key] = list = [];
        return list;
    }

    public void Clear()
    {
        byTag.Clear();
        byName.Clear();
    }
}
