using Shahar.Engine.Vehicles;

namespace Shahar.Game.Vehicles;

/// <summary>
/// The train's runs: it waits at the station; a few seconds after the player boards it sounds its horn and runs to
/// the end of the line, where it puts him out; then, empty, it backs to the station after a while. Switched on again
/// away from the station with nobody aboard, it is back at the station. Its wheels sound by its speed.
/// </summary>
public class TrainTimetable : Behaviour
{
    /// <summary>How far from a stop the train still counts as standing at it, metres.</summary>
    const float AtStop = 1f;

    public RailwayTrainMover? mover;
    public GetOutATrain? exit;
    public AudioSource? horn;
    public AudioSource? wheels;
    public float station;
    public float lineEnd;
    public float departAfter = 4f;
    public float returnAfter = 20f;

    float waited;

    /// <summary>True while the train stands at the station.</summary>
    public bool AtStation => mover is not null && mover.Speed == 0f && MathF.Abs(mover.Distance - station) <= AtStop;

    /// <summary>True while the player rides it.</summary>
    public bool Carrying => PlayerController.PlayerInACar && SceneObject.CompareTag(TagName.PLAYERCAR);

    protected override void OnEnable()
    {
        waited = 0f;
        if (mover is not null && !Carrying && !AtStation) mover.PlaceAt(station);
    }

    protected override void OnFrame()
    {
        if (mover is null) return;
        bool standing = mover.Speed == 0f;
        if (!standing || mover.Destination != mover.Distance) waited = 0f;
        else waited += Time.DeltaTime;
        if (Carrying) Ride(standing);
        else if (standing && !AtStation && waited >= returnAfter) Depart(station);
        WheelSound();
    }

    void Ride(bool standing)
    {
        if (!standing) return;
        if (MathF.Abs(mover!.Distance - lineEnd) <= AtStop)
        {
            // The end of the line: the rider gets down before anything else happens to the train.
            exit?.PutOut();
            waited = 0f;
        }
        else if (waited >= departAfter) Depart(lineEnd);
    }

    void Depart(float to)
    {
        horn?.Play();
        mover!.RunTo(to);
        waited = 0f;
    }

    void WheelSound()
    {
        if (wheels is null || mover is null) return;
        float pace = Math.Clamp(MathF.Abs(mover.Speed) / MathF.Max(mover.MaxSpeed, 0.1f), 0f, 1f);
        if (pace <= 0f)
        {
            if (wheels.IsPlaying) wheels.Stop();
            return;
        }
        if (!wheels.IsPlaying) wheels.Play();
        wheels.Volume = 0.25f + 0.75f * pace;
        wheels.Pitch = 0.5f + 0.7f * pace;
    }
}
