namespace Shahar.Host.Scripting;

/// <summary>
/// <c>hold CONTROL</c>: holds down the shown on-screen control bound to that name (accelerate, brake, steerLeft,
/// steerRight, getIn, fire...) on the frame, as the desktop's keys press it; a range holds it throughout. Holding
/// a control that no shown element is bound to is an error of the run.
/// </summary>
public sealed class HoldCommand(string control) : IScriptCommand
{
    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(1, 1, "one control name, like accelerate, steerLeft or getIn");
        return new HoldCommand(args.Word(0));
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context)
    {
        if (!context.Held.HoldsControl(control) && context.Runtime.Hud.FindControl(control) is null)
        {
            context.Fail($"hold: no shown control is bound to \"{control}\"");
            return;
        }
        context.Held.HoldControl(control);
    }
}
