/*
 * Builds the objects that a UiManager needs inside a scene under construction, and keeps
 * references to them for the tests to check. The tagged controls are created before the UiManager
 * is added, because it finds them by tag; the panels and texts are assigned to its fields by hand
 * afterwards. Two of the objects, the big map's camera and the position marker, stay outside the
 * canvas.
 */
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Ui;

/// <summary>A HUD as the controller finds it: the nine tagged controls, its panels and texts, and a player.</summary>
public sealed class HudFixture
{
    /// <summary>
    /// Must run while the scene is being built, before its first frame, so that the fields are
    /// filled when the manager starts. A GameManager is added too, next to the player the manager
    /// looks up.
    /// </summary>
    public HudFixture(Shahar.Engine.Scene.Scene scene)
    {
        Player = scene.CreateObject("player");
        Player.Tag = TagName.PLAYER;
        scene.CreateObject("GameManager").AddComponent<GameManager>();
        var canvas = scene.CreateObject("HUD");
        Fire = Tagged(scene, canvas, TagName.FIREBUTTONUI);
        Scope = Tagged(scene, canvas, TagName.SCOPEBUTTONUI);
        Reload = Tagged(scene, canvas, TagName.GUNRELOADINGBUTTON);
        Punch = Tagged(scene, canvas, TagName.PUNCHUIBUTTON);
        Joystick = Tagged(scene, canvas, TagName.PLAYER_CONTROLLER_UI);
        Jump = Tagged(scene, canvas, TagName.JUMPBUTTONUI);
        Driving = Tagged(scene, canvas, TagName.CARCONTROLLERUI);
        GunPanel = Tagged(scene, canvas, TagName.GUNPANALUI);
        Bomb = Tagged(scene, canvas, TagName.BOMBSETBUTTON);
        // The null parent leaves this at the root of the scene, since a camera is placed in the
        // world and not on the canvas.
        BigMapCamera = Tagged(scene, null, TagName.BIGMAP);
        Ui = canvas.AddComponent<UiManager>();
        // The image and the two text arrays share one index per gun: index 0 is the Ak, 1 the m4
        // and 4 the Sniper in all three. Keep them the same length and order.
        Ui.gunUI = Objects(scene, canvas, "gun", 5);
        Ui.currentBullets = Texts(scene, canvas, "loaded", 5);
        Ui.totalBullets = Texts(scene, canvas, "spare", 5);
        Ui.moneyText = Texts(scene, canvas, "money", 1)[0];
        Ui.HealthText = Texts(scene, canvas, "health", 1)[0];
        Ui.GunLockUnlockText = Texts(scene, canvas, "lock", 1)[0];
        Ui.CarUI = scene.CreateObject("car badge", canvas.Transform);
        Ui.cross = scene.CreateObject("cross", canvas.Transform);
        Ui.GunUI = scene.CreateObject("gun info", canvas.Transform);
        Ui.SniperUI = scene.CreateObject("scope view", canvas.Transform);
        Ui.mapUI = scene.CreateObject("big map", canvas.Transform);
        // The map panel is switched off here. The scope view, shop and position marker are left
        // on, so a test can see the manager hide them at start.
        Ui.mapUI.SetActive(false);
        // No canvas parent: the manager moves this marker through the world, above the player.
        Ui.CurrentLocationImg = scene.CreateObject("you are here");
        Ui.shopUI = scene.CreateObject("shop", canvas.Transform);
        // One entry per slot, 0 to 5, so one more than there are gun images.
        Ui.GunsInPanal = Objects(scene, canvas, "entry", 6);
    }

    public SceneObject Player { get; }
    public UiManager Ui { get; }
    public SceneObject Fire { get; }
    public SceneObject Scope { get; }
    public SceneObject Reload { get; }
    public SceneObject Punch { get; }
    public SceneObject Joystick { get; }
    public SceneObject Jump { get; }
    public SceneObject Driving { get; }
    public SceneObject GunPanel { get; }
    public SceneObject Bomb { get; }
    public SceneObject BigMapCamera { get; }

    /// <summary>The controls that the vehicle rule hides in a vehicle.</summary>
    public SceneObject[] FootControls => [Fire, Scope, Reload, Jump, Joystick, GunPanel, Punch];

    /// <summary>
    /// Gives the object its tag as its name too, so a failed check that prints the name tells which
    /// control it was. A null parent puts the object at the root.
    /// </summary>
    static SceneObject Tagged(Shahar.Engine.Scene.Scene scene, SceneObject? parent, string tag)
    {
        var o = scene.CreateObject(tag, parent?.Transform);
        o.Tag = tag;
        return o;
    }

    /// <summary>
    /// Creates the objects in index order under the parent, so "gun 3" is the element at index 3.
    /// </summary>
    static SceneObject[] Objects(Shahar.Engine.Scene.Scene scene, SceneObject parent, string name, int count)
    {
        var all = new SceneObject[count];
        for (int i = 0; i < count; i++) all[i] = scene.CreateObject($"{name} {i}", parent.Transform);
        return all;
    }

    /// <summary>
    /// As Objects, but returns the Text added to each new object. A single text is had with a count
    /// of 1 and index 0.
    /// </summary>
    static Text[] Texts(Shahar.Engine.Scene.Scene scene, SceneObject parent, string name, int count)
    {
        var all = new Text[count];
        for (int i = 0; i < count; i++) all[i] = scene.CreateObject($"{name} {i}", parent.Transform).AddComponent<Text>();
        return all;
    }
}
