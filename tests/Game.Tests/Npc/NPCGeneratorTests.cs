/*
 * Tests when a pedestrian generator spawns, where its pedestrian may walk, and when it is free
 * again. The constructor sets up a player, one template and four markers for each test, and the
 * tests then move the player, kill the pedestrian or turn a camera. Spawns are seen either as
 * living controllers in the scene or through the generator's running count, NpcsSpawned.
 */
using System.Numerics;
using Shahar.Content.People;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;

namespace Shahar.Game.Tests.Npc;

/// <summary>A generator at the origin with its four markers, and the player; no camera unless a test adds one.</summary>
public sealed class NPCGeneratorTests : GameTest
{
    readonly SceneObject player;
    readonly NPCGenerator generator;

    public NPCGeneratorTests()
    {
        player = Create("Player", TagName.PLAYER);
        GameManager.MainPlayer = player;
        generator = Create("Pedestrian Generator").AddComponent<NPCGenerator>();
        generator.NPC = [Pedestrians.Crowd[0]];
        // The markers are the corners of a square from -3 to 3 on X and Z, which is the range the
        // spawn test expects of MoveingRadius.
        generator.radius_1 = Marker(new Vector3(3f, 0f, 3f));
        generator.radius_2 = Marker(new Vector3(-3f, 0f, -3f));
        generator.radius_3 = Marker(new Vector3(-3f, 0f, 3f));
        generator.radius_4 = Marker(new Vector3(3f, 0f, -3f));
    }

    SceneObject Marker(Vector3 at)
    {
        var marker = Create("Radius");
        marker.Transform.Position = at;
        return marker;
    }

    /// <summary>
    /// Filters out pedestrians already destroyed, so a removal counts at once.
    /// </summary>
    List<NPCController> People() => [.. Scene.FindAll<NPCController>().Where(n => !n.IsDestroyed)];

    /// <summary>
    /// The default distance includes its limit: 10 m spawns and 10.1 m does not.
    /// </summary>
    [Theory]
    [InlineData(10f, 1)]
    [InlineData(10.1f, 0)]
    public void It_spawns_within_its_distance_into_its_area_with_itself_as_generator(float distance, int spawned)
    {
        player.Transform.Position = new Vector3(distance, 0f, 0f);
        Step(20);
        var people = People();
        Assert.Equal(spawned, people.Count);
        if (spawned == 0) return;
        Assert.Same(generator, people[0].myGenerator);
        Assert.InRange(people[0].MoveingRadius.X, -3f, 3f);
        Assert.InRange(people[0].MoveingRadius.Z, -3f, 3f);
    }

    [Fact]
    public void After_a_kill_it_waits_ten_seconds_and_then_spawns_again()
    {
        player.Transform.Position = new Vector3(5f, 0f, 0f);
        Step(20);
        People()[0].npcHealth!.Die();
        // Nine seconds after the kill the count is still 1. Two more pass the ten second mark, and
        // it becomes 2.
        Step(60 * 9);
        Assert.Equal(1, generator.NpcsSpawned);
        Step(60 * 2);
        Assert.Equal(2, generator.NpcsSpawned);
    }

    [Fact]
    public void A_pedestrian_250_metres_from_the_player_is_removed_and_frees_the_generator_at_once()
    {
        player.Transform.Position = new Vector3(5f, 0f, 0f);
        Step(20);
        // The pedestrian belongs within 3 m of the origin, so at 260 m the player is more than 250
        // m from him wherever he stands.
        player.Transform.Position = new Vector3(260f, 0f, 0f);
        Step();
        Assert.Empty(People());
        Assert.False(generator.oneTimeSpawn);
        player.Transform.Position = new Vector3(5f, 0f, 0f);
        // A third of a second is enough here: the ten second wait follows a kill, not a removal
        // for distance.
        Step(20);
        Assert.Single(People());
    }

    [Fact]
    public void Every_template_is_spawned_now_and_then()
    {
        generator.NPC = [Pedestrians.Crowd[0], Pedestrians.Crowd[1]];
        player.Transform.Position = new Vector3(5f, 0f, 0f);
        var names = new HashSet<string>();
        // The choice is random, so one template could come up every time. With an even draw
        // between two, twenty rounds alike would happen about once in 500,000 runs.
        for (int i = 0; i < 20; i++)
        {
            Step(20);
            names.Add(People()[0].Name);
            People()[0].npcHealth!.Die();
            // Outlasts the ten second wait, so the next round finds a new pedestrian.
            Step(60 * 11);
        }
        Assert.Equal(2, names.Count);
    }

    [Fact]
    public void A_spawn_near_the_player_waits_while_its_spot_is_in_view_and_far_down_the_street_does_not()
    {
        // Raised from the default so that the generator is in reach from 20 m and from 50 m away,
        // leaving the view to decide.
        generator.playerMaxDistance = 60f;
        var eye = Create("Main Camera", TagName.MAINCAMERA);
        eye.AddComponent<Camera>();
        eye.Transform.Position = new Vector3(0f, 1.6f, -20f);
        player.Transform.Position = new Vector3(0f, 0f, -20f);
        Step(30);
        Assert.Empty(People());

        // Turned half round, the camera has the generator at its back. The player has not moved,
        // so the spawn that follows comes from the view alone.
        eye.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0f, 180f, 0f));
        Step(30);
        Assert.Single(People());

        People()[0].npcHealth!.Die();
        Step(60 * 11);
        eye.Transform.Rotation = Quaternion.Identity;
        eye.Transform.Position = new Vector3(0f, 1.6f, -50f);
        player.Transform.Position = new Vector3(0f, 0f, -50f);
        Step(30);
        Assert.Equal(2, generator.NpcsSpawned);
    }
}
