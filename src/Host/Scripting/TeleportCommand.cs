using System.Numerics;

namespace Shahar.Host.Scripting;

/// <summary><c>teleport X Y Z</c>: moves the main player to a point.</summary>
public sealed class TeleportCommand(Vector3 position) : IScriptCommand
{
    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(3, 3, "X Y Z in metres");
        return new TeleportCommand(new Vector3(args.Number(0, "X"), args.Number(1, "Y"), args.Number(2, "Z")));
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context)
    {
        if (PlayerPlacement.Player(context) is { } player) PlayerPlacement.Place(player, position);
    }
}
