using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Ui;
using Shahar.Game.Weapons;
using Camera = Shahar.Engine.Rendering.Camera;

namespace Shahar.Game.Tests.Weapons;

/// <summary>
/// A player at the origin on flat ground, the main camera 2 m up behind him looking north along +Z, his weapon
/// controller with its five timers and muzzles, the HUD's weapon buttons and a held fire button.
/// </summary>
public abstract class GunFixture : GameTest
{
    protected SceneObject PlayerObject = null!;
    protected GunController Guns = null!;
    protected Camera Eye = null!;
    protected FXButton FireButton = null!;
    protected SceneObject FireUi = null!;
    protected SceneObject PunchUi = null!;
    protected SceneObject ReloadUi = null!;
    protected SceneObject ScopeUi = null!;
    protected SceneObject[] Models = null!;
    protected SceneObject BodyMesh = null!;
    protected UiManager Ui = null!;

    /// <summary>Builds the range and runs its first frame, so the controller has started and filled the magazines.</summary>
    protected void BuildShootingRange(Action<Shahar.Engine.Scene.Scene>? more = null)
    {
        Build(scene => Range(scene, more));
        Step();
    }

    void Range(Shahar.Engine.Scene.Scene scene, Action<Shahar.Engine.Scene.Scene>? more)
    {
        var ground = Create("ground");
        ground.AddComponent<BoxCollider>().Size = new Vector3(400, 1, 400);
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        var eye = Create("camera", TagName.MAINCAMERA);
        eye.Transform.Position = new Vector3(0, 1.6f, -2f);
        Eye = eye.AddComponent<Camera>();
        Eye.FieldOfView = 62f;
        Create("rig", TagName.CMCAMERA);

        PlayerObject = Create("player", TagName.PLAYER);
        PlayerObject.AddComponent<CharacterMover>();
        var controller = PlayerObject.AddComponent<PlayerController>();
        PlayerObject.AddComponent<AnimationUpdate>();
        var holder = Create("guns", parent: PlayerObject.Transform);
        Guns = holder.AddComponent<GunController>();
        controller.gunController = Guns;
        BodyMesh = Create("body", parent: PlayerObject.Transform);
        Guns.DummyMESH = BodyMesh;
        Models = new SceneObject[5];
        for (int i = 0; i < 5; i++)
        {
            Models[i] = Create($"model {i}", parent: holder.Transform);
            Create("Muzzle", parent: Models[i].Transform);
        }
        Guns.guns = Models;
        Guns.akHelper = Timer<AkHelper>(holder, 0);
        Guns.m4Helper = Timer<M4Helper>(holder, 1);
        Guns.augHelper = Timer<AugHelper>(holder, 2);
        Guns.m6Helper = Timer<M6Helper>(holder, 3);
        Guns.sniperHelper = Timer<SniperHelper>(holder, 4);
        Guns.bloodDirt = BloodTemplate();

        var hud = Create("hud");
        Ui = hud.AddComponent<UiManager>();
        Guns.uiManager = Ui;
        FireUi = Create("fire", TagName.FIREBUTTONUI, hud.Transform);
        FireButton = FireUi.AddComponent<FXButton>();
        Guns.FireButton = FireUi;
        Guns.GunFireButton = FireButton;
        PunchUi = Create("punch", TagName.PUNCHUIBUTTON, hud.Transform);
        Guns.PunchButton = PunchUi;
        Guns.PunchButton_ = PunchUi.AddComponent<FXButton>();
        ReloadUi = Create("reload", TagName.GUNRELOADINGBUTTON, hud.Transform);
        Guns.GunReloadingButtonUI = ReloadUi;
        ScopeUi = Create("scope", TagName.SCOPEBUTTONUI, hud.Transform);
        Guns.ScopButtonUI = ScopeUi;
        more?.Invoke(scene);
    }

    static T Timer<T>(SceneObject holder, int model) where T : GunHelper, new()
    {
        var timer = holder.AddComponent<T>();
        timer.muzzle = holder.Transform.Find($"model {model}")!.Find("Muzzle")!.SceneObject;
        return timer;
    }

    static SceneObject BloodTemplate()
    {
        var decal = new SceneObject("Blood");
        decal.AddComponent<BloodDirt>();
        return decal;
    }

    /// <summary>A solid box with a tag straight ahead of the camera, its near face this far north of the player.</summary>
    protected SceneObject Box(string name, string tag, float ahead, Vector3? size = null, bool trigger = false)
    {
        var box = Create(name, tag);
        var s = size ?? new Vector3(1f, 2f, 1f);
        box.Transform.Position = new Vector3(0f, 1.6f, ahead + s.Z / 2f);
        var collider = box.AddComponent<BoxCollider>();
        collider.Size = s;
        collider.IsTrigger = trigger;
        return box;
    }

    /// <summary>Owns the guns named, on top of the AK a new game has.</summary>
    protected static void Own(params string[] names) => GameManager.UnlockGun.AddRange(names);

    /// <summary>Walks the panel forward to a slot with its next arrow.</summary>
    protected void Take(Gun gun)
    {
        while (GunController.CurrentGunId != (int)gun) Guns.NextGun();
        Assert.Equal(gun, GunController.currentGun);
    }

    /// <summary>Holds the fire button down for some frames, then lets it go.</summary>
    protected void HoldFire(int frames)
    {
        FireButton.Pressed = true;
        Step(frames);
        FireButton.Pressed = false;
    }

    /// <summary>Holds fire until this many shots have gone from the magazine of the gun in hand.</summary>
    protected void Shoot(int shots)
    {
        var bullets = GunController.BulletsOf(GunController.currentGun)!;
        int until = bullets.currentBullets - shots;
        FireButton.Pressed = true;
        for (int i = 0; i < 600 && bullets.currentBullets > until; i++) Step();
        FireButton.Pressed = false;
        Assert.Equal(until, bullets.currentBullets);
    }
}
