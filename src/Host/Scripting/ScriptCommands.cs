namespace Shahar.Host.Scripting;

/// <summary>The commands a script may use, by name; a new command is one entry here and one small class.</summary>
public static class ScriptCommands
{
    static readonly Dictionary<string, Func<ScriptArguments, IScriptCommand>> table = new(StringComparer.Ordinal)
    {
        ["key"] = KeyCommand.Read,
        ["button"] = ButtonCommand.Read,
        ["mouse"] = MouseCommand.Read,
        ["click"] = ClickCommand.Read,
        ["teleport"] = TeleportCommand.Read,
        ["goto"] = GotoCommand.Read,
        ["aim"] = AimCommand.Read,
        ["report"] = ReportCommand.Read,
        ["screenshot"] = ScreenshotCommand.Read,
        ["log"] = LogCommand.Read,
        ["camera"] = CameraCommand.Read,
        ["reload"] = ReloadCommand.Read,
        ["press"] = PressCommand.Read,
        ["time"] = TimeCommand.Read,
        ["crime"] = CrimeCommand.Read,
        ["hold"] = HoldCommand.Read,
        ["flip"] = FlipCommand.Read,
        ["cheat"] = CheatCommand.Read,
    };

    /// <summary>The command names, for messages.</summary>
    public static IEnumerable<string> Names => table.Keys;

    /// <summary>Reads a command from its name and arguments; throws <see cref="FormatException"/> on a bad one.</summary>
    public static IScriptCommand Read(string name, ScriptArguments arguments)
    {
        if (!table.TryGetValue(name, out var read))
            throw new FormatException($"unknown command '{name}' (known: {string.Join(", ", table.Keys)})");
        return read(arguments);
    }
}
