using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests;

/// <summary>A fresh engine, with the process-wide statics as at program start, for one test, stepped at a fixed frame time.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameTime = 1f / 60f;

    public TestWorld()
    {
        EngineStatics.Reset();
        Runtime = new Runtime();
    }

    public Runtime Runtime { get; }
    public Shahar.Engine.Scene.Scene Scene => Runtime.Scene;

    public SceneObject Create(string name, Transform? parent = null) => Scene.CreateObject(name, parent);

    public T Add<T>(string name) where T : Component, new() => Create(name).AddComponent<T>();

    public void Step(int frames = 1, float seconds = FrameTime)
    {
        for (int i = 0; i < frames; i++) Runtime.Frame(seconds);
    }

    /// <summary>
    /// Rounds up to whole frames; the small subtraction keeps float error from adding one, so 0.4 s
    /// gives 24 frames.
    /// </summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    public void Dispose() => Runtime.Shutdown();
}
