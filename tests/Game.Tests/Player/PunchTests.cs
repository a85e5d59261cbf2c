/*
 * Lets the player's hand strike a pedestrian and follows the victim's health, death and anger. The
 * constructor places the pedestrian within reach of a trigger box on the hand, and Blow opens and
 * closes that box's effect through PlayerAttackManager, with frames between for the physics to
 * report contact. One Blow takes 40 health, once, however many frames it stays enabled.
 */
using System.Numerics;
using Shahar.Content.People;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Player;

namespace Shahar.Game.Tests.Player;

/// <summary>The player's hitting volume, switched by the punch events, in front of a passer-by.</summary>
public sealed class PunchTests : GameTest
{
    readonly PlayerAttackManager attack;
    readonly SceneObject person;

    public PunchTests()
    {
        var player = Create("Player", TagName.PLAYER);
        GameManager.MainPlayer = player;
        var hand = Create("Hand", parent: player.Transform);
        var box = hand.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(0.6f, 0.6f, 0.6f);
        // Half the size either way, the box spans 0.3 to 0.9 ahead and 1.1 to 1.7 up, so it meets
        // the body standing at 0.9.
        box.Center = new Vector3(0f, 1.4f, 0.6f);
        hand.AddComponent<Punch>();
        var body = player.AddComponent<RigidBody>();
        body.IsKinematic = true;
        attack = player.AddComponent<PlayerAttackManager>();
        attack.LeftHandPunch = hand;
        person = Component.Spawn(Pedestrians.Crowd[0], new Vector3(0f, 0f, 0.9f), Quaternion.Identity);
        Step(2);
    }

    void Blow()
    {
        // The steps after disabling matter too: they let one punch end before the next begins.
        attack.PunchAttackEnable();
        Step(3);
        attack.PunchAttackDisable();
        Step(3);
    }

    [Fact]
    public void The_third_punch_kills_and_the_first_turns_him_on_the_player()
    {
        var health = person.GetComponent<NpcHealth>()!;
        Blow();
        Assert.Equal(60, health.Health);
        Assert.True(person.GetComponent<NPCController>()!.followPlayer);
        Blow();
        Assert.False(health.PlayerDied);
        Blow();
        // Health runs 100, 60, 20, -20 and is not held at zero.
        Assert.Equal(-20, health.Health);
        Assert.True(health.PlayerDied);
    }

    [Fact]
    public void The_hand_hurts_only_between_the_events_and_the_dead_are_not_killed_again()
    {
        // The hand overlaps him all this time without being enabled, and his health must not move.
        Step(30);
        Assert.Equal(100, person.GetComponent<NpcHealth>()!.Health);
        var health = person.GetComponent<NpcHealth>()!;
        health.Health = 10;
        Blow();
        Assert.True(health.PlayerDied);
        // Die returns false for someone already dead, so a caller can tell a fresh kill from a
        // repeated one.
        Assert.False(health.Die());
        int after = health.Health;
        Blow();
        Assert.Equal(after, health.Health);
    }

    [Fact]
    public void An_officer_is_not_hurt_by_punches()
    {
        // Only the tag changes, so the same pedestrian is now spared both the damage and the urge
        // to follow.
        person.Tag = TagName.NPCPOLICE;
        Blow();
        Assert.Equal(100, person.GetComponent<NpcHealth>()!.Health);
        Assert.False(person.GetComponent<NPCController>()!.followPlayer);
    }
}
