namespace Shahar.Host.Scripting;

/// <summary><c>report FILE</c>: writes a report once the frame has run.</summary>
public sealed class ReportCommand(string path) : IScriptCommand
{
    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(1, 1, "one file name");
        return new ReportCommand(args.Word(0));
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context) => context.RequestReport(path);
}
