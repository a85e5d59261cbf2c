/*
 * Plays passenger fares on the fixture's street and checks who is seated, what is paid and whether
 * the route shows. Each test calls BuildStreet first, and the driving ones then call GetIn, which
 * also brings a waiting passenger into the street, so Waiting can be read only after it.
 * DriveThrough sets the rickshaw down in a pick-up or drop zone at a chosen speed, and the asserts
 * read the customer manager on the rickshaw, the Route object and the static player money.
 */
using System.Numerics;
using Shahar.Content.People;
using Shahar.Game.Core;
using Shahar.Game.Economy;
using Shahar.Game.Npc;
using Shahar.Game.Rickshaw;

namespace Shahar.Game.Tests.Rickshaw;

public class FareTests : RickshawFixture
{
    [Fact]
    public void Rolling_through_the_pick_up_zone_at_1_m_s_picks_nobody_up_and_stopping_in_it_seats_him_and_shows_a_route()
    {
        BuildStreet();
        GetIn();
        var waiting = Waiting;
        // Read before the pick-up, because the waiting object is destroyed once he is seated.
        int kind = waiting.GetComponent<RikshaCustomerPickUp>()!.Id;
        // Both passes use this point, so only the speed differs: the stop that seats him also
        // shows that the slow pass was inside the zone.
        var at = waiting.Transform.Position + new Vector3(3f, 0f, 0f);

        DriveThrough(at, 1.2f);
        Assert.False(Get<RikshaCutomerManager>().Carrying);
        Assert.False(Route.ActiveSelf);

        DriveThrough(at, 0f);
        var seat = Get<RikshaCutomerManager>();
        Assert.True(seat.Carrying);
        Assert.Equal(kind, seat.customerId);
        Assert.True(seat.CustomerModels[kind].ActiveSelf);
        Assert.False(Shahar.Engine.Scene.Component.Alive(waiting));
        Assert.True(Route.ActiveSelf);
    }

    [Fact]
    public void A_rickshaw_carrying_a_passenger_passes_a_second_waiting_one_by()
    {
        BuildStreet();
        GetIn();
        DriveThrough(Waiting.Transform.Position, 0f);
        // Spawned by hand well away from both spots and the drop, so the second stop can meet only
        // this passenger.
        var second = Scene.Spawn(Passengers.Waiting[1], new Vector3(0f, 0f, -100f), Quaternion.Identity);
        Step();

        DriveThrough(second.Transform.Position, 0f);
        Assert.True(second.ActiveSelf);
        // Single fails on two shown models as well as on none, so a swapped or added passenger
        // would be caught.
        Assert.Single(Get<RikshaCutomerManager>().CustomerModels, m => m.ActiveSelf);
    }

    [Fact]
    public void Stopping_in_the_drop_zone_pays_1500_and_saves_lets_the_passenger_walk_off_hides_the_route_and_places_the_next()
    {
        BuildStreet();
        GetIn();
        DriveThrough(Waiting.Transform.Position, 0f);
        var seat = Get<RikshaCutomerManager>();
        // Set after the pick-up, which writes the id itself.
        seat.customerId = 5;
        var walker = Passengers.Walking[^1];
        int money = GameManager.PlayerMoney;

        DriveThrough(DropAt, 2f);
        Assert.Equal(money, GameManager.PlayerMoney);
        // Two steps are enough to be paid, and they leave the walker little time to move off
        // before his distance from the kerb point is measured.
        DriveThrough(DropAt, 0f, frames: 2);

        Assert.Equal(money + MoneyRules.FareDelivered, GameManager.PlayerMoney);
        Assert.Contains($"\"playerMoney\": {money + MoneyRules.FareDelivered}", File.ReadAllText(SaveFile));
        Assert.Equal(1, PassengerDropPoint.FaresPaid);
        Assert.False(seat.Carrying);
        Assert.False(Route.ActiveSelf);
        Assert.True(RikshaCustomerPickUp.IsWaiting);
        // A kind past the last walker is released as the last one, beside the drop, with the template untouched.
        var released = Scene.Objects.Single(o => o.Name == walker.Name && o.Scene is not null);
        Assert.InRange(Vector3.Distance(released.Transform.Position, DropAt + new Vector3(4f, 0f, 0f)), 0f, 1f);
        // A null scene shows that the template itself was not put in the street, only a copy
        // bearing its name.
        Assert.Null(walker.Scene);
        Assert.DoesNotContain(Scene.Objects, o => o.GetComponent<NPCGenerator>() is not null);
    }

    [Fact]
    public void Leaving_the_rickshaw_with_a_passenger_loses_him_and_the_fare()
    {
        BuildStreet();
        GetIn();
        DriveThrough(Waiting.Transform.Position, 0f);
        int money = GameManager.PlayerMoney;
        Manager.GetOut();
        Step(3);

        Assert.False(Get<RikshaCutomerManager>().Carrying);
        Assert.All(Get<RikshaCutomerManager>().CustomerModels, m => Assert.False(m.ActiveSelf));
        Assert.False(Route.ActiveSelf);
        Assert.Equal(money, GameManager.PlayerMoney);
    }

    [Fact]
    public void A_car_in_the_drop_zone_pays_nothing()
    {
        BuildStreet();
        Step();
        // Shown by hand because nobody is carried; with the route hidden the test would prove
        // nothing about the zone.
        Route.SetActive(true);
        var car = Scene.Spawn(Shahar.Content.Vehicles.VehicleTemplates.Parked(Shahar.Content.Vehicles.VehicleKind.Sedan, 0), DropAt, Quaternion.Identity);
        // Tagged and freed to move like a car the player drives, so the tag alone must not earn a
        // fare.
        car.Tag = TagName.PLAYERCAR;
        car.GetComponent<Shahar.Engine.Physics.RigidBody>()!.IsKinematic = false;
        int money = GameManager.PlayerMoney;
        Step(5);

        Assert.Equal(money, GameManager.PlayerMoney);
        Assert.True(Route.ActiveSelf);
    }
}
