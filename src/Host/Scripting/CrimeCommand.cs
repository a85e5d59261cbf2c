using Shahar.Game.Police;

namespace Shahar.Host.Scripting;

/// <summary>
/// <c>crime LEVEL</c>: sets the crime level (0 to 5), as kills would raise it, for runs that need the police at once;
/// its 16 seconds count from here, so a run can time them from a moment of its own (a police car's arrival).
/// </summary>
public sealed class CrimeCommand(float level) : IScriptCommand
{
    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(1, 1, "the crime level, 0 to 5");
        return new CrimeCommand(args.Number(0, "LEVEL", 0f, PlayerCrimeManager.MaxCrimeLevel));
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context)
    {
        PlayerCrimeManager.CrimeLevel = level;
        if (context.Runtime.Scene.FindFirst<PlayerCrimeManager>() is { } stars) stars.currentTime = 0f;
    }
}
