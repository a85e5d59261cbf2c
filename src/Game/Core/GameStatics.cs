using System.Reflection;

namespace Shahar.Game.Core;

/// <summary>Puts every static field of the game back to its program-start value.</summary>
/// <remarks>
/// Each class that holds shared state keeps its defaults in one <c>ResetStatics</c> method, which its
/// static constructor also calls; this finds them all, so a new class needs nothing else.
/// </remarks>
public static class GameStatics
{
    static MethodInfo[]? resets;

    /// <summary>Resets every class's static fields.</summary>
    public static void ResetAll()
    {
        resets ??= FindResets();
        foreach (var reset in resets) reset.Invoke(null, null);
    }

    static MethodInfo[] FindResets() =>
    [
        .. typeof(GameStatics).Assembly.GetTypes()
            .Select(t => t.GetMethod("ResetStatics", BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public,
                Type.EmptyTypes))
            .OfType<MethodInfo>()
    ];
}
