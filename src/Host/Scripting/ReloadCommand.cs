namespace Shahar.Host.Scripting;

/// <summary><c>reload</c>: builds the current scene again before the frame, as a restart does, and prints how long it took.</summary>
public sealed class ReloadCommand : IScriptCommand
{
    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(0, 0, "nothing");
        return new ReloadCommand();
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context)
    {
        var runtime = context.Runtime;
        runtime.LoadNow(runtime.Scene.BuildIndex);
        context.Note($"reloaded scene {runtime.Scene.BuildIndex} in {runtime.LastSceneBuildMs:F1} ms");
    }
}
