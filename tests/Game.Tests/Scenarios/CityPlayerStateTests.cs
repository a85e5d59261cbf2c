/*
 * Puts the player into states that could outlive their moment, such as driving, swimming, dying or
 * an open map, and checks that he comes back to normal. The constructor loads the city and steps
 * it twice so that the player exists. Helpers bring about a state by moving him to a car door or
 * the lake and stepping until the static flags in PlayerController change. The tests then reload,
 * get out or close the map, and compare flags, movement and HUD with those of a player on foot.
 */
using System.Numerics;
using Shahar.Content;
using CityBuilder = Shahar.Content.CityScene.CityScene;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Scenarios;

/// <summary>The player in the real city: made again after a car or the lake he walks, jumps and takes a car; in the lake he swims in sight.</summary>
public sealed class CityPlayerStateTests : GameTest
{
    public enum Episode { InACar, Swimming }

    /// <summary>
    /// The three ways the city is loaded again: the restart component, a trip through the menu, and
    /// the reload that follows death.
    /// </summary>
    public enum Reload { Restart, MainMenuThenPlay, Death }

    public CityPlayerStateTests()
    {
        SceneCatalog.Register(Runtime, seed: 1);
        Runtime.LoadNow(SceneCatalog.City);
        Step(2);
    }

    /// <summary>
    /// Looked up on each use, because a reload makes a new player and a kept reference would point
    /// at the dead one.
    /// </summary>
    static SceneObject Player => GameManager.Gameplayer!;

    [Theory]
    [InlineData(Episode.InACar, Reload.Restart)]
    [InlineData(Episode.InACar, Reload.MainMenuThenPlay)]
    [InlineData(Episode.InACar, Reload.Death)]
    [InlineData(Episode.Swimming, Reload.Restart)]
    [InlineData(Episode.Swimming, Reload.Death)]
    public void After_a_reload_he_starts_on_foot_on_dry_land(Episode episode, Reload reload)
    {
        if (episode == Episode.InACar) GetIntoNearestCar();
        else SwimInTheLake();

        switch (reload)
        {
            case Reload.Restart:
                SceneObject.FindFirst<restart>()!.reset();
                Step();
                break;
            case Reload.MainMenuThenPlay:
                SceneObject.FindFirst<GamePause>()!.MainMenu();
                Step();
                // Confirms that the menu really came up, so the later check for the city cannot
                // pass on a scene that was never left.
                Assert.Equal(SceneCatalog.Menu, Scenes.Current);
                SceneObject.FindFirst<EventManager_>()!.PLAY();
                Step();
                break;
            case Reload.Death:
                GameManager.MainPlayerHealth = 0;
                // Death reloads the city by itself after a delay, so the test just waits 240
                // steps.
                Step(60 * 4);
                break;
        }
        Assert.Equal(SceneCatalog.City, Scenes.Current);
        Step(5);

        // These flags are static and are not cleared merely because the scene's objects are
        // replaced, so both are checked after the reload.
        Assert.False(PlayerController.PlayerInACar);
        Assert.False(PlayerController.PlayerIsSwimming);
        Assert.True(UiManager.PlayerControllerUI!.ActiveSelf, "the joystick shows");
        Assert.False(UiManager.CarControllerButtonUI!.ActiveSelf, "the driving buttons are hidden");

        var start = Player.Transform.Position;
        var joystick = Player.GetComponent<PlayerController>()!.joystick!;
        joystick.ExternalInput = new Vector2(0f, 1f);
        Step(60);
        joystick.ExternalInput = Vector2.Zero;
        var walked = Player.Transform.Position - start;
        // Height is left out of the length, so falling or settling does not count as walking.
        Assert.True(new Vector2(walked.X, walked.Z).Length() > 2f, $"he walked only {walked}");

        JumpOnce();
        Step(60);
        Assert.True(Player.GetComponent<Shahar.Engine.Physics.CharacterMover>()!.IsGrounded, "after a jump he comes down");

        // Repeats the entry after the reload, which shows that the new player and the new cars
        // still work together.
        GetIntoNearestCar();
        Assert.Empty(Runtime.Errors);
    }

