namespace Shahar.Host.Scripting;

/// <summary><c>button left|right</c>: holds a mouse button on the frame.</summary>
public sealed class ButtonCommand(int button) : IScriptCommand
{
    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(1, 1, "left or right");
        return args.Word(0) switch
        {
            "left" => new ButtonCommand(0),
            "right" => new ButtonCommand(1),
            var other => throw new FormatException($"button: '{other}' is not left or right"),
        };
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context) => context.Held.HoldButton(button);
}
