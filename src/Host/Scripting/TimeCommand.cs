using Shahar.Game.World;

namespace Shahar.Host.Scripting;

/// <summary><c>time HOURS</c>: sets the city's clock to an hour of the day (0 to 24) and turns the sun to it, for pictures at dawn, dusk or night.</summary>
public sealed class TimeCommand(float hours) : IScriptCommand
{
    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(1, 1, "the hour of the day, 0 to 24");
        return new TimeCommand(args.Number(0, "HOURS", 0f, 24f));
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context)
    {
        if (context.Runtime.Scene.FindFirst<DayCycleControlleer>() is not { } clock)
        {
            context.Fail("this scene has no clock of the day");
            return;
        }
        clock.timeofday = hours;
        clock.UpdateTime();
    }
}
