using System.Reflection;
using Shahar.Engine.Scene;

namespace Shahar.Engine;

/// <summary>The engine: the clock, the live scene, physics, input and the frame loop.</summary>
/// <remarks>
/// One frame, in this order: pending starts; the interface (axes, layout, pointer events); as many physics steps as the elapsed time needs
/// (each: every behaviour's physics step, the world step, then trigger and collision events);
/// frame steps; timed routines; delayed calls; animation; late steps; particles; destroys due this frame; a requested scene load.
/// </remarks>
public sealed class Runtime
{
    readonly Dictionary<int, Action<Scene.Scene>> builders = [];
    readonly List<FrameError> errors = [];
    double physicsDebt;
    int requestedLoad = -1;
    uint particleSeed = FirstParticleSeed;

    // Every run starts its emitters' sequences from the same seed, so a replay's smoke and sparks are the same.
    const uint FirstParticleSeed = 0x9E3779B9u;

    /// <summary>A new engine, made the current one.</summary>
    public Runtime()
    {
        Scene = new Scene.Scene(Clock);
        Physics = new Physics.PhysicsWorld(this);
        Current = this;
    }

    /// <summary>The engine the game runs in.</summary>
    public static Runtime? Current { get; private set; }

    internal static Runtime Running => Current ?? throw NoRuntime();
    internal static Scene.Scene CurrentScene => (Current ?? throw NoRuntime()).Scene;
    internal static Scene.Scene? CurrentSceneOrNull => Current?.Scene;
    internal static Clock CurrentClock => (Current ?? throw NoRuntime()).Clock;

    /// <summary>The engine's clock.</summary>
    public Clock Clock { get; } = new();

    /// <summary>The live scene.</summary>
    public Scene.Scene Scene { get; }

    /// <summary>The physics world of the scene.</summary>
    public Physics.PhysicsWorld Physics { get; }

    /// <summary>The input state that the backend writes and the game reads.</summary>
    public Input.InputState Input { get; } = new();

    /// <summary>The on-screen controls that stand for keys, merged with the hardware's.</summary>
    public Input.TouchInputRig TouchRig { get; } = new();

    /// <summary>The characters' animation.</summary>
    public Animation.AnimationSystem Animation { get; } = new();

    /// <summary>The sounds playing in the scene.</summary>
    public Audio.AudioSystem Audio { get; } = new();

    /// <summary>The HUD: canvases, their layout and the pointer over them.</summary>
    public Hud.HudSystem Hud { get; } = new();

    /// <summary>What there is to draw: live renderers, cameras, lights and the scene's sky and fog.</summary>
    public Rendering.RenderWorld Rendering { get; } = new();

    /// <summary>The ground the scene's agents walk and drive on; the scene's builder sets it, and it stays for later loads until replaced.</summary>
    public Navigation.NavMesh? Navigation { get; set; }

    /// <summary>The chosen graphics quality, vertical sync and target frame rate.</summary>
    public Rendering.QualityState Quality { get; } = new();

    /// <summary>The window's size.</summary>
    public Rendering.ScreenState Screen { get; } = new();

    /// <summary>The integers stored by key in the data folder.</summary>
    public Platform.SettingsStore StoredSettings { get; } = new();

    /// <summary>The local advertising agent.</summary>
    public Platform.AdvertisingState Advertising { get; } = new();

    /// <summary>Exceptions caught in steps, and calls by name that nothing answered, since the start (the frame went on each time).</summary>
    public IReadOnlyList<FrameError> Errors => errors;

    /// <summary>Milliseconds the last scene build took.</summary>
    public double LastSceneBuildMs { get; private set; }

    /// <summary>Raised after a scene has been built and its objects created.</summary>
    public event Action<int>? SceneLoaded;

    /// <summary>Registers the builder of a build index.</summary>
    public void RegisterScene(int buildIndex, Action<Scene.Scene> builder) => builders[buildIndex] = builder;

    /// <summary>True when a builder is registered for the index.</summary>
    public bool HasScene(int buildIndex) => builders.ContainsKey(buildIndex);

    /// <summary>Asks for a scene to replace the current one at the end of this frame.</summary>
    public void RequestLoad(int buildIndex)
    {
        if (!builders.ContainsKey(buildIndex)) throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene has build index {buildIndex}.");
        requestedLoad = buildIndex;
    }

    /// <summary>Replaces the scene now: every object not kept across loads goes, and the builder makes the new ones.</summary>
    public void LoadNow(int buildIndex)
    {
        if (!builders.TryGetValue(buildIndex, out var build))
            throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene has build index {buildIndex}.");
        var watch = System.Diagnostics.Stopwatch.StartNew();
        requestedLoad = -1;
        Current = this;
        Scene.Clear();
        TouchRig.Clear();
        Scene.BuildIndex = buildIndex;
        Scene.BeginBuild();
        try
        {
            build(Scene);
        }
        finally
        {
            Scene.EndBuild();
        }
        LastSceneBuildMs = watch.Elapsed.TotalMilliseconds;
        SceneLoaded?.Invoke(buildIndex);
    }

    /// <summary>Runs one frame of the given length in seconds.</summary>
    public void Frame(float seconds)
    {
        Current = this;
        Clock.BeginFrame(seconds);
        Scene.RunStarts();
        Hud.Update(Input, Clock.UnscaledDeltaTime);

        physicsDebt = Math.Min(physicsDebt + Clock.FrameDelta, Clock.MaxCatchUp);
        if (physicsDebt >= Clock.PhysicsStep - 1e-7)
        {
            Clock.InPhysicsStep = true;
            Clock.DeltaTime = Clock.PhysicsStep;
            while (physicsDebt >= Clock.PhysicsStep - 1e-7)
            {
                physicsDebt -= Clock.PhysicsStep;
                Scene.RunPhysicsSteps();
                Physics.Step(Clock.PhysicsStep);
            }
            Clock.InPhysicsStep = false;
            Clock.DeltaTime = Clock.FrameDelta;
        }

        Scene.RunFrameSteps();
        Scene.RunRoutines();
        Scene.RunDelayedCalls();
        Animation.Step(Clock.FrameDelta, Rendering.MainCamera);
        Scene.RunLateSteps();
        Rendering.Step(Clock.FrameDelta);
        Scene.RunDestroys();
        Audio.Step(Clock.FrameDelta, Clock.UnscaledDeltaTime);
        Input.EndFrame();
        if (requestedLoad >= 0) LoadNow(requestedLoad);
    }

    /// <summary>The immediate-mode interface pass, run by the program once per drawn frame.</summary>
    public void Gui() => Scene.RunGui();

    /// <summary>Destroys every object, kept ones too; the engine stays usable.</summary>
    public void Shutdown()
    {
        Scene.ClearAll();
        Physics.Clear();
        Audio.Clear();
    }

    /// <summary>The seed of the next particle emitter made in this run.</summary>
    internal uint NextParticleSeed()
    {
        particleSeed = particleSeed * 1664525u + 1013904223u;
        return particleSeed | 1u;
    }

    internal static void Report(Component b, string step, Exception e)
    {
        if (e is TargetInvocationException { InnerException: { } inner }) e = inner;
        var rt = Current;
        string objectName = b.Owner?.Name ?? "?";
        var error = new FrameError(rt?.Clock.FrameCount ?? 0, b.GetType().Name, objectName, step, $"{e.GetType().Name}: {e.Message}");
        rt?.errors.Add(error);
        Log.Debug($"error in {error.Behaviour}.{step} on \"{objectName}\": {error.Message}");
    }

    static InvalidOperationException NoRuntime() => new("No engine is running: create a Runtime first.");
}
