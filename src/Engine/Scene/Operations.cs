using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Shahar.Engine.Scene;

/// <summary>The operations of a behaviour type that can be called by name, resolved once per type and name.</summary>
internal sealed class Operations
{
    static readonly ConcurrentDictionary<Type, Operations> cache = new();
    readonly Type type;
    readonly ConcurrentDictionary<string, Action<Behaviour>?> actions = new();
    readonly ConcurrentDictionary<string, Func<Behaviour, IEnumerator>?> routines = new();

    Operations(Type type) => this.type = type;

    public static Operations Of(Type type) => cache.GetOrAdd(type, t => new Operations(t));

    /// <summary>A parameterless operation by name (its result, if any, is dropped), or null.</summary>
    public Action<Behaviour>? Action(string name) => actions.GetOrAdd(name, n =>
    {
        var method = Find(n);
        if (method is null) return null;
        return b => method.Invoke(b, null);
    });

    /// <summary>A parameterless operation returning a routine, by name, or null.</summary>
    public Func<Behaviour, IEnumerator>? Routine(string name) => routines.GetOrAdd(name, n =>
    {
        var method = Find(n);
        if (method is null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType)) return null;
        return b => (IEnumerator)method.Invoke(b, null)!;
    });

    MethodInfo? Find(string name)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic |
                                           BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null) return method;
        }
        return null;
    }
}
