/*
 * Pairs engine keys with raylib keys in one list and serves it both ways. InputBackend walks the
 * list to poll held keys, and turns codes from raylib's press queue into engine keys through a
 * table indexed by code. Both are built once, when the type is first used.
 */
using Raylib_cs;
using Shahar.Engine.Input;

namespace Shahar.Desktop.Window;

/// <summary>Which raylib key each of the engine's keys is.</summary>
internal static class KeyMap
{
    static readonly (Key Key, KeyboardKey Raylib)[] keys = Build();

    /// <summary>
    /// Static fields are initialised in the order written and Index reads keys, so this must stay
    /// below it.
    /// </summary>
    static readonly Key[] byRaylib = Index();

    /// <summary>Every engine key with its raylib key.</summary>
    public static ReadOnlySpan<(Key Key, KeyboardKey Raylib)> Keys => keys;

    /// <summary>The engine key of a raylib key code, or <see cref="Key.None"/>.</summary>
    public static Key ToEngine(int raylibKey) =>
        (uint)raylibKey < (uint)byRaylib.Length ? byRaylib[raylibKey] : Key.None;

    static Key[] Index()
    {
        int largest = 0;
        foreach (var (_, raylib) in keys) largest = Math.Max(largest, (int)raylib);
        // One longer than the largest code, so that code is a valid index. Slots with no pair keep
        // the enum's zero value.
        var table = new Key[largest + 1];
        foreach (var (key, raylib) in keys) table[(int)raylib] = key;
        return table;
    }

    static (Key, KeyboardKey)[] Build()
    {
        var list = new List<(Key, KeyboardKey)>();
        // Adding i relies on both enums numbering these runs consecutively and in the same order.
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        list.Add((Key.Space, KeyboardKey.Space));
        list.Add((Key.Enter, KeyboardKey.Enter));
        list.Add((Key.Escape, KeyboardKey.Escape));
        list.Add((Key.Tab, KeyboardKey.Tab));
        list.Add((Key.Backspace, KeyboardKey.Backspace));
        list.Add((Key.LeftShift, KeyboardKey.LeftShift));
        list.Add((Key.LeftControl, KeyboardKey.LeftControl));
        list.Add((Key.LeftAlt, KeyboardKey.LeftAlt));
        list.Add((Key.Up, KeyboardKey.Up));
        list.Add((Key.Down, KeyboardKey.Down));
        list.Add((Key.Left, KeyboardKey.Left));
        list.Add((Key.Right, KeyboardKey.Right));
        return [.. list];
    }
}
