using Shahar.Content;
using Shahar.Engine;
using Shahar.Engine.Platform;
using Shahar.Game.Core;

namespace Shahar.Desktop.Tests;

/// <summary>The game's scenes on a fresh engine, with a fresh data folder and the game's statics as at program start.</summary>
public sealed class GameScenes : IDisposable
{
    readonly string dataFolder = Directory.CreateTempSubdirectory("shahar-test").FullName;

    public GameScenes()
    {
        Environment.SetEnvironmentVariable(AppFolders.DataDirVariable, dataFolder);
        EngineStatics.Reset();
        GameStatics.ResetAll();
        Runtime = new Runtime();
        SceneCatalog.Register(Runtime, seed: 1);
    }

    public Runtime Runtime { get; }

    public void Dispose()
    {
        Runtime.Shutdown();
        Environment.SetEnvironmentVariable(AppFolders.DataDirVariable, null);
        Directory.Delete(dataFolder, true);
    }
}
