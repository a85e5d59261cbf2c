namespace Shahar.Game.Player;

/// <summary>The player's hitting hand: a pedestrian it meets loses health, turns on the player, and dies at 0.</summary>
public class Punch : Behaviour
{
    public int punchDamage = 40;

    protected override void OnTriggerEnter(Collider other)
    {
        // A pedestrian's body, not the wider volume round it that hears bumps: one blow, one hit.
        if (other.IsTrigger || !other.CompareTag(TagName.NPC)) return;
        if (other.GetComponent<NPCController>() is { } npc)
        {
            npc.followPlayer = true;
            npc.playerIsWalking = true;
        }
        if (other.GetComponent<NpcHealth>() is not { } health) return;
        health.Health -= punchDamage;
        if (health.Health <= 0) health.Die();
    }
}
