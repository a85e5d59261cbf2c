using Shahar.Engine.Input;

namespace Shahar.Host.Scripting;

/// <summary><c>key NAME</c>: holds a key on the frame.</summary>
public sealed class KeyCommand(Key key) : IScriptCommand
{
    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(1, 1, "one key name, like W, SPACE, LEFT_SHIFT or F3");
        if (!KeyNames.TryParse(args.Word(0), out var key)) throw new FormatException($"key: '{args.Word(0)}' is not a key name");
        return new KeyCommand(key);
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context) => context.Held.HoldKey(key);
}
