namespace Shahar.Host.Scripting;

/// <summary><c>screenshot FILE</c>: writes a PNG of the frame; without a window it is skipped with a note.</summary>
public sealed class ScreenshotCommand(string path) : IScriptCommand
{
    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(1, 1, "one file name");
        return new ScreenshotCommand(args.Word(0));
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context)
    {
        if (context.HasWindow) context.RequestScreenshot(path);
        else context.Note($"screenshot {path} skipped: no window");
    }
}
