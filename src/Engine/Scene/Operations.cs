/*
 * Turns a method name into a delegate that can be called on a Behaviour. Of gives the shared
 * instance for a type, whose Action and Routine look the name up in their own caches. On a miss,
 * Find searches the class chain by reflection and a generic helper, closed over the declaring
 * type, wraps the method in a typed delegate.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Shahar.Engine.Scene;

/// <summary>The operations of a behaviour type that can be called by name, resolved once per type and name.</summary>
/// <remarks>PERF: each is bound once into a typed delegate, so a call by name costs two lookups and no reflection.</remarks>
internal sealed class Operations
{
    static readonly ConcurrentDictionary<Type, Operations> cache = new();
    static readonly MethodInfo openAction = Helper(nameof(OpenAction));
    static readonly MethodInfo openFunction = Helper(nameof(OpenFunction));
    static readonly MethodInfo openRoutine = Helper(nameof(OpenRoutine));
    readonly Type type;
    /// <summary>
    /// A name that matches nothing is stored as null, so the failed search is not repeated either.
    /// </summary>
    readonly ConcurrentDictionary<string, Action<Behaviour>?> actions = new(StringComparer.Ordinal);
    readonly ConcurrentDictionary<string, Func<Behaviour, IEnumerator>?> routines = new(StringComparer.Ordinal);

    Operations(Type type) => this.type = type;

    public static Operations Of(Type type) => cache.GetOrAdd(type, static t => new Operations(t));

    /// <summary>A parameterless operation by name (its result, if any, is dropped), or null.</summary>
    public Action<Behaviour>? Action(string name) => actions.GetOrAdd(name, static (n, self) => self.BindAction(n), this);

    /// <summary>A parameterless operation returning a routine, by name, or null.</summary>
    public Func<Behaviour, IEnumerator>? Routine(string name) => routines.GetOrAdd(name, static (n, self) => self.BindRoutine(n), this);

    Action<Behaviour>? BindAction(string name)
    {
        var method = Find(name);
        if (method is null) return null;
        // A delegate for a void method cannot bind one that returns a value, so the return type
        // picks the helper: an int method closes OpenFunction with TResult int, and its lambda
        // drops the result.
        var open = method.ReturnType == typeof(void)
            ? openAction.MakeGenericMethod(method.DeclaringType!)
            : openFunction.MakeGenericMethod(method.DeclaringType!, method.ReturnType);
        return (Action<Behaviour>)open.Invoke(null, [method])!;
    }

    Func<Behaviour, IEnumerator>? BindRoutine(string name)
    {
        var method = Find(name);
        if (method is null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType)) return null;
        return (Func<Behaviour, IEnumerator>)openRoutine.MakeGenericMethod(method.DeclaringType!).Invoke(null, [method])!;
    }

    MethodInfo? Find(string name)
    {
        // Walks from the most derived class upwards, one class at a time, because reflection does
        // not return a base class's private methods through a derived type. Stopping at Behaviour
        // keeps that class's own methods out of reach by name.
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic |
                                           BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is not null) return method;
        }
        return null;
    }

    static Action<Behaviour> OpenAction<T>(MethodInfo method) where T : Behaviour
    {
        // The delegate is open: the instance is its first argument, so one delegate serves every
        // behaviour of the type.
        var call = method.CreateDelegate<Action<T>>();
        return b => call((T)b);
    }

    static Action<Behaviour> OpenFunction<T, TResult>(MethodInfo method) where T : Behaviour
    {
        var call = method.CreateDelegate<Func<T, TResult>>();
        return b => call((T)b);
    }

    static Func<Behaviour, IEnumerator> OpenRoutine<T>(MethodInfo method) where T : Behaviour
    {
        var call = method.CreateDelegate<Func<T, IEnumerator>>();
        return b => call((T)b);
    }

    /// <summary>
    /// Finds by name alone, so each helper must stay private, static and without overloads.
    /// </summary>
    static MethodInfo Helper(string name) => typeof(Operations).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;
}
