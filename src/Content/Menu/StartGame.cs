using Shahar.Engine.Scene;

namespace Shahar.Content.Menu;

/// <summary>Loads the city at the menu's first frame, standing in for the play button until the real menu exists.</summary>
public sealed class StartGame : Behaviour
{
    /// <summary>The scene to load.</summary>
    public int SceneToLoad { get; set; } = SceneCatalog.City;

    /// <inheritdoc />
    protected override void OnStart() => Scenes.Load(SceneToLoad);
}
