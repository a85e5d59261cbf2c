namespace Shahar.Engine.Input;

/// <summary>Key names as scripts and binding files write them (A-Z, 0-9, SPACE, LEFT_SHIFT, LEFT_ALT, F1...).</summary>
public static class KeyNames
{
    /// <summary>The key for a written name, case-insensitive; false when there is none.</summary>
    public static bool TryParse(string text, out Key key)
    {
        key = Key.None;
        string name = text.Trim().ToUpperInvariant();
        if (name.Length == 1 && name[0] is >= 'A' and <= 'Z') return Enum.TryParse(name, out key);
        if (name.Length == 1 && name[0] is >= '0' and <= '9') return Enum.TryParse("Digit" + name, out key);
        key = name switch
        {
            "SPACE" => Key.Space,
            "ENTER" => Key.Enter,
            "ESCAPE" => Key.Escape,
            "TAB" => Key.Tab,
            "BACKSPACE" => Key.Backspace,
            "LEFT_SHIFT" => Key.LeftShift,
            "LEFT_CONTROL" => Key.LeftControl,
            "LEFT_ALT" => Key.LeftAlt,
            "UP" => Key.Up,
            "DOWN" => Key.Down,
            "LEFT" => Key.Left,
            "RIGHT" => Key.Right,
            _ when name.Length is 2 or 3 && name[0] == 'F' && int.TryParse(name.AsSpan(1), out int n) && n is >= 1 and <= 12
                => Key.F1 + (n - 1),
            _ => Key.None,
        };
        return key != Key.None;
    }

    /// <summary>The written name of a key, as <see cref="TryParse"/> reads it back.</summary>
    public static string NameOf(Key key) => key switch
    {
        >= Key.A and <= Key.Z => ((char)('A' + (key - Key.A))).ToString(),
        >= Key.Digit0 and <= Key.Digit9 => ((char)('0' + (key - Key.Digit0))).ToString(),
        >= Key.F1 and <= Key.F12 => "F" + (key - Key.F1 + 1),
        Key.LeftShift => "LEFT_SHIFT",
        Key.LeftControl => "LEFT_CONTROL",
        Key.LeftAlt => "LEFT_ALT",
        _ => key.ToString().ToUpperInvariant(),
    };
}
