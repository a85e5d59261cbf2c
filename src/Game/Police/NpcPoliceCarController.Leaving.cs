namespace Shahar.Game.Police;

public partial class NpcPoliceCarController
{
    /// <summary>How far from the player a car that stands down heads.</summary>
    public float driveOffDistance = 150f;

    /// <summary>A car that stands down is taken away once this far from the player and out of his sight.</summary>
    public float goneDistance = 60f;

    /// <summary>Room the car takes, for the sight test.</summary>
    static readonly Vector3 CarRoom = new(2f, 2.2f, 5f);

    [NotCopied] bool leaving;

    /// <summary>
    /// The crime level is below 1 with the officer back in: the car drives away from the player and is taken
    /// away once it is far enough and he cannot see it.
    /// </summary>
    void DriveOff()
    {
        if (navMeshAgent is null || !Alive(player)) return;
        var from = player!.Transform.Position;
        if (!leaving)
        {
            leaving = true;
            var away = Transform.Position - from;
            away.Y = 0f;
            away = away.LengthSquared() > 0.01f ? Vector3.Normalize(away) : Transform.Forward;
            movingDirection = Transform.Position + away * driveOffDistance;
        }
        navMeshAgent.IsStopped = false;
        navMeshAgent.SetDestination(movingDirection);
        if (Vector3.Distance(Transform.Position, from) >= goneDistance && !Sight.Sees(Transform.Position, CarRoom)) Remove();
    }
}
