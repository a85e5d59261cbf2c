namespace Shahar.Game.Police;

/// <summary>Keeps its object's forward axis on the player, a little offset (his chest rather than his feet).</summary>
public class NpcPoliceLookController : Behaviour
{
    [NotCopied] public SceneObject? player;
    public Vector3 Lookoffset;

    protected override void OnFrame() => Aim();

    /// <summary>Turns it onto the player now: a shot takes its aim from here, after the rig has moved the hands this frame.</summary>
    public void Aim()
    {
        player = GameManager.MainPlayer;
        if (!Alive(player)) return;
        var at = player!.Transform.Position + Lookoffset;
        if (Vector3.DistanceSquared(at, Transform.Position) > 1e-4f) Transform.LookAt(at);
    }
}
