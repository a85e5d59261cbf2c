/*
 * Checks what taking, leaving and wrecking the rickshaw do to the player, the driver models, the
 * engine sound and the tag. Each test builds the fixture's street, enters through GetIn and reads
 * the rickshaw's components. Leaving goes through the GameManager followed by a few steps, while
 * the wreck test calls the health component directly and checks the result without stepping.
 */
using System.Numerics;
using Shahar.Engine.Navigation;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Npc;
using Shahar.Game.Player;
using Shahar.Game.Rickshaw;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Rickshaw;

public class RickshawRideTests : RickshawFixture
{
    [Theory]
    [InlineData(LevelManager.NoLevel, true)]
    [InlineData(LevelManager.Level1, false)]
    public void Taking_the_rickshaw_seats_the_player_at_the_handlebar_and_in_free_play_only_places_one_waiting_passenger(string level, bool placed)
    {
        BuildStreet(level);
        var getIn = Get<GetInARiksha>();
        GetIn();

        Assert.Equal(TagName.PLAYERCAR, Rickshaw.Tag);
        Assert.True(getIn.PlayerInARiksha!.ActiveSelf);
        Assert.False(getIn.NpcRiksha!.ActiveSelf);
        Assert.False(Get<NavAgent>().Enabled);
        Assert.False(PlayerObject.ActiveSelf);
        Assert.True(Get<GetOutARiksha>().Enabled);
        Assert.Equal(placed, RikshaCustomerPickUp.IsWaiting);
        // With a level set nobody is placed, so Waiting would throw in the checks below.
        if (!placed) return;
        Assert.Contains(Spots, s => s.Transform.Position == Waiting.Transform.Position);
        // Entering again with one still waiting places nobody more.
        var first = Waiting;
        LeaveAndEnterAgain();
        // Same compares the object itself, so a new passenger at the same spot would fail too.
        Assert.Same(first, Waiting);
    }

    void LeaveAndEnterAgain()
    {
        Manager.GetOut();
        Step(3);
        Assert.False(PlayerController.PlayerInACar);
        GetIn();
    }

    [Theory]
    [InlineData(false, "LeftExit")]
    [InlineData(true, "RightExit")]
    public void Leaving_puts_the_player_and_his_camera_at_a_free_door_stops_the_engine_and_leaves_it_parked_without_a_driver(bool leftBlocked,
        string door)
    {
        BuildStreet(blockLeftDoor: leftBlocked);
        GetIn();
        var sound = Get<SoundManager>();
        // Checked while driving, so the silence after leaving is known to come from getting out.
        Assert.True(sound.audioSource!.IsPlaying);
        Manager.GetOut();
        Step(3);

        var exit = Child(door).Transform.Position;
        Assert.False(PlayerController.PlayerInACar);
        // Only X and Z are compared, which leaves his height above the ground free to differ from
        // the door's.
        Assert.Equal((exit.X, exit.Z), (PlayerObject.Transform.Position.X, PlayerObject.Transform.Position.Z));
        Assert.Equal((exit.X, exit.Z), (Rig.Transform.Position.X, Rig.Transform.Position.Z));
        Assert.False(sound.audioSource.IsPlaying);
        Assert.Equal(TagName.CAR, Rickshaw.Tag);
        Assert.False(Get<GetInARiksha>().PlayerInARiksha!.ActiveSelf);
        // The driver who was hidden on entry must stay hidden, so the parked rickshaw stands
        // empty.
        Assert.False(Get<GetInARiksha>().NpcRiksha!.ActiveSelf);
        Assert.True(Body.IsKinematic);
    }

    [Fact]
    public void A_wrecked_rickshaw_puts_its_driver_out_and_can_no_longer_be_taken()
    {
        BuildStreet();
        GetIn();
        var health = Get<CarHealth>();
        health.carCurrentHelth = 4;
        health.carDestroy();

        // No step runs after carDestroy, so the driver has to be out by the time that call
        // returns.
        Assert.False(PlayerController.PlayerInACar);
        Assert.True(PlayerObject.ActiveSelf);
        Assert.False(Get<GetInARiksha>().Enabled);
        Assert.False(Get<GetOutARiksha>().Enabled);
    }
}
