/*
 * Fires the weapons frame by frame in a small physical scene and checks what the shots did to
 * magazines, muzzles, health, money and spawned objects. A test passes its targets to
 * BuildShootingRange as a callback, so they stand in place before the first frame runs and fills
 * the magazines. It then owns and takes a gun, presses the button or calls Shoot, and reads the
 * outcome from the targets or from static game state. Guns must be owned before Take, which
 * asserts that the gun really came to hand. Frames are a sixtieth of a second, so frame counts
 * stand for times.
 */
using System.Numerics;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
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
            // The fall of the magazine count is the evidence of a shot, independent of the flag.
            // Comparing the two on each frame catches a flag that stays up between shots as well
            // as one that is missing.
            int before = GunController.Akgunbullet.currentBullets;
            Step();
            bool fired = GunController.Akgunbullet.currentBullets < before;
            Assert.Equal(fired, GunController.playerIsFire);
            if (fired) flagged++;
        }
        FireButton.Pressed = false;
        Assert.InRange(flagged, 5, 7);
        // The magazine starts at 30, so five to seven shots leave 25 to 23; six leave 24.
        Assert.InRange(GunController.Akgunbullet.currentBullets, 23, 25);
    }

    [Fact]
    public void An_empty_magazine_fires_nothing_and_lights_no_flash()
    {
        BuildShootingRange();
        Take(Gun.Ak);
        // Emptied only after the range is built, because its first frame fills the magazines. The
        // 30 frames that follow are long enough for a loaded AK, at about six shots a second, to
        // fire more than once.
        GunController.Akgunbullet.currentBullets = 0;
        FireButton.Pressed = true;
        Step(30);
        Assert.False(GunController.playerIsFire);
        Assert.False(Guns.akHelper!.muzzle!.ActiveSelf);
    }

    [Theory]
    [InlineData(Gun.Ak)]
    [InlineData(Gun.M6)]
    [InlineData(Gun.Sniper)]
    public void Each_shot_lights_the_muzzle_for_about_fifty_milliseconds_while_the_trigger_stays_held(Gun gun)
    {
        BuildShootingRange();
        Own(GunName.M6, GunName.SNIPER);
        Take(gun);
        var bullets = GunController.BulletsOf(gun)!;
        // Any gun not named here falls through to the AK's muzzle, so a new row in the data needs
        // its own case.
        var muzzle = gun == Gun.Sniper ? Guns.sniperHelper!.muzzle! : gun == Gun.M6 ? Guns.m6Helper!.muzzle! : Guns.akHelper!.muzzle!;
        FireButton.Pressed = true;
        // One entry per shot, counting the frames its flash was lit. The frame of the shot starts
        // an entry at 1 and each later lit frame adds to the last entry. A muzzle lit before any
        // shot would index an empty list and fail the test too.
        var litAfterShot = new List<int>();
        for (int i = 0; i < 90; i++)
        {
            int before = bullets.currentBullets;
            Step();
            if (bullets.currentBullets < before)
            {
                Assert.True(muzzle.ActiveSelf, "lit on the frame of the shot");
                litAfterShot.Add(1);
            }
            else if (muzzle.ActiveSelf) litAfterShot[^1]++;
        }
        FireButton.Pressed = false;
        // The last entry is left out of the check below, so three shots guarantee at least two
        // complete flashes to measure.
        Assert.True(litAfterShot.Count >= 3, "at least three shots");
        // At 60 frames a second 50 ms is three frames; dark again before the next shot. The last may be cut short.
        Assert.All(litAfterShot[..^1], frames => Assert.InRange(frames, 3, 4));
        // Four more frames with the trigger up outlast the longest flash allowed above, even if
        // the last shot fell on the final frame of the loop.
        Step(4);
        Assert.False(muzzle.ActiveSelf);
    }

    [Fact]
    public void From_the_shoulder_view_the_shot_hits_what_the_crosshair_covers_not_what_is_straight_ahead_of_him()
    {
        NpcHealth ahead = null!;
        NpcHealth underCrosshair = null!;
        CameraFollow rig = null!;
        BuildShootingRange(_ =>
        {
            // The fixture's camera also carries the main camera tag. Switching it off leaves the
            // shoulder camera as the one that Camera.Main finds.
            Eye.SceneObject.SetActive(false);
            rig = Create("rig pivot").AddComponent<CameraFollow>();
            rig.Transform.Position = new Vector3(0f, 1.55f, 0f);
            // Equal limits leave the clamped angle no room, so the view stays level and the
            // target's height does not matter.
            rig.MinclampAngle = rig.MAXclampAngle = 0f;
            rig.shoulderOffset = new Vector3(0.6f, 0f, 0f);
            rig.shoulderReach = 0.8f;
            var eye = Create("shoulder camera", TagName.MAINCAMERA, rig.Transform);
            eye.Transform.LocalPosition = new Vector3(0f, 0.45f, -4.2f);
            eye.AddComponent<Shahar.Engine.Rendering.Camera>().FieldOfView = 55f;
            // The distance allowed is the length of the camera's own offset, about 4.22 m from
            // 0.45 up and 4.2 back, so the start position is already at full reach.
            eye.AddComponent<CameraCollision>().maxDistance = eye.Transform.LocalPosition.Length();
            ahead = Person("straight ahead", 0f);
            underCrosshair = Person("under the crosshair", 0.6f);
        });
        Take(Gun.Ak);
        // A second of frames lets the camera settle sideways at the shoulder offset of 0.6. The
        // check below confirms this first, since a shot from a centred camera would prove nothing
        // about the crosshair.
        Step(60);
        Assert.InRange(Shahar.Engine.Rendering.Camera.Main!.Transform.LocalPosition.X, 0.55f, 0.65f);

        Shoot(1);
        // One AK hit takes 30, so 70 marks the person hit and 100 the one missed.
        Assert.Equal((100, 70), (ahead.Health, underCrosshair.Health));
    }

    // A narrow person 15 m north, this far right of the player's line.
    NpcHealth Person(string name, float right)
    {
        var person = Create(name, TagName.NPC);
        person.Transform.Position = new Vector3(right, 1.6f, 15f);
        // At 0.4 m wide, the person at 0 reaches 0.2 to the right and the one at 0.6 starts at
        // 0.4. The gap of 0.2 m means one ray straight ahead cannot touch both.
        person.AddComponent<Shahar.Engine.Physics.BoxCollider>().Size = new Vector3(0.4f, 2f, 0.4f);
        return person.AddComponent<NpcHealth>();
    }

    /// <summary>
    /// The hit count is 100 divided by the gun's damage, rounded up. The AK does 30, so three hits
    /// leave 10 and the fourth kills; the M6 does 40 and needs three; the sniper does 100 and needs
    /// one.
    /// </summary>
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

        // For the sniper this asks for zero shots: the target count equals the current one, so
        // Shoot runs no frame and the person must simply still be alive.
        Shoot(hits - 1);
        Assert.False(person.PlayerDied);
        Shoot(1);
        Assert.True(person.PlayerDied);
        // Box makes no children, so each child is a decal left by a hit, the killing one included.
        // The count also relies on the shots being over before the first decal's ten seconds run
        // out.
        Assert.Equal(hits, person.SceneObject.Transform.ChildCount);
        Assert.All(person.SceneObject.Transform.Children, c => Assert.NotNull(c.SceneObject.GetComponent<BloodDirt>()));
    }

    /// <summary>
    /// The rows differ by level and victim. A pedestrian's death costs 0.3 crime in Level_1, but in
    /// Level_4 it counts towards the mission instead. A police death pays 350 rather than 250,
    /// costs 2 crime in Level_1 and is not a mission kill in either level.
    /// </summary>
    [Theory]
    [InlineData("Level_1", TagName.NPC, 0.3f, 250, 0)]
    [InlineData("Level_4", TagName.NPC, 0f, 250, 1)]
    [InlineData("Level_1", TagName.NPCPOLICE, 2f, 350, 0)]
    [InlineData("Level_4", TagName.NPCPOLICE, 0f, 350, 0)]
    public void A_kill_raises_the_crime_level_pays_and_saves_once(string level, string tag, float crime, int money, int missionKills)
    {
        BuildShootingRange(_ => Box("person", tag, 10f).AddComponent<NpcHealth>());
        GameManager.currentLevel = level;
        // Raised beforehand so that the end of the test can tell the two victims apart: a police
        // kill clears the flag, a pedestrian's leaves it up.
        GameManager.policeCarIsGenerate = true;
        int before = GameManager.PlayerMoney;
        Own(GunName.SNIPER);
        Take(Gun.Sniper);
        Shoot(1);
        // The second shot, a second later along the same line, must not add crime, money or
        // mission kills again.
        Step(60);
        Shoot(1);

        Assert.Equal(crime, PlayerCrimeManager.CrimeLevel, 0.001f);
        Assert.Equal(before + money, GameManager.PlayerMoney);
        Assert.Equal(missionKills, LevelManager.NumberOfNpcKill);
        Assert.Equal(tag != TagName.NPCPOLICE, GameManager.policeCarIsGenerate);
        Assert.Contains($"{before + money}", File.ReadAllText(SaveFile));
    }

    /// <summary>
    /// The loss is a whole number, rounded down: the AK's 30 gives 10, the M6's 40 gives 13 and the
    /// sniper's 100 gives 33.
    /// </summary>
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
            // The collider spans z from -1.5 to -0.5 and the camera sits at z = -2, so the ray
            // meets the shooter's own body before anything else.
            body.Transform.LocalPosition = new Vector3(0f, 1.6f, -1f);
            body.AddComponent<Shahar.Engine.Physics.BoxCollider>().Size = Vector3.One;
            var carObject = Box("car", TagName.CAR, 14f, new Vector3(2f, 1.5f, 4f));
            car = carObject.AddComponent<CarHealth>();
            // The traffic car's stopping box reaches out in front of its bumper, where the person stands.
            var sensor = Create("front sensor", TagName.CARSENSOR, carObject.Transform);
            // The car's centre is at z = 16, so the sensor's is at 9 and its 10 m length runs from
            // 4 to 14. The ray enters it well before the person's near face at 10.
            sensor.Transform.LocalPosition = new Vector3(0f, 0f, -7f);
            var box = sensor.AddComponent<Shahar.Engine.Physics.BoxCollider>();
            box.Size = new Vector3(2f, 2f, 10f);
            box.IsTrigger = true;
            person = Box("pedestrian", TagName.NPC, 10f).AddComponent<NpcHealth>();
        });
        Take(Gun.Ak);
        Shoot(1);
        Assert.Equal(70, person.Health);
        // The car stands directly behind the person, so full health shows that the shot stopped at
        // the first solid target.
        Assert.Equal(100, car.carCurrentHelth);
    }

    [Fact]
    public void A_solid_car_sensor_damages_the_vehicle_it_belongs_to()
    {
        CarHealth car = null!;
        BuildShootingRange(_ =>
        {
            var carObject = Box("car", TagName.CAR, 10f, new Vector3(2f, 1.5f, 4f));
            // With the car's own collider off, the bumper is the only solid part. The damage can
            // reach CarHealth only by way of the bumper's parent.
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
        // Three hits land, yet the total below has room for one payment of each kind.
        Shoot(3);
        Assert.False(boss.imAlive);
        // The gun's 10000 and his own death's.
        Assert.Equal(before + 10000 + L3MainBoss.Reward, GameManager.PlayerMoney);
    }

    [Theory]
    // A wall ahead: the near face 10 m north, facing the shooter.
    [InlineData(false, 0f, 1.6f, 10f, 0f, 0f, -1f)]
    // The road: the camera looks down through the middle of the screen.
    [InlineData(true, 0f, 0f, 2.8f, 0f, 1f, 0f)]
    public void A_shot_on_a_wall_or_the_road_leaves_sparks_at_the_hit_facing_out_that_go_after_their_lifetime_and_no_hit_marker(
        bool road, float x, float y, float z, float nx, float ny, float nz)
    {
        var marker = new SceneObject[1];
        BuildShootingRange(_ =>
        {
            // From the camera at (0, 1.6, -2) this direction drops 1.6 over 4.8 m, so the ray
            // meets the road at z = 2.8, the point the second row expects.
            if (road) Eye.Transform.Rotation = Transform.LookRotation(new Vector3(0f, -1.6f, 4.8f), Vector3.UnitY);
            else Box("wall", "Untagged", 10f, new Vector3(10f, 5f, 1f));
            Guns.bulletImpact = new SceneObject("Sparks");
            Guns.bulletImpactSeconds = 0.5f;
            marker[0] = Create("hit marker");
            Guns.hitMarker = marker[0];
        });
        Take(Gun.Ak);
        Shoot(1);
        // The spawned copy keeps the template's name. The template itself is made without Create,
        // and finding exactly one match relies on it not being listed in the scene.
        var sparks = Assert.Single(Scene.Objects, o => o.Name == "Sparks");
        Assert.True(Vector3.Distance(new Vector3(x, y, z), sparks.Transform.Position) < 0.01f, $"at {sparks.Transform.Position}");
        Assert.True(Vector3.Distance(new Vector3(nx, ny, nz), sparks.Transform.Forward) < 0.01f, $"facing {sparks.Transform.Forward}");
        Assert.False(marker[0].ActiveSelf);
        // Half a second is 30 frames: the sparks must still be there after 25 and gone after 35.
        Step(25);
        Assert.Contains(sparks, Scene.Objects);
        Step(10);
        Assert.DoesNotContain(sparks, Scene.Objects);
    }

    [Fact]
    public void Nothing_fires_while_the_big_map_is_open()
    {
        BuildShootingRange();
        Take(Gun.Ak);
        Ui.showMap = true;
        // A second of held fire would normally cost about six rounds; here the full 30 must
        // remain.
        HoldFire(60);
        Assert.Equal(30, GunController.Akgunbullet.currentBullets);
    }

    [Fact]
    public void The_fists_punch_at_once_then_every_twelfth_frame_at_sixty_frames_a_second()
    {
        BuildShootingRange();
        var punches = 0;
        // No gun is taken first, so his hands are bare and the punch button is the one that
        // counts.
        Guns.PunchButton_!.Pressed = true;
        for (int i = 0; i < 60; i++)
        {
            // The punch timer grows from frame to frame and falls back when a punch is thrown, so
            // a drop marks one punch. With one at once and then every twelfth frame, they fall on
            // frames 1, 13, 25, 37 and 49, which makes five.
            float before = PunchHelper.currentFireTime;
            Step();
            if (PunchHelper.currentFireTime < before) punches++;
        }
        Assert.Equal(5, punches);
        Assert.False(GunController.playerIsFire);
    }
}
