namespace Shahar.Game.Rickshaw;

/// <summary>
/// Takes the player aboard an auto-rickshaw as a car's entry does: its driver gets down and the player sits at the
/// handlebar. In free play the ride is a taxi job: a waiting passenger is placed somewhere in the city.
/// </summary>
public class GetInARiksha : CarEntry
{
    /// <summary>A passenger is placed at least this far (metres) from the rickshaw where a spot allows.</summary>
    const float NearestSpot = 60f;

    public SoundManager? soundManager;
    public SceneObject? PlayerInARiksha;
    public SceneObject? NpcRiksha;
    public SceneObject[] passengersPosition = [];
    public SceneObject[] passengersNpcPickup = [];
    public bool PlayTukTukMission;
    [NotCopied] public SceneObject? CurrentPassenger;

    protected override void OnStart()
    {
        base.OnStart();
        PlayTukTukMission = true;
        CarSwitch.SetActive(PlayerInARiksha, false);
        passengersPosition = SceneObject.FindAllWithTag(TagName.PASSENGERS);
    }

    protected override void OnFrame()
    {
        FindPlayer();
        if (PlayerWithinReach() && EntryRequested()) Enter();
        // Parked, it stays put while the player is on foot; while he drives something else nothing holds it.
        if (!PlayerController.PlayerInACar) StandStill();
    }

    void Enter()
    {
        soundManager?.CarIdleSound();
        TakeOver();
        CarSwitch.SetActive(NpcRiksha, false);
        CarSwitch.SetActive(PlayerInARiksha, true);
        if (GameManager.currentLevel == LevelManager.NoLevel && PlayTukTukMission) GenerationPassengers();
    }

    /// <summary>
    /// Places a waiting passenger at one of the city's passenger spots, drawn at random (a far one where there is one);
    /// while one already waits, nobody more is placed.
    /// </summary>
    public void GenerationPassengers()
    {
        if (RikshaCustomerPickUp.IsWaiting || passengersPosition.Length == 0 || passengersNpcPickup.Length == 0) return;
        int first = GameRandom.Range(0, passengersPosition.Length);
        var spot = passengersPosition[first];
        for (int i = 0; i < passengersPosition.Length; i++)
        {
            var candidate = passengersPosition[(first + i) % passengersPosition.Length];
            if (!Alive(candidate) || Vector3.Distance(candidate.Transform.Position, Transform.Position) < NearestSpot) continue;
            spot = candidate;
            break;
        }
        if (!Alive(spot)) return;
        var template = passengersNpcPickup[GameRandom.Range(0, passengersNpcPickup.Length)];
        CurrentPassenger = Spawn(template, spot.Transform.Position, spot.Transform.Rotation);
        RikshaCustomerPickUp.Waiting = CurrentPassenger;
    }
}
