using System.Numerics;
using Jitter2;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

/// <summary>The physics world of the live scene: bodies, colliders, triggers, contacts and queries.</summary>
/// <remarks>
/// Each physics step: pending colliders are built, transforms that game code moved are read, the world is
/// stepped (single-threaded, deterministic), moved bodies are written back to their transforms, then the
/// collision and trigger events of that step are delivered. The simulation is made on first use and
/// dropped by <see cref="Clear"/>.
/// </remarks>
public sealed partial class PhysicsWorld
{
    /// <summary>Every layer: the default layer mask of queries.</summary>
    public const int AllLayers = ~0;

    readonly uint[] ignoredLayers = new uint[32];
    readonly TriggerTracker triggerPairs;
    readonly ContactTracker contacts;
    World? world;
    Vector3 gravity = new(0f, -9.81f, 0f);

    internal PhysicsWorld(Runtime runtime)
    {
        Runtime = runtime;
        triggerPairs = new TriggerTracker(this);
        contacts = new ContactTracker();
        rayPre = AcceptProxy;
        rayPost = AcceptRayResult;
        sweepPre = AcceptProxy;
        overlapSink = new Jitter2.DataStructures.CollectionSink<Jitter2.Collision.IDynamicTreeProxy>(overlapCandidates);
    }

    internal Runtime Runtime { get; }

    /// <summary>The acceleration of gravity, metres per second squared.</summary>
    public Vector3 Gravity
    {
        get => gravity;
        set
        {
            gravity = value;
            if (world is not null) world.Gravity = value;
        }
    }

    /// <summary>Rigid bodies in the world.</summary>
    public int BodyCount => bodies.Count;

    /// <summary>Rigid bodies being simulated now (not asleep).</summary>
    public int AwakeBodyCount
    {
        get
        {
            int awake = 0;
            foreach (var b in bodies)
                if (b.Body!.IsActive) awake++;
            return awake;
        }
    }

    /// <summary>Colliders taking part in physics, character movers included.</summary>
    public int ColliderCount => colliders.Count;

    /// <summary>Trigger colliders taking part in physics.</summary>
    public int TriggerCount => triggers.Count;

    /// <summary>Trigger overlaps going on now.</summary>
    public int TriggerOverlapCount => triggerPairs.Count;

    /// <summary>Pairs of objects in solid contact now.</summary>
    public int ContactCount => contacts.Count;

    /// <summary>Makes two layers pass through each other (or collide again); triggers and character movers follow it too.</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        if (ignore)
        {
            ignoredLayers[layerA] |= 1u << layerB;
            ignoredLayers[layerB] |= 1u << layerA;
        }
        else
        {
            ignoredLayers[layerA] &= ~(1u << layerB);
            ignoredLayers[layerB] &= ~(1u << layerA);
        }
        SceneryMoved();
    }

    /// <summary>True when the two layers pass through each other.</summary>
    public bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        return Ignores(layerA, layerB);
    }

    internal bool Ignores(int layerA, int layerB) => (ignoredLayers[layerA & 31] & (1u << (layerB & 31))) != 0;

    /// <summary>The layers that a collider of this layer meets.</summary>
    internal int MaskFor(int layer) => ~(int)ignoredLayers[layer & 31];

    World Simulation => world ??= CreateSimulation();

    World CreateSimulation()
    {
        var made = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = 1,
            AllowDeactivation = true,
            Gravity = gravity,
        };
        made.NarrowPhaseFilter = new ContactFilter(this, made.NarrowPhaseFilter);
        made.DynamicTree.Filter = PairFilter.Around(made.DynamicTree.Filter);
        return made;
    }

    /// <summary>Advances the world by one fixed step and delivers its events.</summary>
    internal void Step(float seconds)
    {
        Flush();
        if (world is null) return;
        SyncBeforeStep(seconds);
        world.Step(seconds, multiThread: false);
        SyncAfterStep();
        contacts.EndStep();
        triggerPairs.Update(triggers);
        contacts.Deliver();
        triggerPairs.Deliver();
    }

    /// <summary>Removes every body and collider and drops the simulation; settings stay.</summary>
    internal void Clear()
    {
        foreach (var c in colliders) c.ResetRegistration();
        foreach (var b in bodies)
        {
            b.Release();
            b.World = null;
            b.RegistryIndex = -1;
            b.MassDirty = false;
            b.Colliders.Clear();
        }
        colliders.Clear();
        bodies.Clear();
        pending.Clear();
        triggers.Clear();
        dirtyMasses.Clear();
        movers.Clear();
        triggerPairs.Clear();
        contacts.Clear();
        world?.Dispose();
        world = null;
    }

    static void CheckLayer(int layer)
    {
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), $"Layers run from 0 to 31, not {layer}.");
    }
}
