using System.Collections;

namespace Shahar.Game.Missions;

/// <summary>
/// The third mission's enemy helicopter and its failure: each lap of its circuit round the tower that ends with
/// both targets alive counts, and after <see cref="maxCircuits"/> of them the mission fails: the failure banner,
/// then the city reloaded as after a death, the mission to start again from its start point.
/// </summary>
public partial class L3Helicopter_Controller : Behaviour
{
    /// <summary>How long the failure banner shows before the reload, seconds.</summary>
    public const float FailedSeconds = 3.2f;

    public SceneObject? blackScreen;
    public SceneObject? missionFailedUI;
    public L3Helicopterpilot? pilot;
    public L3MainBoss? boss;
    public int maxCircuits = 3;
    public int circuits;

    protected override void OnEnable()
    {
        circuits = 0;
        angle = 0f;
    }

    protected override void OnFrame() => Fly(Time.DeltaTime);

    /// <summary>True while neither target has been shot.</summary>
    public bool TargetsAlive => pilot is not { imAlive: false } && boss is not { imAlive: false };

    /// <summary>A lap of the circuit is done.</summary>
    public void CircuitDone()
    {
        if (!TargetsAlive) return;
        circuits++;
        if (circuits == maxCircuits) L3MissionFailed();
    }

    /// <summary>Starts the failure.</summary>
    public void L3MissionFailed() => StartRoutine(nameof(MissionFailed));

    /// <summary>The failure: the banner, then the reload after a loss.</summary>
    public IEnumerator MissionFailed() => CityReload.AfterFailure(missionFailedUI, blackScreen, FailedSeconds);
}
