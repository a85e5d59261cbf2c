using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Host.Scripting;

/// <summary>
/// <c>aim TAG</c>: turns the on-foot camera, the player staying put, so the middle of the screen is on the nearest
/// active object with the tag that nothing solid hides from the camera (the nearest of all when every one is hidden).
/// </summary>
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
        var eye = Camera.Main?.Transform.Position ?? player.Transform.Position;
        scene.FindAllWithTag(tag, found);
        if (GotoCommand.Nearest(found, player, player.Transform.Position, candidate => InSight(eye, candidate, player)) is not { } target)
        {
            context.Fail($"no active object is tagged '{tag}'");
            return;
        }
        context.Aim(target);
        PlayerPlacement.AimCamera(scene, GotoCommand.AimPoint(target));
    }

    // A stall or a wall between would take the shots: the line from the camera must first meet the target itself.
    static bool InSight(Vector3 eye, SceneObject target, SceneObject player) =>
        !Physics.LineTest(eye, GotoCommand.AimPoint(target), out var hit, ignore: player) || hit.SceneObject.Transform.IsChildOf(target.Transform);
}
