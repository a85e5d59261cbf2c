/*
 * Clones a scene object and everything below it in two passes. CopyObjects first builds the new
 * objects and bare components, recording each source and its counterpart in a map. Only then does
 * CopyFields fill the components in, so a field can refer to any part of the tree, even one
 * visited later. The root copy is left without a parent.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Shahar.Engine.Scene;

/// <summary>Deep copies of object trees: every component copied field by field, references into the tree remapped.</summary>
/// <remarks>
/// Arrays and lists are copied (their elements remapped); other reference values (meshes, materials, clips)
/// are shared, as assets are. Fields marked <see cref="NotCopiedAttribute"/> keep the new component's defaults.
/// </remarks>
internal static class ObjectCopier
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsOf = new();

    public static SceneObject Copy(SceneObject source)
    {
        // Keys compare by identity, so a type that defines its own equality cannot make two
        // sources share one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyObjects(source, null, map);
        foreach (var (from, to) in map)
            if (from is Component c) CopyFields(c, (Component)to, map);
        return copy;
    }

    static SceneObject CopyObjects(SceneObject source, SceneObject? parent, Dictionary<object, object> map)
    {
        var copy = new SceneObject(source.Name) { Tag = source.Tag, Layer = source.Layer };
        if (!source.ActiveSelf) copy.SetActive(false);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        if (parent is not null) copy.Transform.SetParent(parent.Transform, false);
        copy.Transform.CopyLocalFrom(source.Transform);
        foreach (var component in source.Components)
        {
            if (component.IsDestroyed) continue;
            // Creates the clone through its parameterless constructor, public or not, so each
            // component type needs one. Constructor and initialiser values remain in the fields
            // that CopyFields skips.
            var clone = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            map[component] = clone;
            copy.AddComponent(clone);
        }
        foreach (var child in source.Transform.Children)
            CopyObjects(child.SceneObject, copy, map);
        return copy;
    }

    static void CopyFields(Component from, Component to, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(from.GetType()))
            field.SetValue(to, CopyValue(field.GetValue(from), map));
        // Clears the created, started and startQueued flags so that the copy gets its own OnCreate
        // and OnStart.
        if (to is Behaviour b) b.ResetAfterCopy();
    }

    static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case SceneObject or Transform or Component:
                // A reference inside the tree becomes its counterpart; one pointing outside, such
                // as to a shared manager, stays as it is.
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array:
                var arrayCopy = (Array)array.Clone();
                // Clone is shallow, which is enough for value elements. Reference elements go
                // through CopyValue again, which remaps them and copies nested arrays and lists.
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (int i = 0; i < arrayCopy.Length; i++) arrayCopy.SetValue(CopyValue(array.GetValue(i), map), i);
                return arrayCopy;
            case IList list when value.GetType().IsGenericType &&
                                 value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) listCopy.Add(CopyValue(item, map));
                return listCopy;
            default:
                return value;
        }
    }

    static FieldInfo[] FieldsOf(Type type) => fieldsOf.GetOrAdd(type, t =>
    {
        var fields = new List<FieldInfo>();
        // Walks up the base types one at a time because reflection does not return a base class's
        // private fields from a derived type. Stopping at Component leaves out its owner and state
        // fields; readonly fields are skipped too, so each copy keeps the ones its constructor
        // made.
        for (var k = t; k is not null && k != typeof(Component); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic |
                                          BindingFlags.DeclaredOnly))
                if (!f.IsInitOnly && f.GetCustomAttribute<NotCopiedAttribute>() is null) fields.Add(f);
        return [.. fields];
    });
}
