using Shahar.Engine.Navigation;

namespace Shahar.Game.Npc;

/// <summary>Sends the dog's navigation agent to its target every frame, so it trots after him wherever he goes.</summary>
public class DogFollow : Behaviour
{
    /// <summary>What the dog follows.</summary>
    public Transform? player;

    NavAgent? nav;

    protected override void OnStart() => nav = GetComponent<NavAgent>();

    protected override void OnFrame()
    {
        // An agent off the mesh or a target it cannot reach just keeps the dog where it is.
        if (nav is { Enabled: true } && Alive(player)) nav.SetDestination(player!.Position);
    }
}
