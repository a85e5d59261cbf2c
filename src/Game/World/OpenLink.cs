using Shahar.Engine.Platform;

namespace Shahar.Game.World;

/// <summary>Opens its address in the system browser when its control is pressed.</summary>
public class OpenLink : Behaviour
{
    public string url = "";

    public void openUrl() => Browser.Open(url);
}
