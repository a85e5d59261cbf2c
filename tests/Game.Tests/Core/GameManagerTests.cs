/*
 * Tests GameManager in a small hand-made city holding just the tagged objects it looks up. Loading
 * that scene runs the creation step, which reads or writes the save file and fills the static
 * fields; hiding objects, following the player and reading keys need a frame from Step. Tests that
 * depend on saved data or earlier static values therefore set them before BuildCity, while the
 * button tests set the player's state after it and call the methods directly.
 */
using Shahar.Engine.Input;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Core;

public class GameManagerTests : GameTest
{
    /// <summary>
    /// Set by BuildCity, so it must not be used before that call.
    /// </summary>
    SceneObject player = null!;

    /// <summary>
    /// Create puts objects into the scene being loaded. Creation steps run only once everything
    /// exists, so the manager finds the tagged objects whatever their order here. No frame has run
    /// when this returns.
    /// </summary>
    void BuildCity() => Build(scene =>
    {
        player = Create("player", TagName.PLAYER);
        Create("blood", TagName.BLOODEFFECTUI);
        Create("camera", TagName.MAINCAMERA);
        Create("rig", TagName.CMCAMERA);
        Create("drop 1", TagName.PASSENGERSDROPPATH);
        Create("drop 2", TagName.PASSENGERSDROPPATH);
        Create("GameManager").AddComponent<GameManager>();
    });

    [Fact]
    public void First_run_writes_the_defaults_and_keeps_them()
    {
        BuildCity();

        Assert.Null(SaveSystem.playerData);
        // The record is still null after the first run, so what is loaded here comes from the file
        // and proves that the defaults were written to disk.
        SaveSystem.LoadData();
        var saved = SaveSystem.playerData!;
        Assert.Equal(("Level_1", true, 10000), (saved.CurrentLevel_, saved.FirstTimePlay_, saved.playerMoney_));
        Assert.Equal(["AK"], saved.UnlockGun_);
        Assert.Equal(["M4A1", "AUG", "M6", "SNIPER"], saved.LockGun_);
        Assert.Equal(("Level_1", true, 10000), (GameManager.currentLevel, GameManager.FirstTimePlay, GameManager.PlayerMoney));
        Assert.Same(player, GameManager.Gameplayer);
        Assert.Same(player, GameManager.MainPlayer);
        Assert.Equal(2, GameManager.PassengerDropPath.Length);
    }

    [Fact]
    public void A_later_run_takes_the_saved_values_and_shares_the_lists_with_the_record()
    {
        // Must come before BuildCity, because the manager reads the file while it is created. The
        // values differ from the defaults, so falling back to those would show.
        SaveSystem.SaveData(false, "Level_2", 250, ["AK", "M6"], ["M4A1"]);
        BuildCity();

        Assert.Equal(("Level_2", false, 250), (GameManager.currentLevel, GameManager.FirstTimePlay, GameManager.PlayerMoney));
        // The manager holds the very list objects of the record, not copies, so a gun added
        // through one is seen through the other.
        Assert.Same(SaveSystem.playerData!.UnlockGun_, GameManager.UnlockGun);
        Assert.Same(SaveSystem.playerData.LockGun_, GameManager.LockGun);
    }

    [Fact]
    public void An_unreadable_file_leaves_the_fields_and_the_file_alone()
    {
        File.WriteAllText(SaveFile, "{broken");
        // Five is neither the default of 10000 nor a value in the file, so finding it afterwards
        // shows that the manager wrote nothing over it.
        GameManager.PlayerMoney = 5;
        BuildCity();

        Assert.Equal(5, GameManager.PlayerMoney);
        Assert.Equal("{broken", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void Start_hides_the_blood_overlay_and_the_drop_points()
    {
        BuildCity();
        Step();
        // A lookup by tag passes over inactive objects, so null means hidden here. The static
        // field still holds the overlay, which is how the game can show it again.
        Assert.Null(Scene.FindWithTag(TagName.BLOODEFFECTUI));
        Assert.Null(Scene.FindWithTag(TagName.PASSENGERSDROPPATH));
        Assert.NotNull(GameManager.BloodEffectUI);
    }

    [Fact]
    public void MainPlayer_follows_the_car_the_player_drives()
    {
        BuildCity();
        var car = Create("car", TagName.CAR);
        Step();

        // Entering a car is imitated by its two effects: the player object goes inactive and the
        // car takes the player car's tag. The next frame has to pick up the change, and the steps
        // below undo both.
        player.SetActive(false);
        car.Tag = TagName.PLAYERCAR;
        Step();
        Assert.Same(car, GameManager.MainPlayer);

        car.Tag = TagName.CAR;
        player.SetActive(true);
        Step();
        Assert.Same(player, GameManager.MainPlayer);
    }

    [Fact]
    public void Escape_held_writes_a_debug_line()
    {
        BuildCity();
        // Clears what building the city logged, so the line found below can only come from the
        // frame with the key held.
        Log.Clear();
        Runtime.Input.SetKey(Key.Escape, true);
        Step();
        Assert.Contains("EScape", Log.Lines);
    }

    [Theory]
    [InlineData(false, true, false, true, false)]
    [InlineData(true, false, true, false, true)]
    public void GetIn_asks_to_enter_on_foot_and_to_leave_in_a_vehicle(bool inCar, bool getIn, bool getOut, bool inShown, bool outShown)
    {
        BuildCity();
        // GetIn switches these two static buttons, so they must exist before the call. On foot it
        // leaves the enter button showing and hides the leave button; in a vehicle it is the other
        // way round.
        PlayerSensor.GetInACarUI = Create("in button");
        PlayerSensor.GetOutACarUI = Create("out button");
        PlayerController.PlayerInACar = inCar;

        Scene.FindFirst<GameManager>()!.GetIn();

        Assert.Equal((getIn, getOut), (GameManager.GetIn_, GameManager.GetOut_));
        Assert.Equal((inShown, outShown), (PlayerSensor.GetInACarUI.ActiveSelf, PlayerSensor.GetOutACarUI.ActiveSelf));
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void GetOut_sets_the_requests_by_state_and_always_enables_movement(bool inCar, bool getIn, bool getOut)
    {
        BuildCity();
        PlayerController.PlayerInACar = inCar;
        // Starts as false in both cases, so the final check proves that GetOut set it.
        PlayerController.scriptIsEnable = false;

        Scene.FindFirst<GameManager>()!.GetOut();

        Assert.Equal((getIn, getOut), (GameManager.GetIn_, GameManager.GetOut_));
        Assert.True(PlayerController.scriptIsEnable);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ResetGetInAndOut_clears_the_leave_request_only_in_a_vehicle(bool inCar, bool stillAsked)
    {
        BuildCity();
        PlayerController.PlayerInACar = inCar;
        // The request is raised first in both cases. In a vehicle the reset takes it back; on foot
        // it must still be raised afterwards.
        GameManager.GetOut_ = true;

        Scene.FindFirst<GameManager>()!.ResetGetInAndOut();

        Assert.Equal(stillAsked, GameManager.GetOut_);
    }
}
