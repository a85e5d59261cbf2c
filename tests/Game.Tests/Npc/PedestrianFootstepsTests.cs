/*
 * Tests which passers-by are heard walking and how often. The constructor puts a recording output
 * in place of the sound device and lines up seven people east of the player, each with a fixed
 * speed. PedestrianFootsteps then plays the steps as the runtime advances, and the tests count the
 * voices begun under each person's name.
 */
using System.Numerics;
using Shahar.Engine.Audio;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Player;

namespace Shahar.Game.Tests.Npc;

/// <summary>The passers-by's steps round the player on foot: the few nearest who move, at the pace they move.</summary>
public class PedestrianFootstepsTests : GameTest
{
    readonly AudioClip step = new("step", new float[441]);
    readonly Steps heard = new();
    readonly Dictionary<string, NPCController> people = [];

    sealed class Steps : IAudioOutput
    {
        public readonly List<string> Sources = [];
        /// <summary>
        /// A step is known by the object its source sits on, so each person needs an audio source
        /// of his own and a distinct name.
        /// </summary>
        public void Begin(AudioVoice voice) => Sources.Add(voice.Source.SceneObject.Name);
        public void Update(AudioVoice voice) { }
        public void End(AudioVoice voice) { }
    }

    public PedestrianFootstepsTests()
    {
        // In place before the scene is built, so no voice can begin unrecorded.
        Runtime.Audio.Output = heard;
        Build(scene =>
        {
            scene.CreateObject("player").Tag = TagName.PLAYER;
            scene.CreateObject("GameManager").AddComponent<GameManager>();
            scene.CreateObject("People").AddComponent<PedestrianFootsteps>().footstep = step;
            // Name, metres east of the player, speed (0 standing).
            foreach (var (name, x, speed) in new[]
            {
                ("stander", 0.5f, 0f), ("runner", 1f, 3f), ("walker 2", 2f, 2f), ("walker 3", 3f, 2f), ("walker 4", 4f, 2f),
                ("fifth", 5f, 2f), ("far", 20f, 2f),
            })
                people[name] = Person(scene, name, x, speed);
        });
    }

    static NPCController Person(Shahar.Engine.Scene.Scene scene, string name, float x, float speed)
    {
        var o = scene.CreateObject(name);
        o.Tag = TagName.NPC;
        o.Transform.Position = new Vector3(x, 0f, 0f);
        var npc = o.AddComponent<NPCController>();
        // Held in its state: the test moves nobody.
        npc.Enabled = false;
        npc.mainAudio = o.AddComponent<AudioSource>();
        // These two fields are what the footsteps go by; with the controller disabled they keep
        // the values given here.
        npc.isMoving = speed > 0f;
        npc.movingspeed = speed;
        return npc;
    }

    int StepsOf(string name) => heard.Sources.Count(s => s == name);

    [Fact]
    public void Only_the_four_nearest_who_move_step_and_a_runner_steps_faster_than_a_walker()
    {
        Step(180);

        // The stander is the nearest of them all but takes up none of the four places. The fifth
        // does move, yet four movers are closer.
        Assert.Equal(0, StepsOf("stander") + StepsOf("fifth") + StepsOf("far"));
        // Three seconds at 0.75 m a step: 2 m/s is 8 steps, 3 m/s is 12.
        Assert.InRange(StepsOf("runner"), 11, 12);
        Assert.All(new[] { "walker 2", "walker 3", "walker 4" }, n => Assert.InRange(StepsOf(n), 7, 8));
    }

    [Fact]
    public void One_who_stops_falls_silent_and_the_next_nearest_is_heard_in_his_place()
    {
        people["runner"].isMoving = false;
        Step(120);

        Assert.Equal(0, StepsOf("runner"));
        // With the runner out, the fifth moves up into the four. Two seconds at 2 m/s are 4 m,
        // which at 0.75 m a step is a little over 5 steps.
        Assert.InRange(StepsOf("fifth"), 5, 6);
    }

    [Fact]
    public void Nobody_is_heard_stepping_while_the_player_drives()
    {
        // One frame lets the scene start before the player is put in a car. Whatever was heard in
        // it is cleared, so the count covers the drive alone.
        Step(1);
        PlayerController.PlayerInACar = true;
        heard.Sources.Clear();
        Step(120);

        Assert.Empty(heard.Sources);
    }
}
