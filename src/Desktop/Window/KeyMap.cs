using Raylib_cs;
using Shahar.Engine.Input;

namespace Shahar.Desktop.Window;

/// <summary>Which raylib key each of the engine's keys is.</summary>
internal static class KeyMap
{
    /// <summary>Every engine key with its raylib key, in the engine's order.</summary>
    public static IReadOnlyList<(Key Key, KeyboardKey Raylib)> Keys { get; } = Build();

    static readonly Key[] byRaylib = Index();

    /// <summary>The engine key of a raylib key code, or <see cref="Key.None"/>.</summary>
    public static Key ToEngine(int raylibKey) =>
        (uint)raylibKey < (uint)byRaylib.Length ? byRaylib[raylibKey] : Key.None;

    static Key[] Index()
    {
        var table = new Key[(int)KeyboardKey.KeyboardMenu + 1];
        foreach (var (key, raylib) in Keys) table[(int)raylib] = key;
        return table;
    }

    static List<(Key, KeyboardKey)> Build()
    {
        var keys = new List<(Key, KeyboardKey)>();
        for (int i = 0; i < 26; i++) keys.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) keys.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) keys.Add((Key.F1 + i, KeyboardKey.F1 + i));
        keys.Add((Key.Space, KeyboardKey.Space));
        keys.Add((Key.Enter, KeyboardKey.Enter));
        keys.Add((Key.Escape, KeyboardKey.Escape));
        keys.Add((Key.Tab, KeyboardKey.Tab));
        keys.Add((Key.Backspace, KeyboardKey.Backspace));
        keys.Add((Key.LeftShift, KeyboardKey.LeftShift));
        keys.Add((Key.LeftControl, KeyboardKey.LeftControl));
        keys.Add((Key.Up, KeyboardKey.Up));
        keys.Add((Key.Down, KeyboardKey.Down));
        keys.Add((Key.Left, KeyboardKey.Left));
        keys.Add((Key.Right, KeyboardKey.Right));
        return keys;
    }
}
