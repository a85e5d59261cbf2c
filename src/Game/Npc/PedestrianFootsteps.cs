namespace Shahar.Game.Npc;

/// <summary>
/// The soft steps of the passers-by nearest the player on foot. Only the few nearest who walk or run are stepped,
/// each from his own voice, so their source fades them with distance; a crowd of steps would only be a hiss.
/// </summary>
public class PedestrianFootsteps : Behaviour
{
    /// <summary>How many passers-by are heard stepping at once.</summary>
    public const int Heard = 4;

    /// <summary>Metres within which a passer-by's steps are heard.</summary>
    public float hearingDistance = 15f;

    /// <summary>Metres a step carries him, so a runner steps faster than a stroller.</summary>
    public float strideLength = 0.75f;

    /// <summary>The loudness of a step at his own spot, below the player's own.</summary>
    public float volume = 0.35f;

    /// <summary>Speeds from this one up are a run, stepped a little louder.</summary>
    public float runningSpeed = 2.8f;

    /// <summary>The step.</summary>
    public AudioClip? footstep;

    readonly List<SceneObject> people = [];
    // Its own draws, so the steps leave the game's random numbers, and every scripted run, as they were.
    readonly Random random = new(17);
    readonly float[] nearestDistance = new float[Heard];
    // This frame's heard and their time to the next step, and last frame's, swapped each frame.
    NPCController?[] nearest = new NPCController?[Heard];
    float[] nearestUntil = new float[Heard];
    NPCController?[] stepping = new NPCController?[Heard];
    float[] untilStep = new float[Heard];

    protected override void OnFrame()
    {
        if (footstep is null || PlayerController.PlayerInACar || !Alive(GameManager.Gameplayer))
        {
            Array.Clear(stepping);
            return;
        }
        FindNearest(GameManager.Gameplayer!.Transform.Position);
        float dt = Time.DeltaTime;
        for (int i = 0; i < Heard; i++)
        {
            if (nearest[i] is not { } npc) continue;
            float interval = strideLength / npc.movingspeed;
            // A newcomer is in mid-stride, so the few heard do not all step together.
            float until = (LastHeard(npc) is int j ? untilStep[j] : random.NextSingle() * interval) - dt;
            if (until <= 0f)
            {
                until += interval;
                Step(npc);
            }
            nearestUntil[i] = until;
        }
        (stepping, nearest) = (nearest, stepping);
        (untilStep, nearestUntil) = (nearestUntil, untilStep);
    }

    /// <summary>The nearest walkers and runners within hearing, in <see cref="nearest"/>, the nearest first.</summary>
    void FindNearest(Vector3 listener)
    {
        Array.Clear(nearest);
        Array.Fill(nearestDistance, float.MaxValue);
        float reach = hearingDistance * hearingDistance;
        OwnerScene?.FindAllWithTag(TagName.NPC, people);
        foreach (var person in people)
        {
            float d = Vector3.DistanceSquared(person.Transform.Position, listener);
            if (d > reach || d >= nearestDistance[Heard - 1]) continue;
            if (person.GetComponent<NPCController>() is not { isMoving: true, movingspeed: > 0f, mainAudio: not null } npc) continue;
            int at = Heard - 1;
            for (; at > 0 && nearestDistance[at - 1] > d; at--)
            {
                nearest[at] = nearest[at - 1];
                nearestDistance[at] = nearestDistance[at - 1];
            }
            nearest[at] = npc;
            nearestDistance[at] = d;
        }
        people.Clear();
    }

    /// <summary>Where a passer-by stood among last frame's heard; null when he was not heard.</summary>
    int? LastHeard(NPCController npc)
    {
        for (int j = 0; j < Heard; j++)
            if (stepping[j] == npc) return j;
        return null;
    }

    void Step(NPCController npc)
    {
        float loudness = npc.movingspeed >= runningSpeed ? volume : volume * 0.75f;
        npc.mainAudio!.PlayOneShot(footstep, loudness * (0.8f + 0.2f * random.NextSingle()));
    }
}
