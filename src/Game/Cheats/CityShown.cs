namespace Shahar.Game.Cheats;

/// <summary>
/// Stands for the city's buildings and street furniture: hiding this object hides them, showing it shows them. The
/// ground, the roads and what the game's places need stay, so nothing falls through the world.
/// </summary>
/// <remarks>The buildings are kept across loads; a new scene's object is shown, so a reload brings them back.</remarks>
public class CityShown : Behaviour
{
    public SceneObject[] parts = [];

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    protected override void OnDestroy() => Show(true);

    void Show(bool shown)
    {
        foreach (var part in parts)
            if (Alive(part)) part.SetActive(shown);
    }
}
