using Shahar.Game.Vehicles;

namespace Shahar.Game.Npc;

public partial class NPCCarController
{
    /// <summary>How many moving traffic cars are heard at once, the nearest to the player: more only loads the mixer.</summary>
    public const int AudibleEngines = 5;

    /// <summary>Metres a second above which a traffic car counts as moving (as an undriven car does for the entry rules).</summary>
    const float MovingSpeed = 0.5f;

    static readonly List<NPCCarController> driving = [];
    static readonly NPCCarController?[] audible = new NPCCarController?[AudibleEngines];
    static readonly float[] audibleDistance = new float[AudibleEngines];
    static int audibleCount;
    static int chosenFrame;

    static NPCCarController() => ResetStatics();

    /// <summary>The running clip this car plays while it drives itself near the player; set by the scene.</summary>
    public AudioClip? engineLoop;

    [NotCopied] AudioSource? engine;
    [NotCopied] SoundManager? soundManager;
    [NotCopied] bool engineHeard;

    /// <summary>True while this car's traffic loop plays.</summary>
    public bool EngineHeard => engineHeard;

    static void ResetStatics()
    {
        driving.Clear();
        Array.Clear(audible);
        audibleCount = 0;
        chosenFrame = -1;
    }

    protected override void OnEnable() => driving.Add(this);

    protected override void OnDisable()
    {
        driving.Remove(this);
        StopEngine();
    }

    /// <summary>Plays the loop while this car is among the nearest moving ones, and stops it when it is not.</summary>
    void HearEngine()
    {
        ChooseAudible();
        engine ??= GetComponent<AudioSource>();
        soundManager ??= GetComponent<SoundManager>();
        if (engine is null || engineLoop is null) return;
        // While the player stands by, the entry rules play this source through the sound manager; it is theirs.
        if (soundManager is { } sounds && (sounds.isBikeIdle || sounds.isCarIdle || sounds.isRunning))
        {
            engineHeard = false;
            return;
        }
        bool heard = Array.IndexOf(audible, this, 0, audibleCount) >= 0;
        if (heard == engineHeard) return;
        if (heard)
        {
            engine.Clip = engineLoop;
            engine.Play();
            engineHeard = true;
        }
        else StopEngine();
    }

    void StopEngine()
    {
        if (!engineHeard) return;
        engineHeard = false;
        engine?.Stop();
    }

    bool IsMoving =>
        IsActiveAndEnabled && carHealth is not { carDied: true } && navMeshAgent is { Enabled: true } agent &&
        agent.Velocity.LengthSquared() > MovingSpeed * MovingSpeed;

    /// <summary>Once a frame, the moving traffic cars nearest the player, nearest first.</summary>
    static void ChooseAudible()
    {
        if (chosenFrame == Time.FrameCount) return;
        chosenFrame = Time.FrameCount;
        Array.Clear(audible);
        audibleCount = 0;
        if (!Alive(GameManager.MainPlayer)) return;
        var ear = GameManager.MainPlayer!.Transform.Position;
        foreach (var car in driving)
        {
            if (!car.IsMoving) continue;
            float d = Vector3.DistanceSquared(car.Transform.Position, ear);
            int at = audibleCount;
            while (at > 0 && audibleDistance[at - 1] > d) at--;
            if (at >= AudibleEngines) continue;
            int last = Math.Min(audibleCount, AudibleEngines - 1);
            for (int i = last; i > at; i--)
            {
                audible[i] = audible[i - 1];
                audibleDistance[i] = audibleDistance[i - 1];
            }
            audible[at] = car;
            audibleDistance[at] = d;
            audibleCount = Math.Min(audibleCount + 1, AudibleEngines);
        }
    }
}
