using Shahar.Engine.Hud;
using Shahar.Engine.Navigation;

namespace Shahar.Game.Ui;

/// <summary>
/// The way to the mission's target on the maps: a mark on the target, held at a map's edge when it is off it, and a
/// line from the player to it along the navigation mesh, over any ground on foot and along the roads at the wheel.
/// The way is worked out at most twice a second; in between its ends follow the player and the target.
/// </summary>
public class MissionRoute : Behaviour
{
    /// <summary>The least time between two workings-out of the way, seconds.</summary>
    public const float RecomputeSeconds = 0.5f;

    /// <summary>How far off the mesh the player or the target may be (a roof, a yard) and still be routed, metres.</summary>
    public const float ReachFromMesh = 40f;

    public LevelManager? levelManager;
    public MiniMap[] maps = [];
    public LineStrip[] lines = [];
    public Blip[] marks = [];
    public RouteLook usualLook;
    public RouteLook safeLook;

    readonly List<Vector3> corners = [];
    [NotCopied] float sinceRoute = RecomputeSeconds;
    [NotCopied] Transform? routedTo;

    /// <summary>The way as last worked out, from the player to the target, or empty without one.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    protected override void OnStart() => levelManager ??= SceneObject.FindWithTag(TagName.LEVELMANAGER)?.GetComponent<LevelManager>();

    // NOTE: a late step, after the maps have moved under their cameras and before anything is drawn.
    protected override void OnLateFrame()
    {
        var target = levelManager?.MarkedTarget;
        var player = Alive(CameraMiniMap.TargetPosition) ? CameraMiniMap.TargetPosition!.Transform : null;
        sinceRoute += Time.DeltaTime;
        if (target != routedTo)
        {
            // The old way leads elsewhere: the new one is worked out at once.
            corners.Clear();
            routedTo = target;
            sinceRoute = RecomputeSeconds;
        }
        if (target is not null && player is not null && sinceRoute >= RecomputeSeconds)
        {
            sinceRoute = 0f;
            FindWay(player.Position, target.Position, PlayerController.PlayerInACar ? NavArea.Drivable : NavArea.All);
        }
        foreach (var mark in marks)
        {
            if (!Alive(mark)) continue;
            mark.Target = target;
            if (mark.SceneObject.ActiveSelf != (target is not null)) mark.SceneObject.SetActive(target is not null);
        }
        var look = DesktopSettings.Current.ColourBlindSafe ? safeLook : usualLook;
        for (int i = 0; i < lines.Length && i < maps.Length; i++) Draw(lines[i], maps[i], player, target, look);
    }

    void FindWay(Vector3 from, Vector3 to, NavArea ground)
    {
        var mesh = NavMesh.Current;
        if (mesh is null || !mesh.FindNearest(from, ReachFromMesh, ground, out var start) ||
            !mesh.FindNearest(to, ReachFromMesh, ground, out var end) || !mesh.FindPath(start, end, ground, corners))
            corners.Clear();
    }

    /// <summary>The line on one map: from where the player is now, through the way's corners, to where the target is now.</summary>
    void Draw(LineStrip line, MiniMap map, Transform? player, Transform? target, RouteLook look)
    {
        line.Clear();
        (line.Colour, line.Outline, line.Dash, line.Gap) = (look.Colour, look.Outline, look.Dash, look.Gap);
        if (corners.Count < 2 || player is null || target is null) return;
        Add(line, map, player.Position);
        for (int i = 1; i < corners.Count; i++) Add(line, map, corners[i]);
        Add(line, map, target.Position);
    }

    // The map counts y north, the HUD down.
    static void Add(LineStrip line, MiniMap map, Vector3 world)
    {
        var p = map.TransfromPosition(world);
        line.Add(new Vector2(p.X, -p.Y));
    }
}
