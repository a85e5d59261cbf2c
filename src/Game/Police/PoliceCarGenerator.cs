namespace Shahar.Game.Police;

/// <summary>
/// A fixed point where a police car sets out: with the crime level at 1 or more, no police car out and the shared
/// 30-second timer run out, the first generator near enough to the player sends one.
/// </summary>
/// <remarks>
/// In the city a generator also keeps a least distance and waits while the player's camera sees its spot, so the
/// car comes from out of sight, from farther than it stops, and drives up; and the reach starts short and widens
/// while a car is due, so the nearest generators send it and it arrives soon.
/// </remarks>
public class PoliceCarGenerator : Behaviour
{
    /// <summary>Room a police car takes on its spot, for the sight test.</summary>
    static readonly Vector3 CarRoom = new(2f, 2.2f, 5f);

    public float MaxDistance = 100f;

    /// <summary>Nearer the player than this the generator sends nothing; 0 sends from anywhere within reach.</summary>
    public float MinDistance;

    /// <summary>While true the generator waits as long as the player's camera sees its spot.</summary>
    public bool outOfSight;

    /// <summary>Metres a second the reach widens by while a car is due; 0 keeps it at <see cref="MaxDistance"/> from the start.</summary>
    public float reachGrowth;

    /// <summary>The reach while a car is first due, when it widens.</summary>
    public float nearReach;

    [NotCopied] public SceneObject? TargetPosition;
    public SceneObject? PoliceCar;

    /// <summary>The police car this generator sent last.</summary>
    [NotCopied] public SceneObject? car;

    // NOTE: the timer is shared; the frame it last ran on keeps it at one step a frame, however many generators there are.
    static int timedFrame;

    // How far the reach has widened since a car fell due.
    static float widened;

    static PoliceCarGenerator() => ResetStatics();

    internal static void ResetStatics()
    {
        timedFrame = -1;
        widened = 0f;
    }

    static bool CarDue => GameManager.policeCarcurrentTime >= GameManager.policeCarmaxGenerateTime && !GameManager.policeCarIsGenerate &&
        PlayerCrimeManager.CrimeLevel >= 1f;

    protected override void OnStart() => TargetPosition = GameManager.MainPlayer;

    protected override void OnFrame()
    {
        TargetPosition = GameManager.MainPlayer;
        if (timedFrame != Time.FrameCount)
        {
            timedFrame = Time.FrameCount;
            GameManager.policeCarcurrentTime += Time.DeltaTime;
            widened = CarDue ? widened + reachGrowth * Time.DeltaTime : 0f;
        }
        if (GameManager.policeCarcurrentTime < GameManager.policeCarmaxGenerateTime) return;
        if (!ShouldSend()) return;
        GameManager.policeCarIsGenerate = true;
        car = Spawn(PoliceCar!, Transform.Position, Transform.Rotation);
        GameManager.policeCarcurrentTime = 0f;
    }

    bool ShouldSend()
    {
        if (PoliceCar is null || !Alive(TargetPosition) || GameManager.policeCarIsGenerate || PlayerCrimeManager.CrimeLevel < 1f) return false;
        float distance = Vector3.Distance(Transform.Position, TargetPosition!.Transform.Position);
        float reach = reachGrowth > 0f ? MathF.Min(MaxDistance, nearReach + widened) : MaxDistance;
        return distance <= reach && distance >= MinDistance && !(outOfSight && Sight.Sees(Transform.Position, CarRoom));
    }
}
