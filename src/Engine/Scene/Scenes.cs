namespace Shahar.Engine.Scene;

/// <summary>Scene loading by build index, as the game asks for it.</summary>
public static class Scenes
{
    /// <summary>Loads the scene with this build index at the end of the current frame.</summary>
    public static void Load(int buildIndex) => (Runtime.Current ?? throw new InvalidOperationException("No engine is running.")).RequestLoad(buildIndex);

    /// <summary>The build index of the scene being shown.</summary>
    public static int Current => Runtime.CurrentScene.BuildIndex;
}
