using System.Numerics;

namespace Shahar.Host.Scripting;

/// <summary><c>mouse DX DY</c>: mouse motion on the frame, in pixels.</summary>
public sealed class MouseCommand(Vector2 motion) : IScriptCommand
{
    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(2, 2, "DX DY in pixels");
        return new MouseCommand(new Vector2(args.Number(0, "DX"), args.Number(1, "DY")));
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context) => context.Runtime.Input.MouseDelta += motion;
}
