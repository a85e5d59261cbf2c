using System.Collections;

namespace Shahar.Game.Missions;

/// <summary>
/// The third mission's enemy helicopter and its failure: each lap of its circuit round the tower that ends with
/// both targets alive counts, and after <see cref="maxCircuits"/> of them the mission fails: the failure banner,
/// the black screen, the player set down below and the helicopter gone until the mission is started again.
/// </summary>
public partial class L3Helicopter_Controller : Behaviour
{
    /// <summary>How long the failure banner shows before the screen goes black, seconds.</summary>
    public const float FailedSeconds = 3.2f;

    public SceneObject? blackScreen;
    public SceneObject? missionFailedUI;
    public SceneObject? Player;
    public Transform? L3PlayerDownPosition;
    public L3Helicopterpilot? pilot;
    public L3MainBoss? boss;
    public int maxCircuits = 3;
    public int circuits;

    protected override void OnStart() => Player = GameManager.MainPlayer;

    protected override void OnEnable()
    {
        circuits = 0;
        angle = 0f;
    }

    protected override void OnFrame()
    {
        Player = GameManager.MainPlayer;
        Fly(Time.DeltaTime);
    }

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

    /// <summary>The failure: the banner, then the black screen and the player set down, and the helicopter put away.</summary>
    public IEnumerator MissionFailed()
    {
        Show(missionFailedUI, true);
        yield return Wait.Seconds(FailedSeconds);
        Show(blackScreen, true);
        Show(missionFailedUI, false);
        if (Alive(Player) && L3PlayerDownPosition is not null) Player!.Transform.Position = L3PlayerDownPosition.Position;
        // NOTE: the delayed call outlives this object's deactivation, which ends the routine.
        CallLater(nameof(offBlackScreen), L3MissionStart.BlackSeconds);
        SceneObject.SetActive(false);
    }

    /// <summary>Lifts the black screen after the failure.</summary>
    public void offBlackScreen() => Show(blackScreen, false);

    static void Show(SceneObject? o, bool on)
    {
        if (Alive(o)) o!.SetActive(on);
    }
}
