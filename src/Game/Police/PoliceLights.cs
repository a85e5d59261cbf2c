namespace Shahar.Game.Police;

/// <summary>The light bar of a police car: red and blue in turn, each twice, while the car is on a chase.</summary>
public class PoliceLights : Behaviour
{
    public SceneObject? red;
    public SceneObject? blue;

    /// <summary>Flashes a second, counting the red and the blue ones.</summary>
    public float flashRate = 8f;

    [NotCopied] NpcPoliceCarController? car;
    [NotCopied] float clock;

    protected override void OnStart() => car = GetComponentInParent<NpcPoliceCarController>();

    protected override void OnFrame()
    {
        bool on = car is { Enabled: true };
        clock += Time.DeltaTime;
        // Red, dark, red, dark, then the same in blue.
        int step = (int)(clock * flashRate) % 8;
        Set(red, on && step is 0 or 2);
        Set(blue, on && step is 4 or 6);
    }

    static void Set(SceneObject? lamp, bool lit)
    {
        if (Alive(lamp) && lamp!.ActiveSelf != lit) lamp.SetActive(lit);
    }
}
