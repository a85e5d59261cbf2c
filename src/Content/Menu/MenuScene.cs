using Shahar.Engine.Scene;

namespace Shahar.Content.Menu;

/// <summary>The main menu scene; for now it only moves on to the city.</summary>
public static class MenuScene
{
    /// <summary>Builds the menu.</summary>
    public static void Build(Scene scene) => scene.CreateObject("Menu").AddComponent<StartGame>();
}