    [Fact]
    public void A_dying_player_cannot_get_into_a_car_and_his_death_still_reloads_the_city()
    {
        var car = NearestCar();
        Player.Transform.Position = car.Transform.Find(CarDoorTag.LEFTEXIT)!.Position;
        // He is beside the door before he dies, so the refusal below comes from his dying and not
        // from distance.
        Step(2);
        GameManager.MainPlayerHealth = 0;
        Step();
        GameManager.GetIn_ = true;
        Step(30);
        Assert.False(PlayerController.PlayerInACar);
        Assert.True(Player.ActiveSelf);

        var dying = Player;
        // Switched off for 30 steps in the middle of dying, then on again: the pending reload has
        // to survive that.
        dying.SetActive(false);
        Step(30);
        dying.SetActive(true);
        Step(60 * 4);
        // The old player object being gone is the proof of a reload, since the scene's name would
        // be the same either way.
        Assert.False(Component.Alive(dying), "the city was made again");
        Assert.False(GameManager.mainPlayerDied);
        Assert.Equal(100, GameManager.MainPlayerHealth);
        Assert.Empty(Runtime.Errors);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1.5f)]
    [InlineData(-1.95f)]
    public void In_the_lake_he_swims_with_his_head_above_the_water(float below)
    {
        var lake = Scene.Find(CityBuilder.SwimmingZoneName)!;
        var box = lake.GetComponent<Shahar.Engine.Physics.BoxCollider>()!;
        // The water's top is the box's centre plus half its height. For example, a lake at height
        // 0 with centre -1 and size 2 has its surface at 0.
        float surface = lake.Transform.Position.Y + box.Center.Y + box.Size.Y / 2f;
        // Zero starts him with his origin at the surface, and -1.95 nearly two metres under; both
        // must settle at the same swimming height.
        Player.Transform.Position = lake.Transform.Position with { Y = surface + below };
        Step(120);

        Assert.True(PlayerController.PlayerIsSwimming);
        var head = Player.GetComponent<Shahar.Engine.Animation.Rig>()!.Bone(Shahar.Content.Characters.HumanoidBones.Head)!;
        // Measured from the head bone and not the player's origin, with an upper limit too, so he
        // may neither sink nor stand on the water.
        Assert.InRange(head.Position.Y - surface, 0.3f, 0.8f);
    }

    [Fact]
    public void The_on_foot_hud_after_a_drive_or_the_big_map_is_the_one_he_started_with()
    {
        Step(5);
        var atStart = OnFootHud();
        // Pins the starting HUD itself; otherwise the comparisons below could pass with the same
        // wrong HUD each time.
        Assert.Contains("Punch Button shown", atStart);
        Assert.Contains("Fire Button hidden", atStart);

        GetIntoNearestCar();
        Step(5);
        GameManager.GetOut_ = true;
        Step(5);
        Assert.False(PlayerController.PlayerInACar);
        Assert.Equal(atStart, OnFootHud());

        var ui = SceneObject.FindFirst<UiManager>()!;
        // The same call opens the map and, made again, closes it.
        ui.bigMapManager();
        Step(5);
        ui.bigMapManager();
        Step(5);
        Assert.Equal(atStart, OnFootHud());
    }

    /// <summary>
    /// Writes the HUD as one line in a fixed order, so two states compare as strings and a failure
    /// names the element that differs.
    /// </summary>
    static string OnFootHud() => string.Join(", ",
        new[]
        {
            UiManager.GunFireUI, UiManager.GunScopeUI, UiManager.GunReloadingUI, UiManager.PlayerPunchUI,
            UiManager.PlayerControllerUI, UiManager.PlayerJumpButtonUI, UiManager.CarControllerButtonUI, UiManager.GunChangePanal,
        }.Select(o => $"{o!.Name} {(o.ActiveSelf ? "shown" : "hidden")}"));

    void GetIntoNearestCar()
    {
        var car = NearestCar();
        Player.Transform.Position = car.Transform.Find(CarDoorTag.LEFTEXIT)!.Position;
        Step(2);
        // Raises the request flag that a later step acts on; he must already have been at the door
        // for a step or two.
        GameManager.GetIn_ = true;
        Step(2);
        Assert.True(PlayerController.PlayerInACar);
        Assert.Equal(TagName.PLAYERCAR, car.Tag);
    }

    void SwimInTheLake()
    {
        var lake = Scene.Find(CityBuilder.SwimmingZoneName)!;
        Player.Transform.Position = lake.Transform.Position;
        Step(10);
        Assert.True(PlayerController.PlayerIsSwimming);
    }

    void JumpOnce()
    {
        var button = Player.GetComponent<PlayerController>()!.Jumpbutton!;
        button.Pressed = true;
        Step();
        // Let go after one step, so a held button cannot ask for a second jump while the caller
        // waits for him to land.
        button.Pressed = false;
    }

    SceneObject NearestCar()
    {
        var at = Player.Transform.Position;
        // Hidden cars are skipped, and squared distance gives the same order as distance. An empty
        // list would fail here.
        return Scene.Find(CityBuilder.ParkedCarsName)!.Transform.Children
            .Where(c => c.SceneObject.ActiveSelf)
            .MinBy(c => Vector3.DistanceSquared(c.Position, at))!.SceneObject;
    }
}
