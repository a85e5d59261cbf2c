using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Rendering;

/// <summary>Sends out particles (fire, smoke, sparks, blood, dust, rain) and moves them; the renderer draws the live ones.</summary>
/// <remarks>
/// The engine steps every live emitter once a frame after the late steps, in scaled time. All emitters together keep
/// within the particle budget of the quality level, and each within its own <see cref="MaxParticles"/>.
/// </remarks>
public sealed partial class ParticleEmitter : Component
{
    [NotCopied] RenderWorld? world;

    /// <summary>Seconds of one cycle: bursts are timed within it and a non-looping emitter stops sending at its end.</summary>
    public float Duration
    {
        get;
        set => field = Math.Max(0.01f, value);
    } = 5f;

    /// <summary>Starts a new cycle at the end of each one, until stopped.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Starts playing as soon as its object is live.</summary>
    public bool PlayOnStart { get; set; } = true;

    /// <summary>Particles sent out per second while playing.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Particles sent out all at once at given times of each cycle.</summary>
    public ParticleBurst[] Bursts { get; set; } = [];

    /// <summary>Seconds each particle lives.</summary>
    public ValueRange StartLifetime { get; set; } = 2f;

    /// <summary>Speed in metres per second a particle starts with.</summary>
    public ValueRange StartSpeed { get; set; } = 3f;

    /// <summary>Size in metres a particle starts with.</summary>
    public ValueRange StartSize { get; set; } = 0.3f;

    /// <summary>The size at the end of its life as a multiple of the start size (it changes evenly in between).</summary>
    public float EndSize { get; set; } = 1f;

    /// <summary>The colour a particle starts with; alpha fades it.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>The colour at the end of its life (it changes evenly in between).</summary>
    public Colour EndColour { get; set; } = Colour.White.WithAlpha(0f);

    /// <summary>The direction particles start off in, in the emitter's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How far, in degrees, a start direction may lean from <see cref="Direction"/>; 180 sends them every way.</summary>
    public float ConeAngle
    {
        get;
        set => field = Math.Clamp(value, 0f, 180f);
    } = 25f;

    /// <summary>How strongly gravity pulls the particles: 1 falls like a stone, 0 floats, negative rises (smoke).</summary>
    public float Gravity { get; set; }

    /// <summary>How much of its speed a particle loses per second, 0 to 1.</summary>
    public float Drag
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Where new particles appear.</summary>
    public EmitterShape Shape { get; set; } = EmitterShape.Point;

    /// <summary>The radius of a sphere shape, in metres.</summary>
    public float ShapeRadius { get; set; } = 1f;

    /// <summary>The full size of a box shape, in metres.</summary>
    public Vector3 ShapeSize { get; set; } = Vector3.One;

    /// <summary>The shape's centre, from the emitter (or the camera it follows), in the emitter's space.</summary>
    public Vector3 ShapeOffset { get; set; }

    /// <summary>Whether particles stay in the world or move with the emitter.</summary>
    public ParticleSpace Space { get; set; } = ParticleSpace.World;

    /// <summary>Sends particles out around the main camera instead of the emitter's object (rain and dust that surround the player).</summary>
    public bool FollowsMainCamera { get; set; }

    /// <summary>The most particles this emitter keeps alive at once.</summary>
    public int MaxParticles
    {
        get;
        set => field = Math.Max(0, value);
    } = 1000;

    /// <summary>The largest share of the quality's particle budget this emitter may hold, 0 to 1 (rain leaves room for fire).</summary>
    public float BudgetShare
    {
        get;
        set => field = Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>How the particles look: colour times texture, and how they blend; null for soft white dots.</summary>
    public Material? Material { get; set; }

    /// <summary>Camera-facing squares or streaks along the motion.</summary>
    public ParticleRenderMode RenderMode { get; set; } = ParticleRenderMode.Billboard;

    /// <summary>How long a streak is, as seconds of its motion.</summary>
    public float StreakSeconds { get; set; } = 0.05f;

    /// <summary>The live particles, in no particular order.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>How many particles are alive.</summary>
    public int ParticleCount => count;

    /// <summary>True while it sends out particles.</summary>
    public bool IsEmitting => emitting;

    /// <summary>True while it sends out particles or any it sent are still alive.</summary>
    public bool IsPlaying => emitting || count > 0;

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime => cycleTime;

    /// <inheritdoc />
    protected override void OnLive()
    {
        world = Runtime.Current?.Rendering;
        world?.Add(this);
        if (PlayOnStart) Play();
    }

    /// <inheritdoc />
    protected override void OnNotLive()
    {
        world?.Remove(this);
        world = null;
        emitting = false;
        Clear();
    }
}
