/*
 * Checks what changes when the player mounts a parked bike or one from traffic, and when a ridden
 * bike is wrecked. The street, the get-in press and the full ridden-state check come from
 * BikeFixture. Each test adds what is special to its case.
 */
using Shahar.Engine.Navigation;
using Shahar.Engine.Vehicles;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public class GetInABikeTests : BikeFixture
{
    /// <summary>
    /// The two distances bracket the reach: 2.9 mounts and 2.95 does not.
    /// </summary>
    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(2.95f, false)]
    public void Get_in_within_reach_seats_the_player_as_the_rider_with_the_bike_camera_and_its_idle(float distance, bool mounts)
    {
        BuildBikeStreet();
        Step();
        Assert.False(Rider.ActiveSelf);
        Assert.False(BikeSounds());

        PressGetInAt(distance);

        if (mounts) AssertRidden(true);
        else Assert.Equal((false, TagName.CAR, false), (PlayerController.PlayerInACar, Bike.Tag, Rider.ActiveSelf));
        Assert.Equal(mounts, BikeGet<SoundManager>().isBikeIdle);
        Assert.Equal(mounts, BikeChild(SceneObjectName.LOOKAT).Tag == TagName.MAINCAMERA);
        // A request out of reach stays pending.
        Assert.True(GameManager.GetIn_);
    }

    [Fact]
    public void A_bike_taken_from_the_traffic_loses_its_driver_agent_and_own_rider_and_rides_off_on_the_buttons()
    {
        BuildBikeStreet(traffic: true);
        // The traffic rider must be visible first, or finding him hidden after mounting would
        // prove nothing.
        Assert.True(BikeChild(SceneObjectName.TRAFFICRIDER).ActiveSelf);

        Mount();

        Assert.False(BikeGet<NPCCarController>().Enabled);
        Assert.False(BikeGet<NavAgent>().Enabled);
        Assert.False(BikeChild(SceneObjectName.TRAFFICRIDER).ActiveSelf);
        VehicleSimpleInput.MoveForward();
        Step(120);
        Assert.True(BikeGet<MotorbikePhysics>().SpeedKmh > 20f);
        // The engine note rides with the bike while it is ridden.
        Assert.True(BikeGet<BulletAudio>().m_StartedSound);
    }

    [Fact]
    public void A_wreck_puts_the_rider_out_and_the_bike_can_be_neither_ridden_nor_taken()
    {
        BuildBikeStreet();
        Mount();
        var health = BikeGet<CarHealth>();

        // 4 is low enough for carDestroy to wreck the bike outright.
        health.carCurrentHelth = 4;
        health.carDestroy();
        Step();

        // AssertRidden(false) does not fit here, because it expects GetInABike to be enabled as on
        // a parked bike; after a wreck both riding and entry stay off.
        Assert.False(PlayerController.PlayerInACar);
        Assert.True(PlayerObject.ActiveSelf);
        Assert.False(BikeGet<MotorbikePhysics>().Enabled);
        Assert.False(BikeGet<GetInABike>().Enabled);
        Assert.False(BikeGet<GetOutABike>().Enabled);
    }
}
