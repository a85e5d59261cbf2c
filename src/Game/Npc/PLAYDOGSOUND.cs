namespace Shahar.Game.Npc;

/// <summary>Barks from the start each time the player walks into the volume; anyone else is ignored.</summary>
public class PLAYDOGSOUND : Behaviour
{
    /// <summary>The bark.</summary>
    public AudioSource? aud;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(TagName.PLAYER) && Alive(aud)) aud!.Play();
    }
}
