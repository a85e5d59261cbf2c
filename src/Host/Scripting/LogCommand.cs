using Shahar.Engine.Scene;

namespace Shahar.Host.Scripting;

/// <summary><c>log TEXT</c>: prints a line with the frame number and puts it in the debug log.</summary>
public sealed class LogCommand(string text) : IScriptCommand
{
    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        if (args.Rest.Length == 0) throw new FormatException("log wants some text");
        return new LogCommand(args.Rest);
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context)
    {
        context.Note(text);
        Log.Debug(text);
    }
}
