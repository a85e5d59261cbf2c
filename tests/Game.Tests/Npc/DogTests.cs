/*
 * Tests the dog's following and barking on an 80 by 80 metre lawn. The constructor lays the
 * navigation mesh and then builds two bodies and the dog, whose target is the player. The tests
 * move the bodies by setting their positions, step the runtime, and read the dog's agent, a leg
 * and the bark's audio source.
 */
using System.Numerics;
using Shahar.Content.Animals;
using Shahar.Engine.Audio;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Game.Tests.Npc;

/// <summary>The park's dog on a lawn of navigation mesh: it trots after its target and barks once per approach of the player.</summary>
public class DogTests : GameTest
{
    SceneObject dog = null!;
    SceneObject player = null!;
    SceneObject passerBy = null!;

    public DogTests()
    {
        var lawn = new NavMeshBuilder();
        lawn.AddPolygon([new(-40f, 0f, -40f), new(-40f, 0f, 40f), new(40f, 0f, 40f), new(40f, 0f, -40f)], NavArea.Park);
        // Set before the scene is built, so the dog's agent has a mesh to stand on when it starts.
        Runtime.Navigation = lawn.Build();
        Build(scene =>
        {
            player = Body(scene, "player", TagName.PLAYER, new Vector3(20f, 0f, 0f));
            passerBy = Body(scene, "passer-by", TagName.NPC, new Vector3(-30f, 0f, 30f));
            dog = DogKit.Build(scene, Vector3.Zero, player.Transform);
        });
    }

    /// <summary>
    /// A kinematic body without gravity stays where the test puts it, and the capsule gives the
    /// physics a shape to notice.
    /// </summary>
    static SceneObject Body(Shahar.Engine.Scene.Scene scene, string name, string tag, Vector3 at)
    {
        var o = scene.CreateObject(name);
        o.Tag = tag;
        o.Transform.Position = at;
        var body = o.AddComponent<RigidBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        o.AddComponent<CapsuleCollider>();
        return o;
    }

    AudioSource Bark => dog.Transform.Find("Bark Volume")!.SceneObject.GetComponent<AudioSource>()!;

    float Apart => Vector3.Distance(dog.Transform.Position, player.Transform.Position);

    // The agent comes to rest inside its stopping distance, short of the target's feet.
    void AssertStoppedBy()
    {
        var agent = dog.GetComponent<NavAgent>()!;
        // The lower bound matters too: a dog that ran on to the player's feet would be inside the
        // stopping distance but closer than 0.4 of it.
        Assert.InRange(Apart, agent.StoppingDistance * 0.4f, agent.StoppingDistance);
        Assert.True(agent.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void It_walks_up_to_a_still_target_and_stops_at_its_distance_then_follows_him_on()
    {
        Step(20);
        Assert.True(dog.GetComponent<NavAgent>()!.Velocity.Length() > 1f);
        Step(60 * 8);
        AssertStoppedBy();
        var legs = dog.Transform.Find("Leg FL")!;
        // The leg's swing must be back to its rest pose once the dog stands, not frozen in mid
        // stride.
        Assert.Equal(Quaternion.Identity, legs.LocalRotation);

        // The new place is still on the lawn, which ends at 40 m each way, so the dog can reach
        // it.
        player.Transform.Position = new Vector3(-20f, 0f, -25f);
        Step(60 * 12);
        AssertStoppedBy();
    }

    [Fact]
    public void It_barks_once_each_time_the_player_comes_near_and_never_for_others()
    {
        // The player far away, a passer-by at the dog's side sets nothing off.
        player.Transform.Position = new Vector3(200f, 0f, 0f);
        passerBy.Transform.Position = new Vector3(1f, 0f, 1f);
        Step(60);
        Assert.False(Bark.IsPlaying);

        player.Transform.Position = new Vector3(3f, 0f, 0f);
        Step(2);
        Assert.True(Bark.IsPlaying);
        // Two seconds on, the player is still near. Silence now shows that the bark neither loops
        // nor starts again while he stays.
        Step(120);
        Assert.False(Bark.IsPlaying);

        // Leaving is what arms the next bark; coming back, now from the other side, sets it off.
        player.Transform.Position = new Vector3(200f, 0f, 0f);
        Step(30);
        player.Transform.Position = new Vector3(-3f, 0f, 0f);
        Step(2);
        Assert.True(Bark.IsPlaying);
    }
}
