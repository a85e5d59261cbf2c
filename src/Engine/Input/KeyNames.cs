namespace Shahar.Engine.Input;

/// <summary>Key names as scripts and binding files write them (A-Z, 0-9, SPACE, LEFT_SHIFT, F1...).</summary>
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
}
