using System.Numerics;
using Shahar.Engine.Scene;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    const float StandardGravity = 9.81f;

    // An emitter made outside any run (a template made early) still needs a non-zero sequence.
    const uint SeedOutsideRun = 0x2545F491u;

    [NotCopied] Particle[] particles = [];
    [NotCopied] int count;
    [NotCopied] bool emitting;
    [NotCopied] float cycleTime;
    [NotCopied] float owed;
    [NotCopied] uint random = Runtime.Current?.NextParticleSeed() ?? SeedOutsideRun;

    /// <summary>Starts a new cycle of sending out particles; does nothing while already sending.</summary>
    public void Play()
    {
        if (emitting) return;
        emitting = true;
        cycleTime = 0f;
        owed = 0f;
    }

    /// <summary>Stops sending out particles; the live ones live out their lives.</summary>
    public void Stop() => emitting = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;

    /// <summary>Sends out particles now, as far as the budgets allow; answers how many went out.</summary>
    public int Emit(int particleCount)
    {
        int room = world?.ParticleRoom() ?? QualitySettings.Current.ParticleBudget;
        return Spawn(particleCount, ref room, world?.MainCamera);
    }

    /// <summary>Moves the live particles on, retires the old, and sends out the new ones due; room is what is left of the budget.</summary>
    internal void Step(float seconds, ref int room, Camera? mainCamera)
    {
        if (seconds <= 0f) return;
        Age(seconds, ref room);
        if (!emitting) return;
        float previous = cycleTime;
        cycleTime += seconds;
        int due = BurstsBetween(previous, MathF.Min(cycleTime, Duration));
        owed += EmissionRate * seconds;
        int fromRate = (int)owed;
        owed -= fromRate;
        due += fromRate;
        if (cycleTime >= Duration)
        {
            if (Looping)
            {
                cycleTime %= Duration;
                due += BurstsBetween(0f, cycleTime);
            }
            else
            {
                emitting = false;
                cycleTime = Duration;
            }
        }
        Spawn(due, ref room, mainCamera);
    }

    void Age(float seconds, ref int room)
    {
        var pull = new Vector3(0f, -StandardGravity * Gravity * seconds, 0f);
        if (Space == ParticleSpace.Local) pull = Vector3.Transform(pull, Quaternion.Conjugate(Transform.Rotation));
        float keep = MathF.Max(0f, 1f - Drag * seconds);
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                // PERF: the last one fills the gap, so retiring costs the same however many there are.
                particles[i--] = particles[--count];
                room++;
                continue;
            }
            p.Velocity = p.Velocity * keep + pull;
            p.Position += p.Velocity * seconds;
            Paint(ref p);
        }
    }

    int BurstsBetween(float from, float to)
    {
        int n = 0;
        foreach (var b in Bursts)
            if (b.Time >= from && b.Time < to) n += b.Count;
        return n;
    }

    int Spawn(int wanted, ref int room, Camera? mainCamera)
    {
        int cap = Math.Min(MaxParticles, (int)(QualitySettings.Current.ParticleBudget * BudgetShare));
        int n = Math.Min(wanted, Math.Min(cap - count, room));
        if (n <= 0) return 0;
        if (particles.Length < cap) Array.Resize(ref particles, cap);
        var rotation = Transform.Rotation;
        var origin = FollowsMainCamera && mainCamera is not null ? mainCamera.Transform.Position : Transform.Position;
        bool local = Space == ParticleSpace.Local;
        var axis = Direction.LengthSquared() > 1e-12f ? Vector3.Normalize(Direction) : Vector3.UnitY;
        for (int i = 0; i < n; i++)
        {
            var at = ShapeOffset + PointInShape();
            var heading = InCone(axis) * StartSpeed.At(NextFloat());
            ref var p = ref particles[count++];
            p.Position = local ? at : origin + Vector3.Transform(at, rotation);
            p.Velocity = local ? heading : Vector3.Transform(heading, rotation);
            p.Age = 0f;
            p.Lifetime = MathF.Max(0.001f, StartLifetime.At(NextFloat()));
            p.StartSize = StartSize.At(NextFloat());
            Paint(ref p);
        }
        room -= n;
        return n;
    }

    void Paint(ref Particle p)
    {
        float t = p.Age / p.Lifetime;
        p.Size = p.StartSize * (1f + (EndSize - 1f) * t);
        p.Colour = Colour.Lerp(StartColour, EndColour, t);
    }

    Vector3 PointInShape()
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
                // Uniform in the ball: a direction, and a radius weighted towards the rim by the cube root.
                return InCone(Vector3.UnitY, 180f) * (ShapeRadius * MathF.Cbrt(NextFloat()));
            case EmitterShape.Box:
                return new Vector3(NextFloat() - 0.5f, NextFloat() - 0.5f, NextFloat() - 0.5f) * ShapeSize;
            default:
                return Vector3.Zero;
        }
    }

    Vector3 InCone(Vector3 axis) => InCone(axis, ConeAngle);

    Vector3 InCone(Vector3 axis, float degrees)
    {
        // Even over the cap of the sphere: the height is uniform between the cone's edge and the axis.
        float cosEdge = MathF.Cos(Angles.ToRadians(degrees));
        float z = 1f - NextFloat() * (1f - cosEdge);
        float ring = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        float turn = NextFloat() * MathF.Tau;
        var side = MathF.Abs(axis.Y) < 0.99f ? Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitY)) : Vector3.UnitX;
        var up = Vector3.Cross(side, axis);
        return axis * z + (side * MathF.Cos(turn) + up * MathF.Sin(turn)) * ring;
    }

    float NextFloat()
    {
        // xorshift: cheap, allocation-free, and apart from the game's own random numbers.
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (random >> 8) * (1f / 16777216f);
    }
}
