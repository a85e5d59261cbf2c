using Shahar.Engine.Navigation;

namespace Shahar.Game.Npc;

/// <summary>The health and death of a pedestrian or a police officer on foot: lowered by bullets and punches, removed 5 seconds after death.</summary>
public class NpcHealth : Behaviour
{
    /// <summary>How long a body lies before it is taken away.</summary>
    const float BodyTime = 5f;

    public int Health = 100;
    public bool PlayerDied;
    public AudioClip[] DiedSound = [];
    public AudioSource? audioSource;

    // The dead are put to rest once: colliders, agent and body do not change again, and one removal is due.
    bool laidDown;

    protected override void OnStart() => audioSource = GetComponent<AudioSource>();

    protected override void OnFrame()
    {
        if (!PlayerDied || laidDown) return;
        laidDown = true;
        Destroy(SceneObject, BodyTime);
        foreach (var collider in SceneObject.GetComponents<Collider>()) collider.Enabled = false;
        if (GetComponent<NavAgent>() is { } agent) agent.Enabled = false;
        if (GetComponent<RigidBody>() is { } body) body.IsKinematic = true;
        HideBloodOverlay();
    }

    /// <summary>Plays the death cry, and clears the HUD's blood overlay when an officer dies.</summary>
    public void playerDiedSoundPlay()
    {
        if (DiedSound.Length > 0 && audioSource is not null)
        {
            audioSource.Clip = DiedSound[0];
            audioSource.Play();
        }
        HideBloodOverlay();
    }

    /// <summary>
    /// Kills the character once: the death flag, the cry, the fall, and a replacement asked of the generator
    /// that made it. False when it was dead already, so a second blow or a second wheel repeats none of it.
    /// </summary>
    public bool Die()
    {
        if (PlayerDied) return false;
        PlayerDied = true;
        playerDiedSoundPlay();
        GetComponent<AnimationController>()?.SetTrigger(AnimationTags.PLAYERDIETH);
        if (GetComponent<NPCController>()?.myGenerator is { } generator && Alive(generator)) generator.GenerateAgainNPC();
        return true;
    }

    void HideBloodOverlay()
    {
        if (GetComponent<PoliceNpcController>()?.BloodEffect is { } blood && Alive(blood)) blood.SetActive(false);
    }
}
