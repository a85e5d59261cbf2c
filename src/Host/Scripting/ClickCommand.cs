using System.Numerics;

namespace Shahar.Host.Scripting;

/// <summary><c>click X Y</c>: the pointer goes down and up at a point of the 1280 x 720 reference layout, whatever the cursor's state.</summary>
public sealed class ClickCommand(Vector2 position) : IScriptCommand
{
    /// <summary>Width of the reference layout.</summary>
    public const float ReferenceWidth = 1280f;

    /// <summary>Height of the reference layout.</summary>
    public const float ReferenceHeight = 720f;

    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(2, 2, "X Y in the 1280 x 720 layout");
        return new ClickCommand(new Vector2(args.Number(0, "X", 0f, ReferenceWidth), args.Number(1, "Y", 0f, ReferenceHeight)));
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context) => context.Click(position);
}
