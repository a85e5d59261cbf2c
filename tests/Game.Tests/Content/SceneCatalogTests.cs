using System.Numerics;
using Shahar.Content;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Game.Core;

namespace Shahar.Game.Tests.Content;

public sealed class SceneCatalogTests : GameTest
{
    public SceneCatalogTests() => SceneCatalog.Register(Runtime, seed: 1);

    [Theory]
    [InlineData(TagName.PLAYER)]
    [InlineData(TagName.BLOODEFFECTUI)]
    [InlineData(TagName.MAINCAMERA)]
    [InlineData(TagName.CMCAMERA)]
    [InlineData(TagName.PASSENGERSDROPPATH)]
    public void The_city_has_every_tag_the_game_looks_up(string tag)
    {
        Runtime.LoadNow(SceneCatalog.City);

        Assert.NotEmpty(Scene.AllWithTag(tag));
    }

    [Fact]
    public void The_city_is_ready_to_play_and_runs_without_errors()
    {
        Runtime.LoadNow(SceneCatalog.City);
        Step(300);

        Assert.Empty(Runtime.Errors);
        Assert.Same(Scene.FindWithTag(TagName.MAINCAMERA)!.GetComponent<Camera>(), Camera.Main);
        Assert.NotNull(Runtime.Rendering.Sun);
        Assert.Equal(3, GameManager.PassengerDropPath.Length);
        Assert.Same(Scene.FindWithTag(TagName.PLAYER), GameManager.Gameplayer);
        var manager = Scene.Find("GameManager")!;
        Assert.NotNull(manager.GetComponent<GameManager>());
        Assert.NotNull(manager.GetComponent<SaveSystem>());
        Assert.All(Runtime.Rendering.Renderers, r => Assert.True(r.Mesh is { VertexCount: > 0 } && r.Material is not null, r.Name));
    }

    [Fact]
    public void The_player_stands_on_solid_ground_in_view_of_the_main_camera()
    {
        Runtime.LoadNow(SceneCatalog.City);
        var player = Scene.FindWithTag(TagName.PLAYER)!.Transform.Position;
        var camera = Camera.Main!;

        var onScreen = camera.WorldToScreenPoint(player + new Vector3(0f, 1f, 0f));
        Assert.InRange(onScreen.X, 0f, camera.PixelWidth);
        Assert.InRange(onScreen.Y, 0f, camera.PixelHeight);
        Assert.True(onScreen.Z > 0f);
        Assert.True(camera.Transform.Position.Y > player.Y, "the camera looks down on the player");
        Assert.True(Runtime.Physics.RayCast(player + new Vector3(0f, 1f, 0f), -Vector3.UnitY, out _, 2f));
    }

    [Fact]
    public void The_menu_moves_on_to_the_city_after_its_first_frame()
    {
        Runtime.LoadNow(SceneCatalog.Menu);
        Step();

        Assert.Equal(SceneCatalog.City, Scene.BuildIndex);
        Assert.NotNull(Scene.FindWithTag(TagName.PLAYER));
    }

    [Fact]
    public void Reloading_the_city_reuses_its_meshes()
    {
        Runtime.LoadNow(SceneCatalog.City);
        var first = Runtime.Rendering.Renderers.Select(r => r.Mesh).ToHashSet();

        Runtime.LoadNow(SceneCatalog.City);

        Assert.Equal(first.Count, Runtime.Rendering.Renderers.Select(r => r.Mesh).Distinct().Count());
        Assert.All(Runtime.Rendering.Renderers, r => Assert.Contains(r.Mesh, first));
    }
}
