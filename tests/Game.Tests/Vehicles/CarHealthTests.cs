/*
 * Checks how a car's remaining health decides between no change, fire and wreck, and what a wreck
 * pays and saves. Each test builds the street, sets carCurrentHelth directly and calls carDestroy,
 * which judges the value left. SavedMoney reads the save back, so memory and save can be compared
 * apart.
 */
using Shahar.Engine.Navigation;
using Shahar.Engine.Rendering;
using Shahar.Game.Core;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public class CarHealthTests : VehicleFixture
{
    CarHealth health = null!;

    void Build()
    {
        BuildStreet();
        Step();
        health = CarGet<CarHealth>();
    }

    /// <summary>
    /// Health left is before minus hit: 40 - 3 = 37 lights nothing, 31 - 3 = 28 lights the fire, 9
    /// and 5 leave it as it was, and 5 - 1 = 4 wrecks the car and puts the fire out.
    /// </summary>
    [Theory]
    [InlineData(40, 3, false, false, false)]
    [InlineData(31, 3, false, true, false)]
    [InlineData(10, 0, false, true, false)]
    [InlineData(9, 0, true, true, false)]
    [InlineData(5, 0, true, true, false)]
    [InlineData(9, 0, false, false, false)]
    [InlineData(5, 1, true, false, true)]
    public void A_hit_lights_the_fire_from_30_down_changes_nothing_from_9_to_5_and_wrecks_at_4(
        int before, int hit, bool burning, bool burnsAfter, bool wrecked)
    {
        Build();
        var fire = Child("FireEffect");
        fire.SetActive(burning);
        health.carCurrentHelth = before - hit;

        health.carDestroy();

        Assert.Equal(burnsAfter, fire.ActiveSelf);
        Assert.Equal(wrecked, health.carDied);
    }

    [Fact]
    public void A_wreck_blows_up_once_pays_500_with_one_save_and_is_gone_3_seconds_later()
    {
        Build();
        health.carCurrentHelth = 4;
        health.carDestroy();

        Assert.True(health.carDied);
        Assert.Equal(10500, GameManager.PlayerMoney);
        Assert.Equal(10500, SavedMoney());
        Assert.True(Child("DestroyEffect").ActiveSelf);
        Assert.True(Child("DestroyEffect").GetComponent<ParticleEmitter>()!.IsPlaying);
        Assert.Contains(Runtime.Audio.Voices, v => v.Clip == Blast);
        Assert.False(Body.IsKinematic);
        Assert.False(CarGet<NavAgent>().Enabled);
        Assert.Equal((false, false), (CarGet<GetInACar>().Enabled, CarGet<CarController>().Enabled));

        // A marker value held only in memory: a second payment would change the 1, and a second
        // save would replace the stored 10500.
        GameManager.PlayerMoney = 1;
        health.carCurrentHelth = 0;
        health.carDestroy();
        Assert.Equal(1, GameManager.PlayerMoney);
        Assert.Equal(10500, SavedMoney());

        Step(5);
        Assert.True(Body.Velocity.Y > 1f);
        // With the 5 frames above this makes 175, when the car still exists; 10 more make 185, so
        // the pair brackets the 3 seconds.
        Step(170);
        Assert.False(CarObject.IsDestroyed);
        Step(10);
        Assert.True(CarObject.IsDestroyed);
    }

    [Fact]
    public void A_reward_near_the_integer_limit_stops_at_the_limit_and_is_saved_so()
    {
        Build();
        // Only 100 short of the limit, so a plain addition of 500 would wrap to a negative sum.
        GameManager.PlayerMoney = int.MaxValue - 100;
        health.carCurrentHelth = 4;

        health.carDestroy();

        Assert.Equal(int.MaxValue, GameManager.PlayerMoney);
        Assert.Equal(int.MaxValue, SavedMoney());
    }

    static int SavedMoney()
    {
        // Loading first makes the result come from the save, not from the running game's money.
        SaveSystem.LoadData();
        return SaveSystem.playerData!.playerMoney_;
    }
}
