using Shahar.Engine.Navigation;
using Shahar.Engine.Vehicles;
using Shahar.Game.Npc;

namespace Shahar.Game.Vehicles;

/// <summary>
/// A parked or traffic car has a moved body, as solid as a wall to the physics. The player's car looks a step ahead
/// for one it is about to strike and hands it to the physics first, so it is shoved and spun and the player's car
/// loses only the speed a real crash costs. Once a shoved car has lain still a while it stands again, and a traffic
/// car drives on from where it lies.
/// </summary>
public class CarKnock : Behaviour
{
    /// <summary>Closing speed (metres per second) from which the player's car shoves another.</summary>
    public const float ShoveSpeed = 2f;

    /// <summary>Seconds a shoved car lies still before it stands again.</summary>
    public const float SettleSeconds = 2f;

    const float StillSpeed = 0.3f;

    [NotCopied] readonly List<Collider> found = [];
    [NotCopied] RigidBody? body;
    [NotCopied] CarPhysicsController? physics;
    [NotCopied] NavAgent? agent;
    [NotCopied] NPCCarController? driver;
    [NotCopied] (Vector3 Center, Vector3 Size)? box;
    [NotCopied] bool drove;
    [NotCopied] float stillFor;

    /// <summary>True from a shove until the car stands again.</summary>
    public bool Knocked { get; private set; }

    protected override void OnStart()
    {
        body = GetComponent<RigidBody>();
        physics = GetComponent<CarPhysicsController>();
        agent = GetComponent<NavAgent>();
        driver = GetComponent<NPCCarController>();
    }

    protected override void OnPhysicsStep()
    {
        if (Knocked) Settle();
        else if (SceneObject.CompareTag(TagName.PLAYERCAR) && body is { IsKinematic: false }) LookAhead(body);
    }

    /// <summary>Shoves every standing or traffic car that the body, where it will be in two steps, overlaps and closes on.</summary>
    void LookAhead(RigidBody mine)
    {
        var velocity = mine.Velocity;
        float speed = velocity.Length();
        if (speed < ShoveSpeed) return;
        float step = Clock.PhysicsStep;
        // PERF: only the car the player drives needs its box, so it is measured the first time he drives it fast.
        var (boxCenter, boxSize) = box ??= VehiclePlacement.LocalBox(SceneObject);
        var centre = Transform.TransformPoint(boxCenter) + velocity * step;
        var size = boxSize + new Vector3(2f * speed * step);
        if (Physics.OverlapBox(centre, size, Transform.Rotation, found, ignore: SceneObject) == 0) return;
        foreach (var c in found)
        {
            if (c.AttachedRigidBody?.SceneObject.GetComponent<CarKnock>() is not { } other || other == this) continue;
            var towards = other.Transform.Position - Transform.Position;
            if (towards.LengthSquared() < 1e-4f) continue;
            if (Vector3.Dot(velocity - other.MovingAt(), Vector3.Normalize(towards)) >= ShoveSpeed) other.Shove();
        }
    }

    Vector3 MovingAt() => agent is { IsActiveAndEnabled: true } ? agent.Velocity : body?.Velocity ?? Vector3.Zero;

    /// <summary>Hands the car to the physics, moving as it was, unless it is driven by the player or the police or wrecked.</summary>
    public void Shove()
    {
        if (Knocked || body is not { IsKinematic: true } || physics is null || SceneObject.CompareTag(TagName.PLAYERCAR)) return;
        if (GetComponent<NpcPoliceCarController>() is { Enabled: true } || GetComponent<CarHealth>() is { carDied: true }) return;
        var moving = MovingAt();
        drove = agent is { Enabled: true };
        if (agent is not null) agent.Enabled = false;
        if (driver is not null) driver.Enabled = false;
        body.IsKinematic = false;
        body.Velocity = moving;
        body.WakeUp();
        physics.Enabled = true;
        // Nobody at the pedals: the handbrake holds the rear wheels, so it slews and stops.
        physics.Move(0f, 0f, 0f, 1f);
        Knocked = true;
        stillFor = 0f;
    }

    void Settle()
    {
        // Taken by the player while it rolled: it is his to drive now.
        if (SceneObject.CompareTag(TagName.PLAYERCAR) || body is null)
        {
            Knocked = false;
            return;
        }
        bool still = body.Velocity.LengthSquared() < StillSpeed * StillSpeed && body.AngularVelocity.LengthSquared() < StillSpeed * StillSpeed;
        stillFor = still ? stillFor + Clock.PhysicsStep : 0f;
        if (stillFor >= SettleSeconds) Stand();
    }

    void Stand()
    {
        Knocked = false;
        if (physics is not null) physics.Enabled = false;
        body!.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.IsKinematic = true;
        if (!drove) return;
        if (driver is not null) driver.Enabled = true;
        if (agent is null || !VehicleRecovery.IsUpright(Transform)) return;
        agent.Enabled = true;
        agent.Warp(Transform.Position);
    }
}
