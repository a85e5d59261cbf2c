/*
 * Follows a request to enter an ordinary car, from the on-screen button to the player being
 * driven, and what a car does while the player stands beside it. PutPlayer sets the distance,
 * Manager.GetIn raises the static flag GameManager.GetIn_, and the car's GetInACar serves that
 * flag in a later frame once the player is close enough. On entry, control passes from the traffic
 * components to GetOutACar and the car becomes GameManager.MainPlayer.
 */
using System.Numerics;
using Shahar.Engine.Navigation;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Npc;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public class GetInACarTests : VehicleFixture
{
    [Fact]
    public void A_request_from_2_93_metres_waits_and_is_served_at_2_92()
    {
        BuildStreet();
        // At 2.93 the sensor already sees the car and shows the button, yet the car is still too
        // far away to enter.
        PutPlayer(2.93f);
        Assert.True(PlayerSensor.PlayerIsNearByCar);
        Assert.True(GetInButton.ActiveSelf);

        Manager.GetIn();
        Step(5);
        Assert.False(PlayerController.PlayerInACar);
        Assert.True(GameManager.GetIn_);

        // There is no second GetIn call: the request raised at 2.93 is still pending and is served
        // by the move alone.
        PutPlayer(2.92f);
        AssertDriven(true);
        Assert.False(CarGet<NavAgent>().Enabled);
        Assert.False(CarGet<NPCCarController>().Enabled);
        Assert.False(CarGet<GetInACar>().Enabled);
        Assert.True(CarGet<GetOutACar>().Enabled);
        Assert.False(PlayerSensor.PlayerIsNearByCar);
        Assert.Same(CarObject, GameManager.MainPlayer);
        Assert.Same(Idle, CarGet<SoundManager>().audioSource!.Clip);
    }

    [Fact]
    public void Walking_out_of_the_sensor_drops_the_request_and_hides_the_buttons()
    {
        BuildStreet();
        PutPlayer(2.93f);
        Manager.GetIn();
        PutPlayer(10f);

        Assert.False(GameManager.GetIn_);
        Assert.False(PlayerSensor.PlayerIsNearByCar);
        Assert.Equal((false, false), (GetInButton.ActiveSelf, GetOutButton.ActiveSelf));

        // Well inside entering range, so the player staying on foot shows that the old request is
        // gone.
        PutPlayer(2f);
        Step(5);
        Assert.False(PlayerController.PlayerInACar);
        Assert.True(GetInButton.ActiveSelf);
    }

    [Fact]
    public void A_wrecked_car_in_the_sensor_shows_no_get_in_button()
    {
        BuildStreet();
        // The flag is set directly, which marks the car as a wreck without the blast and removal
        // that carDestroy brings.
        CarGet<CarHealth>().carDied = true;
        PutPlayer(2f);

        Assert.False(PlayerSensor.PlayerIsNearByCar);
        Assert.False(GetInButton.ActiveSelf);
    }

    [Fact]
    public void A_parked_car_beside_the_player_idles_on_one_start_of_its_clip_runs_when_pushed_any_way_and_keeps_no_velocity()
    {
        BuildStreet();
        PutPlayer(2f);
        var source = CarGet<SoundManager>().audioSource!;
        Step(30);
        Assert.Same(Idle, source.Clip);
        // 30 frames are half a second. A clip restarted each frame would stay near 0.
        Assert.InRange(source.Time, 0.5f, 0.6f);

        // A push backwards along Z: the running clip must depend on how fast the body moves, not
        // on the sign of its velocity.
        Body.Velocity = new Vector3(0, 0, -5);
        Step();
        Assert.Same(Running, source.Clip);
        Assert.Equal(Vector3.Zero, Body.Velocity);

        Step(30);
        Assert.Same(Idle, source.Clip);
        // Idle began again one frame after the push, so about 29 of the 30 frames have played, or
        // 0.48 seconds.
        Assert.InRange(source.Time, 0.45f, 0.52f);
    }

    [Fact]
    public void The_engine_lines_go_to_the_log_only_while_something_listens()
    {
        BuildStreet();
        Log.Clear();
        PutPlayer(2f);
        Assert.DoesNotContain("RUKA 2", Log.Lines);

        var heard = new List<string>();
        Action<string> listen = heard.Add;
        Log.Written += listen;
        try
        {
            Step(2);
        }
        finally
        {
            // Written is a static event, so the handler is removed even on failure. Left in place,
            // it would keep the log listened to in later tests.
            Log.Written -= listen;
        }
        Assert.Contains("RUKA 2", heard);
    }

    [Theory]
    [InlineData("Level_1", true)]
    [InlineData("Level_2", false)]
    public void Only_in_the_first_mission_does_any_car_count_as_the_mission_car(string level, bool counted)
    {
        // The level is set before the street is built and the car entered. The car here is an
        // ordinary one, and Level_1 alone makes it count.
        GameManager.currentLevel = level;
        BuildStreet();
        GetIn();

        Assert.Equal(counted, LevelManager.playerInAL1Car);
    }
}
