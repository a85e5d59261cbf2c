using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Input;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Player;
using Shahar.Game.Police;
using Shahar.Game.Ui;
using Shahar.Game.Vehicles;
using Shahar.Game.Weapons;
using Shahar.Host.Scripting;

namespace Shahar.Game.Tests.Scenarios;

/// <summary>
/// The police in the real city: a wanted player is found and shot at; he is killed and the city starts again calm,
/// or the level falls and the police drive off, or he shoots the officer and drives off in the police car.
/// </summary>
public sealed class CityPoliceTests : CityKeyboardTest
{
    readonly NpcPoliceCarController car;
    readonly SceneObject officer;

    public CityPoliceTests() : base(introSeen: true)
    {
        // The crime level as four kills of passers-by leave it, the police timer run out.
        PlayerCrimeManager.CrimeLevel = 1.2f;
        GameManager.policeCarcurrentTime = GameManager.policeCarmaxGenerateTime;
        Step();
        car = Assert.Single(NpcPoliceCarController.Chasing);
        Step();
        officer = car.policeNPC!;
    }

    PlayerCrimeManager Stars => Scene.FindFirst<PlayerCrimeManager>()!;

    bool StepUntil(Func<bool> done, float seconds)
    {
        for (int i = 0; i < seconds * 60f; i++)
        {
            if (done()) return true;
            Frames(1);
        }
        return done();
    }

    /// <summary>The car sets out from afar with its siren on; its officer gets out near the player.</summary>
    void TheCarComesAndTheOfficerGetsOut()
    {
        float from = Vector3.Distance(car.Transform.Position, Player.Transform.Position);
        Assert.True(from > 40f, $"the car set out {from:F0} m away");
        Assert.True(car.audioSource!.IsPlaying);
        Assert.True(StepUntil(() => officer.ActiveSelf, 14f), "the officer got out");
        Assert.True(Vector3.Distance(car.Transform.Position, Player.Transform.Position) < 31f);
        // The drive through the traffic takes a varying share of the 16 s the level lasts: the kills count from here,
        // so the officer has his time whatever the traffic did.
        Stars.currentTime = 0f;
    }

    [Fact]
    public void A_car_drives_up_its_officer_gets_out_and_shoots_the_player_dead_and_the_city_reloads_with_no_crime()
    {
        TheCarComesAndTheOfficerGetsOut();
        // The player walks up to him.
        var toPlayer = Vector3.Normalize(Player.Transform.Position - officer.Transform.Position);
        Player.Transform.Position = officer.Transform.Position + toPlayer * 8f;
        Assert.True(StepUntil(() => GameManager.MainPlayerHealth < 100, 1f), "he fires and hits");
        Assert.True(StepUntil(() => GameManager.mainPlayerDied, 5f), $"the player dies (health {GameManager.MainPlayerHealth})");

        Assert.True(StepUntil(() => Scene.FindWithTag(TagName.PLAYER) is { } p && p != Player, 5f), "the city reloads");
        Step(2);
        Assert.Equal(0f, PlayerCrimeManager.CrimeLevel);
        Assert.Equal(100, GameManager.MainPlayerHealth);
        Assert.Empty(NpcPoliceCarController.Chasing);
        Assert.False(GameManager.policeCarIsGenerate);
        Assert.Empty(Runtime.Errors);
    }

    [Fact]
    public void When_the_level_falls_the_officer_gets_back_in_and_the_car_drives_off_and_is_gone_out_of_sight()
    {
        TheCarComesAndTheOfficerGetsOut();
        // The last second of the 16.
        Stars.currentTime = Stars.resetTimer - 0.5f;
        Assert.True(StepUntil(() => PlayerCrimeManager.CrimeLevel == 0f, 1.5f));
        int health = GameManager.MainPlayerHealth;

        Assert.True(StepUntil(() => car.policeInCar && !officer.ActiveSelf, 10f), "he is back in his car");
        var stood = car.Transform.Position;
        // Once the car stood facing the player with no road away behind it, and once it headed for the road it was
        // on: the way off it takes must lead somewhere.
        Assert.True(StepUntil(() => !Component.Alive(car) || Vector3.Distance(stood, car.Transform.Position) > 15f, 10f), "it drives off");
        Assert.True(StepUntil(() => !Component.Alive(car), 40f), "it is gone");
        Assert.False(Component.Alive(officer));
        Assert.Equal(health, GameManager.MainPlayerHealth);
        Assert.False(GameManager.policeCarIsGenerate);
        Assert.Empty(Runtime.Errors);
    }

    [Fact]
    public void The_player_shoots_the_officer_dead_walks_to_his_car_gets_in_and_drives_it_off()
    {
        TheCarComesAndTheOfficerGetsOut();
        var toPlayer = Vector3.Normalize(Player.Transform.Position - officer.Transform.Position);
        Player.Transform.SetPositionAndRotation(officer.Transform.Position + toPlayer * 6f, Transform.LookRotation(-toPlayer, Vector3.UnitY));
        HudControl.Bound("gunNext").Press();
        Frames(20);
        // With the gun in hand the camera stands over his shoulder: aimed from there.
        PlayerPlacement.AimCamera(Scene, officer.GetComponent<Collider>()!.Bounds.Center);
        int money = GameManager.PlayerMoney;
        var fire = Player.GetComponentInChildren<GunController>()!.GunFireButton!;
        fire.Pressed = true;
        bool dead = StepUntil(() => officer.GetComponent<NpcHealth>()!.PlayerDied, 2f);
        fire.Pressed = false;
        Assert.True(dead, "the officer is shot dead");
        Assert.False(GameManager.mainPlayerDied);
        Assert.Equal(money + 350, GameManager.PlayerMoney);
        Assert.Equal(3.2f, PlayerCrimeManager.CrimeLevel, 3);
        Frames(2);
        Assert.Empty(NpcPoliceCarController.Chasing);
        Assert.False(GameManager.policeCarIsGenerate);

        var door = new[] { CarDoorTag.LEFTEXIT, CarDoorTag.RIGHTEXIT }.Select(n => car.Transform.Find(n)!.Position)
            .MinBy(p => Vector3.Distance(p, Player.Transform.Position));
        WalkTo(door, 0.4f);
        Frames(5);
        TapE();
        Assert.True(PlayerController.PlayerInACar);
        Assert.Equal(TagName.PLAYERCAR, car.SceneObject.Tag);
        var start = car.Transform.Position;
        // The way ahead may be the officer's body or a parked rickshaw: a little to the left first.
        Hold(Key.W, Key.A);
        Frames(40);
        Hold(Key.W);
        Frames(140);
        Assert.True(Vector3.Distance(start, car.Transform.Position) > 15f, $"he drove from {start} to {car.Transform.Position}");
        Assert.Empty(Runtime.Errors);
    }

}
