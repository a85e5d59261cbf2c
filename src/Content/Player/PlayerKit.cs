using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Content.Hud;
using Shahar.Content.Sounds;
using Shahar.Content.Weapons;
using Shahar.Engine.Audio;
using Shahar.Engine.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;
using Shahar.Game.Weapons;

namespace Shahar.Content.Player;

/// <summary>The player on foot with his near-car sensor and his camera rig, wired to the on-foot HUD.</summary>
public static class PlayerKit
{
    /// <summary>The physics layer of the player's own capsule, which his camera looks through.</summary>
    public const int PlayerLayer = 8;

    /// <summary>Where the camera pivot sits above the player's feet.</summary>
    static readonly Vector3 lookPoint = new(0f, 1.55f, 0f);

    /// <summary>Where the camera sits from its pivot: behind and a little above.</summary>
    static readonly Vector3 cameraOffset = new(0f, 0.45f, -4.2f);

    /// <summary>The name of the player's near-car sensor, a child of the player.</summary>
    public const string CarSensorName = "Car Sensor";

    // The sensor reaches 1.2 m each way from his middle (1.7 m at its corners): a car body beside him is inside,
    // and a car's middle is then within the 2.92 m a get-in allows. It spans hip to above head height, so it
    // stays out of the water below a player on the lake's steps.
    static readonly Vector3 sensorCenter = new(0f, 1.3f, 0f);
    static readonly Vector3 sensorSize = new(2.4f, 1.4f, 2.4f);

    /// <summary>Builds the player at a place, facing a way, with his camera rig and the HUD's controls bound to him.</summary>
    public static SceneObject Build(Scene scene, Vector3 position, Quaternion rotation, OnFootHudLayout hud)
    {
        var player = Humanoid.Build("Player", Outfits.Player, CharacterAnimators.Player);
        player.Tag = TagName.PLAYER;
        player.Layer = PlayerLayer;
        player.Transform.SetPositionAndRotation(position, rotation);
        scene.Add(player);

        var mover = player.AddComponent<CharacterMover>();
        mover.Radius = 0.32f;
        mover.Height = 1.8f;
        mover.Center = new Vector3(0f, 0.9f, 0f);
        mover.StepOffset = 0.35f;

        var voice = player.AddComponent<AudioSource>();
        voice.MinDistance = 2f;
        voice.MaxDistance = 30f;

        var guns = scene.CreateObject("Guns", player.Transform);
        var controller = player.AddComponent<PlayerController>();
        controller.runSpeed = 5f;
        controller.walkSpeed = 3f;
        controller.gravity = 6f;
        controller.jumpForce = 50f;
        controller.maxAudioWalkTime = 0.5f;
        controller.maxAudioRunTime = 0.34f;
        controller.maxAudioSwimmingTime = 0.9f;
        controller.footSound = SoundBank.Shared.Footstep;
        controller.SwimmingSound = SoundBank.Shared.SwimStroke;
        controller.gunController = guns.AddComponent<GunController>();
        controller.gunController.guns = GunModels.AttachToHand(scene, player);
        controller.joystick = hud.Joystick;
        controller.Jumpbutton = hud.JumpButton.AddComponent<FXButton>();
        hud.LookPanel.AddComponent<FixedTouchController>();
        player.AddComponent<AnimationUpdate>();
        player.AddComponent<PlayerHealth>();
        AddCarSensor(scene, player);

        var target = scene.CreateObject("Camera Target", player.Transform);
        target.Transform.LocalPosition = lookPoint;
        AddCameraRig(scene, player, target, hud.CameraButton);
        return player;
    }

    /// <summary>
    /// The trigger box that tells the player is beside a car, on a child of his own: carried with his mover it never
    /// meets his capsule, its contacts go to the sensor alone and not to his controller, and being untagged it does
    /// not count as the player for pickups, shops, missions or a traffic car's stopping sensor.
    /// </summary>
    static void AddCarSensor(Scene scene, SceneObject player)
    {
        var sensor = scene.CreateObject(CarSensorName, player.Transform);
        // The player's layer: the camera looks through it.
        sensor.Layer = PlayerLayer;
        var box = sensor.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = sensorCenter;
        box.Size = sensorSize;
        sensor.AddComponent<PlayerSensor>();
    }

    static void AddCameraRig(Scene scene, SceneObject player, SceneObject target, Button cameraButton)
    {
        float yaw = player.Transform.EulerAnglesDegrees.Y;
        var rig = scene.CreateObject("CM Camera");
        rig.Tag = TagName.CMCAMERA;
        rig.Transform.SetPositionAndRotation(target.Transform.Position, EulerAngles.ToQuaternion(new Vector3(12f, yaw, 0f)));
        var follow = rig.AddComponent<CameraFollow>();
        follow.CameraFollowObj = target;
        // Look up a little and down a lot; the pivot pitch is degrees below the horizon.
        follow.MinclampAngle = -25f;
        follow.MAXclampAngle = 65f;
        follow.mobileSensitivity = 10f;
        follow.inputSensitivity = 150f;

        var eye = scene.CreateObject("Main Camera", rig.Transform);
        eye.Tag = TagName.MAINCAMERA;
        eye.Transform.LocalPosition = cameraOffset;
        eye.Transform.LocalRotation = Quaternion.Identity;
        var lens = eye.AddComponent<Camera>();
        // The lens the camera button keeps it at.
        lens.FieldOfView = 55f;
        // Crowns and awnings between the camera and him are cleared out of the way.
        lens.Subject = target.Transform;
        eye.AddComponent<AudioListener>();
        var collision = eye.AddComponent<CameraCollision>();
        collision.minDistance = 1f;
        collision.maxDistance = cameraOffset.Length();
        collision.smooth = 10f;
        collision.ignoredLayers = 1 << PlayerLayer;
        // The button steps out to a wide view of the street, in close behind his shoulder, then back.
        collision.distances = [collision.maxDistance, 6.5f, 2.6f];
        cameraButton.Click += collision.NextDistance;
        var lensKeeper = cameraButton.SceneObject.AddComponent<aCTIVEcAMERA>();
        lensKeeper.cam = lens;
        cameraButton.Click += lensKeeper.cams;
    }
}
