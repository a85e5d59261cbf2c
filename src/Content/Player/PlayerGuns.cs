using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Content.Effects;
using Shahar.Content.Hud;
using Shahar.Content.Sounds;
using Shahar.Content.Weapons;
using Shahar.Engine.Animation;
using Shahar.Engine.Audio;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Ui;
using Shahar.Game.Weapons;

namespace Shahar.Content.Player;

/// <summary>Wires the player's weapon controller to his guns, his body and the weapon HUD.</summary>
public static class PlayerGuns
{
    /// <summary>The name of the hit volume on the player's left hand, switched on for the blow of a punch.</summary>
    public const string PunchHandName = "Left Hand Punch";

    /// <summary>Gives the controller its fire-rate timers, muzzles, shot sounds and HUD, and binds the HUD's weapon buttons.</summary>
    public static void Wire(Scene scene, SceneObject player, WeaponHudParts hud, UiManager ui)
    {
        var controller = player.GetComponent<PlayerController>()!;
        var guns = controller.gunController!;
        var holder = guns.SceneObject;
        var models = guns.guns;
        guns.akHelper = Timer<AkHelper>(scene, holder, Gun.Ak, models[0]);
        guns.m4Helper = Timer<M4Helper>(scene, holder, Gun.m4, models[1]);
        guns.augHelper = Timer<AugHelper>(scene, holder, Gun.Aug, models[2]);
        guns.m6Helper = Timer<M6Helper>(scene, holder, Gun.M6, models[3]);
        guns.sniperHelper = Timer<SniperHelper>(scene, holder, Gun.Sniper, models[4]);
        guns.bloodDirt = BloodTemplate();
        guns.bulletImpact = BulletImpact.Template();

        var rig = player.GetComponent<Rig>()!;
        // The scope hides his body, which would fill its narrow view, and the rifle itself.
        guns.DummyMESH = rig.Bone(HumanoidBones.Hips)!.SceneObject;
        guns.SniperMesh = models[4].Transform.Find(GunModels.MeshName(Gun.Sniper))!.SceneObject.GetComponent<MeshRenderer>();

        var shots = holder.AddComponent<AudioSource>();
        shots.SpatialBlend = 0f;
        guns.audioSource = shots;
        guns.fireSound = [.. GunModels.Carried.Select(GunSounds.Shot)];
        guns.hitSound = GunSounds.HitMarker;

        guns.FireButton = hud.FireButton;
        guns.PunchButton = hud.PunchButton;
        guns.ScopButtonUI = hud.ScopeButton.SceneObject;
        guns.GunReloadingButtonUI = hud.ReloadButton.SceneObject;
        guns.GunFireButton = hud.FireButton.AddComponent<FXButton>();
        guns.PunchButton_ = hud.PunchButton.AddComponent<FXButton>();
        guns.hitMarker = hud.HitMarker;
        guns.uiManager = ui;
        hud.GunNext.Click += guns.NextGun;
        hud.GunBack.Click += guns.BackGun;
        hud.ScopeButton.Click += guns.PlayerSniperScoping;
        hud.ReloadButton.Click += player.GetComponent<AnimationUpdate>()!.GunReloading_;

        AddPunchHand(scene, player, rig);
    }

    static T Timer<T>(Scene scene, SceneObject holder, Gun gun, SceneObject model) where T : GunHelper, new()
    {
        var timer = holder.AddComponent<T>();
        timer.muzzle = MuzzleFlash.Build(scene, gun, model.Transform.Find(GunModels.MuzzleName)!);
        return timer;
    }

    // The shared decal, made once, with the behaviour that lets each copy go.
    static SceneObject BloodTemplate()
    {
        var decal = BloodDecal.Template();
        if (decal.GetComponent<BloodDirt>() is null) decal.AddComponent<BloodDirt>();
        return decal;
    }

    // The blow lands with the left fist: a small trigger ball on the hand, off between punches.
    static void AddPunchHand(Scene scene, SceneObject player, Rig rig)
    {
        var hand = scene.CreateObject(PunchHandName, rig.Bone(HumanoidBones.Of("Hand", Side.Left)));
        hand.Layer = PlayerKit.PlayerLayer;
        var ball = hand.AddComponent<SphereCollider>();
        ball.IsTrigger = true;
        ball.Radius = 0.14f;
        hand.SetActive(false);
        player.AddComponent<PlayerAttackManager>().LeftHandPunch = hand;
    }
}
