using System.Numerics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Npc;
using Shahar.Game.Police;
using Shahar.Game.Vehicles;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Weapons;

/// <summary>Fire rates, and shots through the real ray cast at people, vehicles, mission targets and walls.</summary>
public sealed class FiringTests : GunFixture
{
    [Fact]
    public void A_second_of_the_AK_held_fires_about_six_shots_and_flags_only_the_frames_it_fires()
    {
        BuildShootingRange();
        Take(Gun.Ak);
        FireButton.Pressed = true;
        int flagged = 0;
        for (int i = 0; i < 60; i++)
        {
            int before = GunController.Akgunbullet.currentBullets;
            Step();
            bool fired = GunController.Akgunbullet.currentBullets < before;
            Assert.Equal(fired, GunController.playerIsFire);
            if (fired) flagged++;
        }
        FireButton.Pressed = false;
        Assert.InRange(flagged, 5, 7);
        Assert.InRange(GunController.Akgunbullet.currentBullets, 23, 25);
    }

    [Fact]
    public void An_empty_magazine_fires_nothing_and_lights_no_flash()
    {
        BuildShootingRange();
        Take(Gun.Ak);
        GunController.Akgunbullet.currentBullets = 0;
        FireButton.Pressed = true;
        Step(30);
        Assert.False(GunController.playerIsFire);
        Assert.False(Guns.akHelper!.muzzle!.ActiveSelf);
    }

    [Fact]
    public void A_shot_lights_the_muzzle_and_it_goes_out_while_the_trigger_stays_held()
    {
        BuildShootingRange();
        Own(GunName.M6);
        Take(Gun.M6);
        FireButton.Pressed = true;
        int lit = 0;
        for (int i = 0; i < 60; i++)
        {
            Step();
            if (Guns.m6Helper!.muzzle!.ActiveSelf) lit++;
        }
        Assert.InRange(lit, 5, 10);
    }

    [Theory]
    [InlineData(Gun.Ak, 4)]
    [InlineData(Gun.M6, 3)]
    [InlineData(Gun.Aug, 5)]
    [InlineData(Gun.Sniper, 1)]
    public void A_pedestrian_of_100_health_dies_from_the_gun_s_nth_hit_and_bleeds_from_every_hit(Gun gun, int hits)
    {
        NpcHealth person = null!;
        BuildShootingRange(_ => person = Box("pedestrian", TagName.NPC, 10f).AddComponent<NpcHealth>());
        Own(GunName.M6, GunName.AUG, GunName.SNIPER);
        Take(gun);

        Shoot(hits - 1);
        Assert.False(person.PlayerDied);
        Shoot(1);
        Assert.True(person.PlayerDied);
        Assert.Equal(hits, person.SceneObject.Transform.ChildCount);
        Assert.All(person.SceneObject.Transform.Children, c => Assert.NotNull(c.SceneObject.GetComponent<BloodDirt>()));
    }

    [Theory]
    [InlineData("Level_1", TagName.NPC, 0.3f, 250, 0)]
    [InlineData("Level_4", TagName.NPC, 0f, 250, 1)]
    [InlineData("Level_1", TagName.NPCPOLICE, 2f, 350, 0)]
    [InlineData("Level_4", TagName.NPCPOLICE, 0f, 350, 0)]
    public void A_kill_raises_the_crime_level_pays_and_saves_once(string level, string tag, float crime, int money, int missionKills)
    {
        BuildShootingRange(_ => Box("person", tag, 10f).AddComponent<NpcHealth>());
        GameManager.currentLevel = level;
        GameManager.policeCarIsGenerate = true;
        int before = GameManager.PlayerMoney;
        Own(GunName.SNIPER);
        Take(Gun.Sniper);
        Shoot(1);
        Step(60);
        Shoot(1);

        Assert.Equal(crime, PlayerCrimeManager.CrimeLevel, 0.001f);
        Assert.Equal(before + money, GameManager.PlayerMoney);
        Assert.Equal(missionKills, LevelManager.NumberOfNpcKill);
        Assert.Equal(tag != TagName.NPCPOLICE, GameManager.policeCarIsGenerate);
        Assert.Contains($"{before + money}", File.ReadAllText(SaveFile));
    }

    [Theory]
    [InlineData(Gun.Ak, 10)]
    [InlineData(Gun.m4, 9)]
    [InlineData(Gun.Aug, 7)]
    [InlineData(Gun.M6, 13)]
    [InlineData(Gun.Sniper, 33)]
    public void A_vehicle_loses_a_third_of_the_gun_s_damage_per_hit(Gun gun, int loss)
    {
        CarHealth car = null!;
        BuildShootingRange(_ => car = Box("car", TagName.CAR, 10f, new Vector3(2f, 1.5f, 4f)).AddComponent<CarHealth>());
        Own(GunName.M4A16, GunName.AUG, GunName.M6, GunName.SNIPER);
        Take(gun);
        Shoot(1);
        Assert.Equal(100 - loss, car.carCurrentHelth);
    }

