using System.Collections;

namespace Shahar.Game.World;

/// <summary>Starts the rain 90 seconds after the city is loaded; it never stops.</summary>
public class rainactiv : Behaviour
{
    public SceneObject? rain;

    protected override void OnStart() => StartRoutine(raintime());

    public IEnumerator raintime()
    {
        yield return Wait.Seconds(90f);
        if (Alive(rain)) rain!.SetActive(true);
    }
}
