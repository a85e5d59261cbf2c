using Shahar.Content.Menu;
using Shahar.Engine;
using Shahar.Game.Core;

namespace Shahar.Content;

/// <summary>The game's scenes by build index: 0 the main menu, 1 the city.</summary>
public static class SceneCatalog
{
    /// <summary>The build index of the main menu.</summary>
    public const int Menu = 0;

    /// <summary>The build index of the city.</summary>
    public const int City = 1;

    /// <summary>Registers the builder of each scene; the city's look is made once per seed and reused by every load.</summary>
    /// <remarks>Every new scene starts with the old scene's flags cleared (on foot, dry, free to move).</remarks>
    public static void Register(Runtime runtime, int seed)
    {
        var city = new CityScene.CityScene(runtime, seed);
        var menu = new MenuScene(seed);
        runtime.RegisterScene(Menu, scene =>
        {
            SceneFlags.Reset();
            CityScene.CityScene.ReleaseKeptCity(scene);
            menu.Build(scene);
        });
        runtime.RegisterScene(City, scene =>
        {
            SceneFlags.Reset();
            city.Build(scene);
        });
    }
}
