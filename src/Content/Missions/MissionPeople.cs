using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Content.Voices;
using Shahar.Engine.Audio;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Npc;

namespace Shahar.Content.Missions;

/// <summary>The story's people: the don who strolls through the old city, and the boss who steps out of his car.</summary>
public static class MissionPeople
{
    /// <summary>The don's stroll, metres a second: unhurried, a man who owns the lane.</summary>
    const float DonWalk = 1.1f;

    static SceneObject? don;
    static SceneObject? boss;

    /// <summary>The don, a template: a man in a white suit and dark glasses who walks his path points.</summary>
    public static SceneObject Don => don ??= MakeDon();

    /// <summary>The boss, a template copied at his car's door: a greying man in a dark suit, his own cry at death.</summary>
    public static SceneObject Boss => boss ??= MakeBoss();

    static SceneObject MakeDon()
    {
        var don = Humanoid.Build("Don", Outfits.Don, CharacterAnimators.Boss);
        don.Tag = TagName.LEVEL1DON;
        Voice(don);
        Body(don, Outfits.Don);
        var agent = don.AddComponent<NavAgent>();
        agent.Speed = DonWalk;
        agent.Radius = 0.4f;
        agent.AngularSpeed = 360f;
        agent.AreaMask = NavArea.Walkable;
        don.AddComponent<L1DonNpcController>().walkSpeed = DonWalk;
        don.AddComponent<L1DonNpcHealth>().DiedSound = VoiceBank.DonCries;
        don.AddComponent<L1DonAnimationUpdate>();
        return don;
    }

    static SceneObject MakeBoss()
    {
        var boss = Humanoid.Build("Boss", Outfits.Boss, CharacterAnimators.Boss);
        boss.Tag = TagName.L2BOSS;
        Voice(boss);
        Body(boss, Outfits.Boss);
        var health = boss.AddComponent<L2MainBoss>();
        var cries = VoiceBank.DonCries;
        health.playerDiedAudio = cries.Length > 0 ? cries[^1] : null;
        return boss;
    }

    static void Voice(SceneObject person)
    {
        var voice = person.AddComponent<AudioSource>();
        voice.Category = SoundCategory.Voice;
        voice.MinDistance = 3f;
        voice.MaxDistance = 40f;
    }

    /// <summary>
    /// A kinematic body that bullets meet, and round it a wider volume that feels the player's car a physics step
    /// before the body does, as a passer-by's.
    /// </summary>
    static void Body(SceneObject person, Outfit outfit)
    {
        var body = person.AddComponent<RigidBody>();
        body.Mass = 90f;
        body.IsKinematic = true;
        body.FreezeRotation = true;
        float height = Humanoid.StandardHeight * outfit.Height;
        var capsule = person.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.35f;
        capsule.Height = height;
        capsule.Center = new Vector3(0f, height * 0.5f, 0f);
        var near = person.AddComponent<CapsuleCollider>();
        near.IsTrigger = true;
        near.Radius = 0.8f;
        near.Height = height;
        near.Center = capsule.Center;
    }
}
