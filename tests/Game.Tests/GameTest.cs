using Shahar.Engine.Platform;
using Shahar.Engine.Scene;
using Shahar.Engine;
using Shahar.Game.Core;

namespace Shahar.Game.Tests;

/// <summary>A fresh engine, a fresh data folder and the game's statics as at program start.</summary>
public abstract class GameTest : IDisposable
{
    public const float FrameTime = 1f / 60f;

    protected GameTest()
    {
        DataFolder = Directory.CreateTempSubdirectory("shahar-test").FullName;
        Environment.SetEnvironmentVariable(AppFolders.DataDirVariable, DataFolder);
        // The engine's process-wide statics (the random sequence among them) as well as the game's: without them,
        // traffic and passers-by depend on which tests ran before.
        EngineStatics.Reset();
        GameStatics.ResetAll();
        Runtime = new Runtime();
    }

    protected string DataFolder { get; }
    protected Runtime Runtime { get; }
    protected Shahar.Engine.Scene.Scene Scene => Runtime.Scene;
    protected string SaveFile => Path.Combine(DataFolder, "Data.dat");

    /// <summary>A save of a player who has seen the intro film, so the city opens on his own camera.</summary>
    protected void SaveIntroSeen() => File.WriteAllText(SaveFile,
        """{ "version": 1, "FirstTimePlay": false, "CurrentLevel": "Level_1", "playerMoney": 10000, "UnlockGun": ["AK"], "LockGun": ["M4A1", "AUG", "M6", "SNIPER"] }""");

    protected SceneObject Create(string name, string? tag = null, Transform? parent = null)
    {
        var o = Scene.CreateObject(name, parent);
        if (tag is not null) o.Tag = tag;
        return o;
    }

    /// <summary>Builds a scene as a builder would: creation steps run once everything exists.</summary>
    protected void Build(Action<Shahar.Engine.Scene.Scene> build)
    {
        Runtime.RegisterScene(1, build);
        Runtime.LoadNow(1);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Frame(FrameTime);
    }

    public virtual void Dispose()
    {
        Runtime.Shutdown();
        Environment.SetEnvironmentVariable(AppFolders.DataDirVariable, null);
        Directory.Delete(DataFolder, true);
        GC.SuppressFinalize(this);
    }
}
