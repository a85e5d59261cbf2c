/*
 * Checks how a crowd pedestrian reacts to bumps, gunfire and being run over, and how he strolls
 * when left alone. The constructor lays the ground and registers the player, Passerby spawns one
 * person with a strolling area, and PlayersCar builds a bare box to drive into him. A test then
 * sets static state or a speed, advances frames with Step and reads the controller, health or
 * colliders. Step counts frames at 60 to the second, so the waits sit just before or just after
 * the moment being tested.
 */
using System.Numerics;
using Shahar.Content.People;
using Shahar.Engine.Audio;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Npc;
using Shahar.Game.Player;
using Shahar.Game.Police;
using Shahar.Game.Vehicles;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Npc;

/// <summary>A passer-by of the city's crowd on open ground, and the player; no navigation mesh, so agents stay put.</summary>
public sealed class PedestrianTests : GameTest
{
    readonly SceneObject player;

    public PedestrianTests()
    {
        // The slab is 1 m thick and centred at -0.5, which puts its top at height 0, where the
        // people are spawned.
        var ground = Create("Ground");
        ground.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        player = Create("Player", TagName.PLAYER);
        // Both static references must point at the player before a pedestrian takes his first
        // step, because the tests measure distances from this object at the origin.
        GameManager.MainPlayer = player;
        GameManager.Gameplayer = player;
    }

    /// <summary>
    /// Spawns the first crowd template and gives him the four corners of a 4 m square around the
    /// spot. At (0, 0, 5) that is X from -2 to 2 and Z from 3 to 7. The closing step runs one
    /// frame, so tests receive him already updated once.
    /// </summary>
    SceneObject Passerby(Vector3 at)
    {
        var person = Component.Spawn(Pedestrians.Crowd[0], at, Quaternion.Identity);
        person.GetComponent<NPCController>()!.setRadius(at + new Vector3(2f, 0f, 2f), at - new Vector3(2f, 0f, 2f), at + new Vector3(-2f, 0f, 2f), at - new Vector3(-2f, 0f, 2f));
        Step();
        return person;
    }

