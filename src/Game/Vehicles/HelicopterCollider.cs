namespace Shahar.Game.Vehicles;

/// <summary>The mission helicopter's crash: touching anything but its own pilot or the boss stops its rotors for good.</summary>
public class HelicopterCollider : Behaviour
{
    public bool HelicopterDistroy;
    public NpcHelicopter? back_helix;
    public NpcHelicopter? helix;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.Other;
        if (!other.CompareTag(TagName.L3PILET) && !other.CompareTag(TagName.L3BOSS)) HelicopterDistroy = true;
    }

    protected override void OnFrame()
    {
        if (!HelicopterDistroy) return;
        if (back_helix is not null) back_helix.speed = 0f;
        if (helix is not null) helix.speed = 0f;
    }
}
