namespace Shahar.Game.Ui;

/// <summary>The restart button: loads the city again.</summary>
public class restart : Behaviour
{
    const int CityScene = 1;

    public void reset() => Scenes.Load(CityScene);
}
