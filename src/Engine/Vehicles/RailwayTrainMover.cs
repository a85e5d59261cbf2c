using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Vehicles;

/// <summary>
/// Runs a train along a track of points: it pulls away, keeps to its top speed and brakes to stand exactly at the
/// distance it was sent to, facing the way the track runs (it backs along it when sent the other way). A kinematic
/// body on the object is driven by its velocity, so it pushes what stands in its way and reports its speed.
/// </summary>
public sealed class RailwayTrainMover : Behaviour
{
    const float Arrival = 0.005f;

    float[] along = [];

    /// <summary>The track's points, in order; the train's distance is measured from the first.</summary>
    public Vector3[] Track { get; set; } = [];

    /// <summary>Top speed in metres per second.</summary>
    public float MaxSpeed { get; set; } = 15f;

    /// <summary>Metres per second gained each second when pulling away.</summary>
    public float Acceleration { get; set; } = 0.8f;

    /// <summary>Metres per second lost each second when braking for a stop.</summary>
    public float Braking { get; set; } = 1f;

    /// <summary>How far along the track the train stands, metres.</summary>
    public float Distance { get; private set; }

    /// <summary>Metres per second along the track: positive forwards, negative backing.</summary>
    public float Speed { get; private set; }

    /// <summary>Where the train was sent, metres along the track.</summary>
    public float Destination { get; private set; }

    /// <summary>True while the train stands at its destination.</summary>
    public bool Arrived => Speed == 0f && MathF.Abs(Destination - Distance) <= Arrival;

    /// <summary>The track's length, metres.</summary>
    public float Length => Measure()[^1];

    /// <summary>Sends the train to a distance along the track (kept within it).</summary>
    public void RunTo(float distance) => Destination = Math.Clamp(distance, 0f, Length);

    /// <summary>Puts the train at a distance along the track, standing there.</summary>
    public void PlaceAt(float distance)
    {
        Distance = Destination = Math.Clamp(distance, 0f, Length);
        Speed = 0f;
        var (position, rotation) = PoseAt(Distance);
        Transform.SetPositionAndRotation(position, rotation);
        if (GetComponent<RigidBody>() is { } body) body.Velocity = Vector3.Zero;
    }

    /// <summary>The point and the facing of the track at a distance along it.</summary>
    public (Vector3 Position, Quaternion Rotation) PoseAt(float distance)
    {
        var lengths = Measure();
        if (Track.Length < 2) return (Track.Length == 1 ? Track[0] : Transform.Position, Transform.Rotation);
        int i = 1;
        while (i < lengths.Length - 1 && lengths[i] < distance) i++;
        var a = Track[i - 1];
        var b = Track[i];
        float span = MathF.Max(lengths[i] - lengths[i - 1], 1e-4f);
        float t = Math.Clamp((distance - lengths[i - 1]) / span, 0f, 1f);
        var ahead = b - a;
        return (Vector3.Lerp(a, b, t), Transform.LookRotation(ahead, Vector3.UnitY));
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        Speed = 0f;
        if (GetComponent<RigidBody>() is { } body) body.Velocity = Vector3.Zero;
    }

    /// <inheritdoc />
    protected override void OnPhysicsStep()
    {
        float dt = Time.FixedDeltaTime;
        if (dt <= 0f || Track.Length < 2) return;
        float remaining = Destination - Distance;
        float way = MathF.Sign(remaining);
        if (Speed != 0f && MathF.Sign(Speed) != way)
        {
            // Sent back the other way while running: stop first.
            float slower = MathF.Max(0f, MathF.Abs(Speed) - Braking * dt);
            Speed = MathF.Sign(Speed) * slower;
            Move(Math.Clamp(Distance + Speed * dt, 0f, Length), dt);
            return;
        }
        if (MathF.Abs(remaining) <= Arrival)
        {
            Speed = 0f;
            Move(Distance, dt);
            return;
        }
        // No faster than lets it stop at the destination.
        float fastest = MathF.Min(MaxSpeed, MathF.Sqrt(2f * Braking * MathF.Abs(remaining)));
        float speed = MathF.Min(MathF.Abs(Speed) + Acceleration * dt, fastest);
        float step = speed * dt;
        if (step >= MathF.Abs(remaining))
        {
            Speed = 0f;
            Move(Destination, dt);
            return;
        }
        Speed = way * speed;
        Move(Distance + way * step, dt);
    }

    void Move(float next, float dt)
    {
        var (position, rotation) = PoseAt(next);
        Distance = next;
        var body = GetComponent<RigidBody>();
        if (Transform.Rotation != rotation) Transform.Rotation = rotation;
        if (body is { IsKinematic: true })
        {
            // NOTE: the body is moved by its velocity, so the step lands it on the track; the speed it reports is real.
            body.Velocity = (position - Transform.Position) / dt;
            return;
        }
        Transform.Position = position;
    }

    float[] Measure()
    {
        if (along.Length == Track.Length && along.Length > 0) return along;
        var lengths = new float[Math.Max(Track.Length, 1)];
        for (int i = 1; i < Track.Length; i++) lengths[i] = lengths[i - 1] + Vector3.Distance(Track[i - 1], Track[i]);
        along = lengths;
        return along;
    }
}
