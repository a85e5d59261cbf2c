namespace Shahar.Game.Missions;

/// <summary>
/// The pilot of the third mission's enemy helicopter. Shot (the gun's hit calls <see cref="NpcDied"/> once), he
/// slumps, the helicopter drops out of its flight and crashes, and the end point shows.
/// </summary>
public class L3Helicopterpilot : Behaviour
{
    public const int Reward = 15000;

    /// <summary>Seconds from the kill until the wreck's last blast.</summary>
    public const float DestroySeconds = 5f;

    /// <summary>Seconds from that blast until the wreck is gone.</summary>
    public const float WreckSeconds = 2f;

    public bool imAlive = true;
    public SceneObject? mainHelicopter;
    public SceneObject? helicopterCollider;
    public AudioClip? helicopterDestroyAudio;
    public AudioSource? audioSource;
    public LevelManager? levelManager;
    public SceneObject? L3EndPoint;
    public SceneObject? L3MissionStartPoint;
    public AnimationController? animator;

    protected override void OnStart()
    {
        animator = GetComponent<AnimationController>();
        levelManager ??= SceneObject.FindWithTag(TagName.LEVELMANAGER)?.GetComponent<LevelManager>();
        if (Alive(helicopterCollider)) helicopterCollider!.SetActive(false);
        audioSource = GetComponentInParent<AudioSource>();
    }

    /// <summary>His death: the helicopter leaves its circuit and falls, its rotor sound stops, the end point shows.</summary>
    public void NpcDied()
    {
        animator?.SetTrigger(TagName.NPCDIED);
        if (Alive(mainHelicopter))
        {
            var flight = mainHelicopter!.GetComponent<L3Helicopter_Controller>();
            if (flight is not null) flight.Enabled = false;
            // NOTE: the helicopter flies as a moved (kinematic) body; it must become a simulated one to fall.
            if (mainHelicopter.GetComponent<RigidBody>() is { } body)
            {
                body.IsKinematic = false;
                body.UseGravity = true;
                if (flight is not null) body.Velocity = flight.Velocity;
            }
        }
        if (Alive(helicopterCollider)) helicopterCollider!.SetActive(true);
        audioSource?.Stop();
        levelManager?.WinUiOnOff();
        CallLater(nameof(DestoryMe), DestroySeconds);
        if (Alive(L3EndPoint)) L3EndPoint!.SetActive(true);
        if (Alive(L3MissionStartPoint)) L3MissionStartPoint!.SetActive(false);
        GameManager.AddMoney(Reward);
        GameManager.SaveProgress();
    }

    /// <summary>The wreck's blast, and the wreck taken away a little later.</summary>
    public void DestoryMe()
    {
        if (audioSource is not null && helicopterDestroyAudio is not null)
        {
            audioSource.Clip = helicopterDestroyAudio;
            audioSource.Loop = false;
            audioSource.Play();
        }
        if (Alive(mainHelicopter)) Destroy(mainHelicopter!, WreckSeconds);
    }
}
