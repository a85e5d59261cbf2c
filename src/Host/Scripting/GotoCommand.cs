using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Npc;

namespace Shahar.Host.Scripting;

/// <summary>
/// <c>goto TAG [DIST]</c>: stands the main player on the ground DIST metres (default 3) from the nearest active object
/// with the tag, facing it; when no active object bears the tag, from the first active object of that name, which may
/// hold spaces (<c>goto Police Car 2.5</c>).
/// </summary>
public sealed class GotoCommand(string tag, float distance) : IScriptCommand
{
    /// <summary>The distance when none is written.</summary>
    public const float DefaultDistance = 3f;

    const float ProbeAbove = 1.5f, ProbeBelow = 60f;

    readonly List<SceneObject> found = [];

    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(1, int.MaxValue, "a tag or a name and an optional distance in metres");
        int last = args.Count - 1;
        bool hasDistance = last > 0 && args.IsNumber(last);
        float distance = hasDistance ? args.Number(last, "DIST", 0f) : DefaultDistance;
        return new GotoCommand(string.Join(' ', Enumerable.Range(0, hasDistance ? last : args.Count).Select(args.Word)), distance);
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context)
    {
        if (PlayerPlacement.Player(context) is not { } player) return;
        Vector3 from = player.Transform.Position;
        var scene = context.Runtime.Scene;
        scene.FindAllWithTag(tag, found);
        if (found.Count == 0) scene.FindAllNamed(tag, found);
        var target = Nearest(found, player, from);
        if (target is null)
        {
            context.Fail($"no active object is tagged or named '{tag}'");
            return;
        }
        Vector3 at = target.Transform.Position;
        // Approach along the level line from where the player stands; straight above or below, come from the south.
        Vector3 away = new(from.X - at.X, 0f, from.Z - at.Z);
        away = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : -Vector3.UnitZ;
        Vector3 position = OnGround(at + away * distance, player);
        var facing = Transform.LookRotation(-away, Vector3.UnitY);
        PlayerPlacement.Place(player, position, facing);
        context.Aim(target);
        PlayerPlacement.AimCamera(context.Runtime.Scene, AimPoint(target));
    }

    // A target up in the air (the camera, a lamp) would drop him from its height for half a second: he stands on
    // whatever is below the point instead, or at the point when nothing is.
    static Vector3 OnGround(Vector3 point, SceneObject player) =>
        Physics.RayCast(point + Vector3.UnitY * ProbeAbove, -Vector3.UnitY, out var ground, ProbeAbove + ProbeBelow, ignore: player)
            ? point with { Y = ground.Point.Y }
            : point;

    /// <summary>The middle of what can be hit, where the target has a solid collider; else the object's own point.</summary>
    internal static Vector3 AimPoint(SceneObject target) =>
        target.GetComponent<Collider>() is { IsTrigger: false } solid ? solid.Bounds.Center : target.Transform.Position;

    /// <summary>
    /// The one of the objects found nearest a point, leaving out the player's own parts; the list is emptied. What can
    /// still be hit comes first: the dead lie for seconds, some with their colliders off, and shots at a body are
    /// wasted. With a sight test, the nearest that can be hit and passes it, else the nearest as above.
    /// </summary>
    internal static SceneObject? Nearest(List<SceneObject> found, SceneObject player, Vector3 from, Func<SceneObject, bool>? seen = null)
    {
        var ranked = found.Where(candidate => !candidate.Transform.IsChildOf(player.Transform))
            .Select(candidate => (Object: candidate, Gone: Untouchable(candidate), Distance: Vector3.DistanceSquared(candidate.Transform.Position, from)))
            .OrderBy(c => c.Gone).ThenBy(c => c.Distance).ToList();
        found.Clear();
        var best = seen is null ? null : ranked.FirstOrDefault(c => !c.Gone && seen(c.Object)).Object;
        return best ?? ranked.FirstOrDefault().Object;
    }

    static bool Untouchable(SceneObject candidate)
    {
        if (candidate.GetComponent<NpcHealth>() is { PlayerDied: true }) return true;
        bool any = false;
        foreach (var collider in candidate.GetComponents<Collider>())
        {
            if (collider.Enabled) return false;
            any = true;
        }
        return any;
    }
}
