using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Content.Effects;
using Shahar.Content.Sounds;
using Shahar.Content.Voices;
using Shahar.Content.Weapons;
using Shahar.Engine.Audio;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Police;
using Shahar.Game.Weapons;

namespace Shahar.Content.Police;

/// <summary>The police officer a police car carries: khaki uniform and peaked cap, an AK at the ready; made once per run.</summary>
public static class PoliceOfficer
{
    /// <summary>His body: bullets and wheels meet it.</summary>
    const float BodyRadius = 0.3f;

    /// <summary>The volume round him that hears the player's vehicle a physics step before it would touch him.</summary>
    const float NearRadius = 0.7f;

    /// <summary>His running speed, metres a second: a little quicker than the player's run.</summary>
    const float RunSpeed = 5.5f;

    /// <summary>Where his shots aim on the player: the chest, or the middle of the side of a car.</summary>
    static readonly Vector3 aimOffset = new(0f, 1.1f, 0f);

    static readonly Lock making = new();
    static SceneObject? template;

    /// <summary>The officer, inactive: he is in the car until it stops.</summary>
    public static SceneObject Template
    {
        get
        {
            lock (making) return template ??= Make();
        }
    }

    static SceneObject Make()
    {
        var outfit = Outfits.PoliceCapped;
        var officer = Humanoid.Build("Police Officer", outfit, CharacterAnimators.Police);
        officer.Tag = TagName.NPCPOLICE;
        var body = officer.AddComponent<RigidBody>();
        body.Mass = 75f;
        body.IsKinematic = true;
        body.FreezeRotation = true;
        float height = Humanoid.StandardHeight * outfit.Height;
        var capsule = officer.AddComponent<CapsuleCollider>();
        capsule.Radius = BodyRadius;
        capsule.Height = height;
        capsule.Center = new Vector3(0f, height * 0.5f, 0f);
        var near = officer.AddComponent<CapsuleCollider>();
        near.IsTrigger = true;
        near.Radius = NearRadius;
        near.Height = height;
        near.Center = capsule.Center;

        var voice = officer.AddComponent<AudioSource>();
        voice.Category = SoundCategory.Voice;
        voice.SpatialBlend = 1f;
        voice.MinDistance = 6f;
        voice.MaxDistance = 120f;
        var health = officer.AddComponent<NpcHealth>();
        health.DiedSound = [.. VoiceBank.DeathCries.Where(c => c.Name.Contains("-m", StringComparison.Ordinal))];

        var rifle = GunModels.HeldBy(officer, Gun.Ak);
        var muzzle = rifle.Transform.Find(GunModels.MuzzleName)!;
        var timer = officer.AddComponent<AkHelper>();
        timer.muzzle = MuzzleFlash.Build(Gun.Ak, muzzle);
        var aim = new SceneObject("Fire Position");
        aim.Transform.SetParent(muzzle, false);
        aim.AddComponent<NpcPoliceLookController>().Lookoffset = aimOffset;

        var controller = officer.AddComponent<PoliceNpcController>();
        controller.akHelper = timer;
        controller.firesound = GunSounds.Shot(Gun.Ak);
        controller.hitSound = GunSounds.Punch;
        controller.FirePosition = aim;
        officer.AddComponent<PoliceNpcAnimationUpdate>();

        var agent = officer.AddComponent<NavAgent>();
        agent.Speed = RunSpeed;
        agent.Radius = 0.35f;
        agent.AngularSpeed = 720f;
        agent.StoppingDistance = 0.3f;
        // NOTE: his way to the player or back to his car may lie across the road.
        agent.AreaMask = NavArea.All;
        officer.SetActive(false);
        return officer;
    }
}