    [Fact]
    public void The_shot_passes_trigger_volumes_and_the_shooter_and_hits_the_person_before_a_car()
    {
        NpcHealth person = null!;
        CarHealth car = null!;
        BuildShootingRange(_ =>
        {
            // The player's own solid collider in the line of the shot, as when the camera is pulled in behind his head.
            var body = Create("own capsule", parent: PlayerObject.Transform);
            body.Transform.LocalPosition = new Vector3(0f, 1.6f, -1f);
            body.AddComponent<Shahar.Engine.Physics.BoxCollider>().Size = Vector3.One;
            var carObject = Box("car", TagName.CAR, 14f, new Vector3(2f, 1.5f, 4f));
            car = carObject.AddComponent<CarHealth>();
            // The traffic car's stopping box reaches out in front of its bumper, where the person stands.
            var sensor = Create("front sensor", TagName.CARSENSOR, carObject.Transform);
            sensor.Transform.LocalPosition = new Vector3(0f, 0f, -7f);
            var box = sensor.AddComponent<Shahar.Engine.Physics.BoxCollider>();
            box.Size = new Vector3(2f, 2f, 10f);
            box.IsTrigger = true;
            person = Box("pedestrian", TagName.NPC, 10f).AddComponent<NpcHealth>();
        });
        Take(Gun.Ak);
        Shoot(1);
        Assert.Equal(70, person.Health);
        Assert.Equal(100, car.carCurrentHelth);
    }

    [Fact]
    public void A_solid_car_sensor_damages_the_vehicle_it_belongs_to()
    {
        CarHealth car = null!;
        BuildShootingRange(_ =>
        {
            var carObject = Box("car", TagName.CAR, 10f, new Vector3(2f, 1.5f, 4f));
            carObject.GetComponent<Shahar.Engine.Physics.BoxCollider>()!.Enabled = false;
            car = carObject.AddComponent<CarHealth>();
            var bumper = Create("bumper", TagName.CARSENSOR, carObject.Transform);
            bumper.AddComponent<Shahar.Engine.Physics.BoxCollider>().Size = new Vector3(2f, 1.5f, 4f);
        });
        Take(Gun.Ak);
        Shoot(1);
        Assert.Equal(90, car.carCurrentHelth);
    }

    [Fact]
    public void A_mission_three_target_dies_and_pays_once_however_often_it_is_hit()
    {
        L3MainBoss boss = null!;
        BuildShootingRange(_ => boss = Box("boss", TagName.L3BOSS, 10f).AddComponent<L3MainBoss>());
        int before = GameManager.PlayerMoney;
        Assert.True(boss.imAlive);
        Take(Gun.Ak);
        Shoot(3);
        Assert.False(boss.imAlive);
        Assert.Equal(before + 10000, GameManager.PlayerMoney);
    }

    [Fact]
    public void A_wall_hit_leaves_sparks_that_go_and_no_hit_marker()
    {
        var marker = new SceneObject[1];
        BuildShootingRange(_ =>
        {
            Box("wall", "Untagged", 10f, new Vector3(10f, 5f, 1f));
            var sparks = new SceneObject("Sparks");
            Guns.bulletImpact = sparks;
            marker[0] = Create("hit marker");
            Guns.hitMarker = marker[0];
        });
        Take(Gun.Ak);
        Shoot(1);
        Assert.Single(Scene.Objects, o => o.Name == "Sparks");
        Assert.False(marker[0].ActiveSelf);
        Step(120);
        Assert.DoesNotContain(Scene.Objects, o => o.Name == "Sparks");
    }

    [Fact]
    public void Nothing_fires_while_the_big_map_is_open()
    {
        BuildShootingRange();
        Take(Gun.Ak);
        Ui.showMap = true;
        HoldFire(60);
        Assert.Equal(30, GunController.Akgunbullet.currentBullets);
    }

    [Fact]
    public void The_fists_punch_at_once_then_every_twelfth_frame_at_sixty_frames_a_second()
    {
        BuildShootingRange();
        var punches = 0;
        Guns.PunchButton_!.Pressed = true;
        for (int i = 0; i < 60; i++)
        {
            float before = PunchHelper.currentFireTime;
            Step();
            if (PunchHelper.currentFireTime < before) punches++;
        }
        Assert.Equal(5, punches);
        Assert.False(GunController.playerIsFire);
    }
}
