using System.Collections;

namespace Shahar.Game.Vehicles;

/// <summary>
/// The helipad: five minutes after the scene starts the helicopter arrives, with a short message; until then (and
/// after) the player standing on the pad sees the pad's own message.
/// </summary>
public class HeliActivator : Behaviour
{
    /// <summary>Seconds from the start until the helicopter arrives.</summary>
    public const float ArrivalSeconds = 300f;

    /// <summary>Seconds the arrival message shows.</summary>
    public const float ArrivalMessageSeconds = 3f;

    public SceneObject? HeliCopter;
    public SceneObject? textinfo;
    public SceneObject? textinfospawn;

    float startedAt;

    /// <summary>True once the helicopter has arrived.</summary>
    public bool Arrived { get; private set; }

    /// <summary>Seconds until the helicopter arrives; 0 once it has.</summary>
    public float SecondsLeft => Arrived ? 0f : MathF.Max(0f, ArrivalSeconds - (Time.SinceStart - startedAt));

    protected override void OnStart()
    {
        startedAt = Time.SinceStart;
        StartRoutine(Heliactive());
    }

    /// <summary>Waits the five minutes, shows the helicopter and the arrival message, then hides the message.</summary>
    public IEnumerator Heliactive()
    {
        yield return Wait.Seconds(ArrivalSeconds);
        Arrived = true;
        Show(HeliCopter, true);
        Show(textinfo, false);
        Show(textinfospawn, true);
        yield return Wait.Seconds(ArrivalMessageSeconds);
        Show(textinfospawn, false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(TagName.PLAYER)) Show(textinfo, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(TagName.PLAYER)) Show(textinfo, false);
    }

    static void Show(SceneObject? o, bool on)
    {
        if (Alive(o)) o!.SetActive(on);
    }
}
