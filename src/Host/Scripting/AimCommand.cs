using Shahar.Engine.Scene;

namespace Shahar.Host.Scripting;

/// <summary><c>aim TAG</c>: turns the on-foot camera, the player staying put, so the middle of the screen is on the nearest active object with the tag.</summary>
public sealed class AimCommand(string tag) : IScriptCommand
{
    readonly List<SceneObject> found = [];

    /// <summary>Reads the command's argument.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(1, 1, "a tag");
        return new AimCommand(args.Word(0));
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context)
    {
        if (PlayerPlacement.Player(context) is not { } player) return;
        var scene = context.Runtime.Scene;
        scene.FindAllWithTag(tag, found);
        if (GotoCommand.Nearest(found, player, player.Transform.Position) is not { } target)
        {
            context.Fail($"no active object is tagged '{tag}'");
            return;
        }
        PlayerPlacement.AimCamera(scene, GotoCommand.AimPoint(target));
    }
}
