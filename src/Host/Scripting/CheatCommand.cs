using Shahar.Engine.Input;
using Shahar.Engine.Scene;
using Shahar.Game.Cheats;

namespace Shahar.Host.Scripting;

/// <summary><c>cheat CODE</c>: types a code into the phone's field and submits it with Enter, as a player would; the phone must be out.</summary>
public sealed class CheatCommand(string code) : IScriptCommand
{
    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(1, 1, "a code");
        return new CheatCommand(args.Word(0));
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context)
    {
        var field = context.Runtime.Scene.FindFirst<CodeSystem>()?.Inputcode;
        if (field is null || !phoneannimation.phoneIsOut)
        {
            context.Fail("cheat: the phone is not out (take it out with P first)");
            return;
        }
        field.Focus();
        var input = context.Runtime.Input;
        foreach (char c in code) input.AddTypedCharacter(c);
        input.AddTypedCharacter(InputState.Enter);
    }
}
