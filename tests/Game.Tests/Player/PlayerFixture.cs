/*
 * Builds the small world the player tests share and keeps its pieces in protected fields. The
 * fields are null until BuildPlayer has run, so a test calls that first, then usually Settle, and
 * only then drives Joystick or JumpButton and steps.
 */
using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Player;

/// <summary>A flat ground, a camera looking north and a player with a mover, a joystick and a jump button.</summary>
public abstract class PlayerFixture : GameTest
{
    protected SceneObject PlayerObject = null!;
    protected PlayerController Controller = null!;
    protected CharacterMover Mover = null!;
    protected OnScreenJoystick Joystick = null!;
    protected FXButton JumpButton = null!;
    protected GunController Guns = null!;

    /// <summary>
    /// The extra builder runs last in the same scene build, so it can already use PlayerObject,
    /// Guns and the other fields.
    /// </summary>
    protected void BuildPlayer(Action<Shahar.Engine.Scene.Scene>? more = null) => Build(scene =>
    {
        var ground = scene.CreateObject("ground");
        ground.AddComponent<BoxCollider>().Size = new Vector3(200, 1, 200);
        // The box is 1 m thick, so a centre at -0.5 puts its top at height 0.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        Create("camera", TagName.MAINCAMERA).Transform.Position = new Vector3(0, 2, -5);
        Create("rig", TagName.CMCAMERA);

        PlayerObject = Create("player", TagName.PLAYER);
        Mover = PlayerObject.AddComponent<CharacterMover>();
        Controller = PlayerObject.AddComponent<PlayerController>();
        PlayerObject.AddComponent<AnimationUpdate>();
        PlayerObject.AddComponent<PlayerHealth>();
        Guns = Create("guns", parent: PlayerObject.Transform).AddComponent<GunController>();
        Controller.gunController = Guns;
        Joystick = Create("joystick").AddComponent<OnScreenJoystick>();
        JumpButton = Create("jump").AddComponent<FXButton>();
        // The controller must read the very instances the tests drive, or their input would not
        // reach him.
        Controller.joystick = Joystick;
        Controller.Jumpbutton = JumpButton;
        more?.Invoke(scene);
    });

    /// <summary>
    /// Half a second for him to come to rest; the jump test needs him grounded straight after it.
    /// </summary>
    protected void Settle() => Step(30);
}
