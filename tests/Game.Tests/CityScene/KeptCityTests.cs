/*
 * Follows the root object that carries CityMap through loads of city, city, menu and city: it
 * survives a reload of the city, is gone in the menu, and exists once again afterwards.
 */
using Shahar.Content;
using Shahar.Content.CityScene;
using Shahar.Engine.Scene;

namespace Shahar.Game.Tests.CityScene;

public class KeptCityTests : GameTest
{
    /// <summary>
    /// Destroyed roots are filtered out first, so only living ones are counted.
    /// </summary>
    static int Cities(Shahar.Engine.Scene.Scene scene) => scene.Roots.Count(r => Component.Alive(r) && r.GetComponent<CityMap>() is not null);

    [Fact]
    public void A_reload_keeps_the_same_tiles_and_the_menu_lets_them_go()
    {
        SceneCatalog.Register(Runtime, 1);
        Runtime.LoadNow(SceneCatalog.City);
        Step();
        var tiles = Scene.Roots.Single(r => r.GetComponent<CityMap>() is not null);

        Runtime.LoadNow(SceneCatalog.City);
        Step();
        Assert.Equal(1, Cities(Scene));
        Assert.True(Component.Alive(tiles), "the same tiles serve the reloaded city");
        Assert.NotNull(Scene.FindWithTag(Shahar.Game.Core.TagName.PLAYER));

        Runtime.LoadNow(SceneCatalog.Menu);
        Step();
        Assert.Equal(0, Cities(Scene));

        Runtime.LoadNow(SceneCatalog.City);
        Step();
        Assert.Equal(1, Cities(Scene));
        Assert.Empty(Runtime.Errors);
    }
}