    /// <summary>The player's car at the origin, facing along +Z, floating so that only its speed moves it.</summary>
    RigidBody PlayersCar()
    {
        // The box is 1.4 m high and centred at 0.9, so its underside hangs 0.2 m above the ground
        // and no friction slows it. Its nose is at Z = 2.
        var car = Create("Car", TagName.PLAYERCAR);
        car.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 1.4f, 4f);
        car.Transform.Position = new Vector3(0f, 0.9f, 0f);
        var body = car.AddComponent<RigidBody>();
        body.Mass = 1200f;
        body.UseGravity = false;
        return body;
    }

    /// <summary>
    /// The second bump comes after 60 frames, inside the three seconds. By the last check 125
    /// frames, about 2.1 s, have passed since the first bump but only 65 since the second, so he
    /// walks again only if the ignored bump did not restart the two-second wait.
    /// </summary>
    [Fact]
    public void A_bump_speaks_at_once_a_second_within_three_seconds_is_ignored_and_he_walks_on_two_seconds_after()
    {
        SaveSystem.UserLanguage = TagName.ENGLISH;
        var npc = Passerby(new Vector3(0f, 0f, 5f)).GetComponent<NPCController>()!;
        Assert.NotEmpty(npc.EnglishplayerTouchAudio);

        npc.MainPlayerTouch();
        Assert.False(npc.playerIsWalking);
        Assert.True(npc.mainAudio!.IsPlaying);
        var first = npc.mainAudio.Clip;

        Step(60);
        // Silencing the first clip by hand makes the next check meaningful: anything playing after
        // the second bump would have to be a new line.
        npc.mainAudio.Stop();
        npc.MainPlayerTouch();
        Assert.False(npc.mainAudio.IsPlaying);
        Step(65);
        Assert.True(npc.playerIsWalking);
        Assert.NotNull(first);
    }

    [Theory]
    [InlineData(TagName.ENGLISH)]
    [InlineData(TagName.HINDI)]
    [InlineData(TagName.MARATHI)]
    public void Bumped_again_after_his_silence_he_says_another_line(string language)
    {
        SaveSystem.UserLanguage = language;
        var npc = Passerby(new Vector3(0f, 0f, 5f)).GetComponent<NPCController>()!;
        var said = new List<AudioClip>();
        for (int bump = 0; bump < 4; bump++)
        {
            npc.MainPlayerTouch();
            said.Add(npc.mainAudio!.Clip!);
            // 200 frames are about 3.3 s, just past the three seconds in which a bump is ignored,
            // so each of the four bumps counts. Only neighbouring lines are compared; an earlier
            // one may come back later.
            Step(200);
        }
        for (int i = 1; i < said.Count; i++) Assert.NotSame(said[i - 1], said[i]);
    }

    [Fact]
    public void A_language_other_than_the_three_is_no_bump_and_a_missing_clip_still_stops_him()
    {
        var npc = Passerby(new Vector3(0f, 0f, 5f)).GetComponent<NPCController>()!;
        // The unknown language must leave no trace. The second bump follows in the same frame, and
        // it would be swallowed if the first had started the three-second silence.
        SaveSystem.UserLanguage = "Klingon";
        npc.MainPlayerTouch();
        Assert.True(npc.playerIsWalking);

        SaveSystem.UserLanguage = TagName.MARATHI;
        // With no clip to choose from, the bump must still stop him rather than fail on the empty
        // array.
        npc.MarathiplayerTouchAudio = [];
        npc.MainPlayerTouch();
        Assert.False(npc.playerIsWalking);
    }

    [Fact]
    public void The_player_walking_into_him_makes_him_speak_through_his_wider_volume()
    {
        SaveSystem.UserLanguage = TagName.HINDI;
        var npc = Passerby(new Vector3(0f, 0f, 3f)).GetComponent<NPCController>()!;
        var mover = player.AddComponent<CharacterMover>();
        mover.Radius = 0.32f;
        mover.Height = 1.8f;
        mover.Center = new Vector3(0f, 0.9f, 0f);
        player.AddComponent<PlayerController>();
        Step(2);
        // The player's capsule has a radius of 0.32 m and stops 0.2 m short of the wider volume,
        // so it reaches 0.12 m into it without having to touch the man's own body.
        player.Transform.Position = new Vector3(0f, 0f, 3f - Pedestrians.NearRadius - 0.2f);
        Step(3);
        Assert.False(npc.playerIsWalking);
    }

    /// <summary>
    /// The player stands at the origin, so the Z given to Passerby is the distance itself; 99 and
    /// 101 fall either side of the limit. The agent is switched on only for the one who flees.
    /// </summary>
    [Theory]
    [InlineData(99f, true)]
    [InlineData(101f, false)]
    public void Gunfire_sends_him_running_within_a_hundred_metres_of_the_player(float distance, bool flees)
    {
        var npc = Passerby(new Vector3(0f, 0f, distance)).GetComponent<NPCController>()!;
        GunController.playerIsFire = true;
        Step();
        Assert.Equal(flees, npc.runAway);
        Assert.Equal(flees, npc.navMeshAgent!.Enabled);
    }

    [Fact]
    public void An_officer_firing_sends_him_running_too()
    {
        var npc = Passerby(new Vector3(0f, 0f, 10f)).GetComponent<NPCController>()!;
        PoliceNpcController.PoliceIsFire = true;
        Step();
        Assert.True(npc.runAway);
    }

    /// <summary>
    /// The rows sit on and just under each limit: 9 for a sedan, 3 for a bus. On Level_4 the
    /// sedan's kill counts for the mission and adds no crime, while the bus's kill there still adds
    /// 0.2 and no mission kill.
    /// </summary>
    [Theory]
    [InlineData(8.9f, "Sedan", "Level_1", false, 0f, 0)]
    [InlineData(9f, "Sedan", "Level_1", true, 0.2f, 0)]
    [InlineData(9f, "Sedan", "Level_4", true, 0f, 1)]
    [InlineData(2.9f, "Bus", "Level_1", false, 0f, 0)]
    [InlineData(3f, "Bus", "Level_4", true, 0.2f, 0)]
    // A fast bus kills once and pays once.
    [InlineData(12f, "Bus", "Level_1", true, 0.2f, 0)]
    public void A_run_over_kills_at_nine_or_a_bus_at_three(float speed, string vehicle, string level, bool dies, float crime, int missionKills)
    {
        GameManager.currentLevel = level;
        int money = GameManager.PlayerMoney;
        var person = Passerby(new Vector3(0f, 0f, 5f));
        var car = Create("Car").AddComponent<CarHealth>();
        car.vehicleName = vehicle;

        // Running him over twice shows that a dead man is not charged for again: crime stays at
        // 0.2 instead of 0.4, and the money rises by 250 once.
        person.GetComponent<NPCController>()!.RunOver(speed, car);
        person.GetComponent<NPCController>()!.RunOver(speed, car);

        Assert.Equal(dies, person.GetComponent<NpcHealth>()!.PlayerDied);
        Assert.Equal(crime, PlayerCrimeManager.CrimeLevel, 3);
        Assert.Equal(missionKills, LevelManager.NumberOfNpcKill);
        Assert.Equal(money + (dies ? 250 : 0), GameManager.PlayerMoney);
    }

    [Fact]
    public void A_car_driven_into_him_at_speed_kills_him_and_goes_on_through()
    {
        var person = Passerby(new Vector3(0f, 0f, 8f));
        var body = PlayersCar();
        Step();
        body.Velocity = new Vector3(0f, 0f, 15f);
        // 45 frames at 15 m/s carry the car 11.25 m. Its tail is then at about Z = 9.25, beyond
        // the man at 8, so a car that was stopped or slowed by his body would show in the speed
        // check.
        Step(45);

        Assert.True(person.GetComponent<NpcHealth>()!.PlayerDied);
        Assert.True(body.Velocity.Z > 14f, $"the car slowed to {body.Velocity.Z}");
    }

    [Fact]
    public void Far_from_the_player_his_wider_volume_rests_yet_the_players_car_coming_from_afar_at_speed_kills_him()
    {
        var person = Passerby(new Vector3(0f, 0f, 45f));
        // Single also demands that he carries exactly one trigger, the wider volume.
        var near = person.GetComponents<Collider>().Single(c => c.IsTrigger);
        Assert.False(near.Enabled);
        var body = PlayersCar();
        // From here the main player is the moving car, so the distance to him shrinks from 45 m as
        // it approaches.
        GameManager.MainPlayer = body.SceneObject;
        Step();
        body.Velocity = new Vector3(0f, 0f, 15f);
        // 210 frames at 15 m/s make 52.5 m, while the nose has 43 m to cover, so the car has
        // passed him before the checks.
        Step(60 * 3 + 30);

        Assert.True(person.GetComponent<NpcHealth>()!.PlayerDied);
        Assert.True(body.Velocity.Z > 14f, $"the car slowed to {body.Velocity.Z}");
    }

    /// <summary>
    /// Die returns true only for the call that kills. The position is compared about 4 s after
    /// death, with the body still there, and its removal about 6 s after, which brackets the five
    /// seconds.
    /// </summary>
    [Fact]
    public void The_dead_lie_still_and_are_taken_away_five_seconds_later()
    {
        var person = Passerby(new Vector3(0f, 0f, 5f));
        var health = person.GetComponent<NpcHealth>()!;
        Assert.True(health.Die());
        Assert.False(health.Die());
        Step(2);
        Assert.All(person.GetComponents<Collider>(), c => Assert.False(c.Enabled));
        var at = person.Transform.Position;
        Step(60 * 4);
        Assert.Equal(at, person.Transform.Position);
        Step(60 * 2);
        Assert.False(Component.Alive(person));
    }

    [Fact]
    public void He_strolls_inside_his_area_and_draws_a_new_point_after_fifteen_seconds()
    {
        var person = Passerby(new Vector3(0f, 0f, 5f));
        var npc = person.GetComponent<NPCController>()!;
        var first = npc.MoveingRadius;
        // No point in the square is more than about 2.8 m from its centre, so 14 s are enough to
        // arrive and wait there. Two seconds more take him past the fifteenth second and the new
        // draw.
        Step(60 * 14);
        Assert.Equal(first, npc.MoveingRadius);
        Assert.True(Vector3.Distance(person.Transform.Position, first) < 0.11f);
        Step(60 * 2);
        Assert.NotEqual(first, npc.MoveingRadius);
        Assert.InRange(npc.MoveingRadius.X, -2f, 2f);
        Assert.InRange(npc.MoveingRadius.Z, 3f, 7f);
    }
}
