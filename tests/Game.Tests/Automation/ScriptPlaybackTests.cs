/*
 * Plays scripts on a scene made for each test and checks what the game sees and where the player
 * ends up. Play writes the script, builds the scene with an InputRecorder and, if wanted, a
 * player, and starts the session; Run then steps a given number of frames. Tests read the
 * recorder's frames, the player's transform, the printed output or a JSON report. Many of them
 * split the run in two and move or change objects in between, so the step counts must match the
 * frame numbers in the script.
 */
using System.Numerics;
using System.Text.Json;
using Shahar.Engine.Input;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Host;
using Shahar.Host.Scripting;

namespace Shahar.Game.Tests.Automation;

/// <summary>Scripts played on a small scene through the headless loop's own frame step.</summary>
public class ScriptPlaybackTests : GameTest
{
    readonly StringWriter output = new();
    /// <summary>
    /// Replaced whenever Play builds a scene. Its Frames list is read by index, and index 0 is
    /// frame 0.
    /// </summary>
    InputRecorder recorder = null!;
    SceneObject? player;

    /// <summary>
    /// The player can be left out to make commands fail. The dress callback adds components to the
    /// player before the GameManager is created, and the more callback adds other objects once both
    /// exist.
    /// </summary>
    GameSession Play(string script, bool withPlayer = true, Action<Shahar.Engine.Scene.Scene>? more = null,
        Action<SceneObject>? dress = null)
    {
        string path = Path.Combine(DataFolder, "play.txt");
        File.WriteAllText(path, script);
        var options = ProgramOptions.Parse(["--headless", "--script", path]);
        var session = new GameSession(options, (runtime, _) => runtime.RegisterScene(1, scene =>
        {
            recorder = scene.CreateObject("recorder").AddComponent<InputRecorder>();
            if (withPlayer)
            {
                player = scene.CreateObject("player");
                player.Tag = TagName.PLAYER;
                // Called with the tag already set and before the first frame, so components added
                // here take part in the run from frame 0.
                dress?.Invoke(player);
                scene.CreateObject("GameManager").AddComponent<GameManager>();
            }
            more?.Invoke(scene);
        }), output, hasWindow: false);
        session.Start();
        return session;
    }

    static void Run(GameSession session, int frames)
    {
        for (int i = 0; i < frames; i++) HeadlessRun.Step(session);
    }

    [Fact]
    public void A_key_is_held_on_every_frame_of_its_range_and_released_on_the_next()
    {
        // The key name works in lower case too. W is down on frames 2 to 4 and 6, so the presses
        // fall on 2 and 6 and the releases on 5 and 7, the frame after each range.
        Run(Play("2-4 key W\n6 key w\n"), 8);

        Assert.Equal([false, false, true, true, true, false, true, false], recorder.Frames.Select(f => f.W));
        Assert.Equal([2, 6], Frames(f => f.WDown));
        Assert.Equal([5, 7], Frames(f => f.WUp));
    }

    [Fact]
    public void Buttons_motion_and_clicks_reach_the_frame_they_are_written_for()
    {
        Run(Play("1-2 button left\n3 button right\n2 mouse 5 -3\n2 mouse 1 1\n4 click 640 360\n"), 6);

        Assert.Equal([1, 2], Frames(f => f.Left));
        Assert.Equal([3], Frames(f => f.RightDown));
        // The two mouse lines of frame 2 add up: (5, -3) and (1, 1) make (6, -2). Frame 3 is back
        // to zero, so motion does not linger.
        Assert.Equal(new Vector2(6, -2), recorder.Frames[2].Delta);
        Assert.Equal(Vector2.Zero, recorder.Frames[3].Delta);
        var at = new Vector2(640, 360);
        // A click is a press and a release at the same spot within one frame, in that order.
        Assert.Equal([new PointerEvent(at, true, ScriptInput.ClickPointer), new PointerEvent(at, false, ScriptInput.ClickPointer)],
            recorder.Frames[4].Pointers);
        Assert.Empty(recorder.Frames[5].Pointers);
        // The events are gone on the next frame, but the pointer stays where the click put it.
        Assert.Equal(at, recorder.Frames[5].Position);
    }

    [Fact]
    public void Lines_covering_a_frame_apply_by_their_first_frame_then_as_written()
    {
        Run(Play("0-5 log A\n2 log B\n1-3 log C\n2 log D\n4 log E\n0 log F\n"), 6);

        string[] printed = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Gathers the last letter of the lines printed for one frame, which is the log text. The
        // comma in the prefix keeps frame 1 apart from frame 10 should the script grow.
        string Frame(int f) => string.Concat(printed.Where(l => l.StartsWith($"frame {f},")).Select(l => l[^1..]));
        // On frame 2 four lines apply: A began on frame 0, C on frame 1, then B and D on frame 2
        // in their written order, which gives ACBD.
        Assert.Equal(["AF", "AC", "ACBD", "AC", "AE", "A"], Enumerable.Range(0, 6).Select(Frame));
    }

    [Fact]
    public void Teleport_and_goto_move_the_main_player()
    {
        SceneObject near = null!;
        var session = Play("1 teleport 4 1 0\n3 goto Car\n5 goto Car 0.5\n7 goto far car 2\n", more: scene =>
        {
            near = scene.CreateObject("near car");
            near.Tag = TagName.CAR;
            near.Transform.Position = new Vector3(10, 0, 0);
            var far = scene.CreateObject("far car");
            far.Tag = TagName.CAR;
            far.Transform.Position = new Vector3(-30, 0, 0);
            var parked = scene.CreateObject("parked car");
            parked.Tag = TagName.CAR;
            parked.Transform.Position = new Vector3(0, 0, 5);
            parked.SetActive(false);
        });

        Run(session, 2);
        Assert.Equal(new Vector3(4, 1, 0), player!.Transform.Position);

        Run(session, 2);
        // Without a distance goto stops 3 m short: from x = 4 towards the car at x = 10 that is x
        // = 7. The gap is measured level, so the player's height of 1 does not shorten it.
        Assert.Equal(new Vector3(7, 0, 0), player.Transform.Position);
        AssertFacing(new Vector3(1, 0, 0));

        // Placed to the side and above, so that the next goto must come in along z and bring the
        // height from 4 down to 0.
        player.Transform.Position = new Vector3(10, 4, 8);
        Run(session, 2);
        Assert.Equal(new Vector3(10, 0, 0.5f), player.Transform.Position);
        AssertFacing(new Vector3(0, 0, -1));

        // No object bears the tag "far car": the one of that name, though nearer cars stand about.
        Run(session, 2);
        // The player starts from z = 0.5, so the line to the car is slightly slanted: 2 m from it
        // on that line is about x = -28 and z = 0.025. The tolerance of 0.05 allows for that.
        Assert.True(Vector3.Distance(new Vector3(-28, 0, 0), player.Transform.Position) < 0.05f, $"he stands at {player.Transform.Position}");
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void Goto_passes_over_a_body_whose_colliders_are_off_for_one_that_can_still_be_hit()
    {
        SceneObject living = null!;
        var session = Play("1 goto NPC 1\n3 goto NPC 1\n", more: scene =>
        {
            SceneObject Person(string name, float x, bool alive)
            {
                var o = scene.CreateObject(name);
                o.Tag = TagName.NPC;
                o.Transform.Position = new Vector3(x, 0, 0);
                // The collider's state is what marks a person as alive in this scene; there is no
                // health component on them.
                o.AddComponent<BoxCollider>().Enabled = alive;
                return o;
            }
            Person("body", 5, alive: false);
            living = Person("passer-by", 20, alive: true);
        });

        Run(session, 2);
        // The body at x = 5 is nearer, but its collider is off, so goto picks the one at 20 and
        // stops 1 m short, at 19.
        Assert.Equal(new Vector3(19, 0, 0), player!.Transform.Position);

        // With none left standing, the nearest body still serves, so a range that outlasts a kill goes on.
        living.GetComponent<BoxCollider>()!.Enabled = false;
        // Back to the start, from where the body at x = 5 is the nearest of the two and the stop
        // is at 4.
        player.Transform.Position = Vector3.Zero;
        Run(session, 2);
        Assert.Equal(new Vector3(4, 0, 0), player.Transform.Position);
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void Goto_a_target_up_in_the_air_stands_the_player_on_the_ground_below()
    {
        var session = Play("2 goto MainCamera 2\n", more: scene =>
        {
            var ground = scene.CreateObject("ground");
            // The box is 1 m thick and centred at -0.5, so its top, where the player has to stand,
            // is at height 0.
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            ground.AddComponent<BoxCollider>().Size = new Vector3(40, 1, 40);
            var camera = scene.CreateObject("camera");
            camera.Tag = TagName.MAINCAMERA;
            // Straight above the player, so there is no level direction from one to the other.
            // That is why the test checks the distance of 2 m and leaves the side open.
            camera.Transform.Position = new Vector3(0, 3, 0);
        });

        Run(session, 4);

        Assert.Equal(0f, player!.Transform.Position.Y, 3);
        Assert.Equal(2f, new Vector2(player.Transform.Position.X, player.Transform.Position.Z).Length(), 3);
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void Teleport_puts_a_moving_body_at_rest_where_it_says()
    {
        RigidBody body = null!;
        var session = Play("2 teleport 0 10 0\n", dress: p =>
        {
            body = p.AddComponent<RigidBody>();
            // With gravity off, a velocity left over from before the teleport is what could carry
            // the body away.
            body.UseGravity = false;
            body.Velocity = new Vector3(5, 0, 0);
        });

        // Seven frames follow the teleport on frame 2, enough for a body that kept its 5 m/s along
        // x to miss the spot by far more than the tolerance.
        Run(session, 10);

        Assert.True(Vector3.Distance(new Vector3(0, 10, 0), player!.Transform.Position) < 1e-3f, $"the body is at {player.Transform.Position}");
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void Teleport_moves_a_character_mover_which_walks_on_from_there()
    {
        var session = Play("1 teleport 20 0 0\n", dress: p =>
        {
            p.AddComponent<CharacterMover>();
            p.AddComponent<Walker>();
        });

        // The step walked on frame 0 is lost in the teleport. A mover that went on from its old
        // place would end near x = 0 instead of 20.
        Run(session, 4);

        // 0.1 m a frame from wherever it stands: frames 1, 2 and 3 walk on from the teleport.
        Assert.True(Vector3.Distance(new Vector3(20, 0, 0.3f), player!.Transform.Position) < 1e-3f, $"the mover is at {player.Transform.Position}");
    }

    [Fact]
    public void Commands_that_cannot_act_are_errors_of_the_run_and_screenshots_are_skipped_headless()
    {
        string report = Path.Combine(DataFolder, "state.json");
        // Three kinds of line: the teleport has no player to move and fails, the screenshot has no
        // window and is skipped, and the report on frame 2 comes late enough to list the failure.
        var session = Play($"0 teleport 1 2 3\n1 screenshot a.png\n2 report {report}\n", withPlayer: false);

        Run(session, 3);

        Assert.Equal(1, session.ExitCode);
        var errors = JsonDocument.Parse(File.ReadAllText(report)).RootElement.GetProperty("errors");
        // One entry only: the skipped screenshot is told in the output but is not an error.
        var error = Assert.Single(errors.EnumerateArray());
        // The error's frame is 1 although the line is written for frame 0, while the printed
        // message below uses the script's own number for frame 1.
        Assert.Equal(("script", "line 1 teleport", 1), (error.GetProperty("behaviour").GetString(), error.GetProperty("step").GetString(),
            error.GetProperty("frame").GetInt32()));
        Assert.Contains("frame 1, line 2: screenshot a.png skipped: no window", output.ToString());
        Assert.False(File.Exists("a.png"));
    }

    [Fact]
    public void A_report_asked_for_on_a_frame_shows_that_frame_run()
    {
        string report = Path.Combine(DataFolder, "deep", "at4.json");
        // The report is written first in the script but plays last, as lines are ordered by frame.
        // Its folder "deep" is left for the run to create.
        var session = Play($"4 report {report}\n1 teleport 1 2 3\n");

        // Four steps play frames 0 to 3, so the file must not exist yet. The crime level is
        // changed just before frame 4 to show that the report is taken then and not earlier.
        Run(session, 4);
        Assert.False(File.Exists(report));
        Shahar.Game.Police.PlayerCrimeManager.CrimeLevel = 2.3f;
        Run(session, 1);

        var json = JsonDocument.Parse(File.ReadAllText(report)).RootElement;
        // The report counts the frames that have run, so the one asked for on frame 4 says 5.
        Assert.Equal(5, json.GetProperty("frame").GetInt32());
        Assert.Equal([1f, 2f, 3f], json.GetProperty("player").GetProperty("position").EnumerateArray().Select(v => v.GetSingle()));
        Assert.Equal("None", json.GetProperty("gun").GetProperty("current").GetString());
        Assert.Equal(2.3f, json.GetProperty("crimeLevel").GetSingle());
        // No temporary file may remain beside the finished report.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(report)!, "*.tmp"));
    }

    [Fact]
    public void Goto_passes_over_the_dead_and_the_report_follows_the_one_it_turned_to_after_his_body_goes()
    {
        string before = Path.Combine(DataFolder, "alive.json"), after = Path.Combine(DataFolder, "gone.json");
        SceneObject living = null!;
        var session = Play($"2 goto NPC 1\n3 report {before}\n5 report {after}\n", more: scene =>
        {
            var body = Pedestrian(scene, new Vector3(2, 0, 0));
            // Marks the nearer pedestrian, at x = 2, as dead, so goto must turn to the one at x =
            // -6 and stop 1 m short of him, at -5.
            body.GetComponent<NpcHealth>()!.PlayerDied = true;
            living = Pedestrian(scene, new Vector3(-6, 0, 0));
            var generator = scene.CreateObject("generator").AddComponent<NPCGenerator>();
            generator.Transform.Position = new Vector3(-8, 0, 0);
            generator.NpcsSpawned = 1;
            generator.oneTimeSpawn = true;
            // Ties the living pedestrian to the generator, which is how the report finds it even
            // once he is gone.
            living.GetComponent<NPCController>()!.myGenerator = generator;
        });

        Run(session, 4);
        // Set after the first report and before he is destroyed, so "following" in the second one
        // shows that his state was read later than the "strolling" of the first.
        living.GetComponent<NPCController>()!.followPlayer = true;
        Component.Destroy(living);
        Run(session, 2);

        Assert.Equal(new Vector3(-5, 0, 0), player!.Transform.Position);
        var seen = JsonDocument.Parse(File.ReadAllText(before)).RootElement.GetProperty("aimed");
        Assert.Equal(("NPC", true, 1f), (seen.GetProperty("tag").GetString(), seen.GetProperty("present").GetBoolean(),
            seen.GetProperty("distance").GetSingle()));
        Assert.Equal(("strolling", 100), (seen.GetProperty("pedestrian").GetProperty("state").GetString(),
            seen.GetProperty("pedestrian").GetProperty("health").GetInt32()));
        var gone = JsonDocument.Parse(File.ReadAllText(after)).RootElement.GetProperty("aimed");
        // The report still describes the target that goto chose: he is marked absent and has no
        // position, yet his last state and his generator can be read.
        Assert.False(gone.GetProperty("present").GetBoolean());
        Assert.Equal(JsonValueKind.Null, gone.GetProperty("position").ValueKind);
        Assert.Equal("following", gone.GetProperty("pedestrian").GetProperty("state").GetString());
        var generatorSeen = gone.GetProperty("generator");
        Assert.Equal((-8f, true, 1), (generatorSeen.GetProperty("position")[0].GetSingle(), generatorSeen.GetProperty("busy").GetBoolean(),
            generatorSeen.GetProperty("spawned").GetInt32()));
        Assert.Equal(0, session.ErrorCount);
    }

    static SceneObject Pedestrian(Shahar.Engine.Scene.Scene scene, Vector3 at)
    {
        var person = scene.CreateObject("passer-by");
        person.Tag = TagName.NPC;
        person.Transform.Position = at;
        person.AddComponent<NpcHealth>();
        // His walk area is the spot he stands on, so he stays put.
        person.AddComponent<NPCController>().setRadius(at, at, at, at);
        return person;
    }

    /// <summary>
    /// Gives the numbers of the frames that pass the test, taken from their place in the recorder's
    /// list. For W down on frames 2 and 6 it returns [2, 6].
    /// </summary>
    int[] Frames(Func<InputRecorder.Seen, bool> test) =>
        [.. recorder.Frames.Select((f, i) => (f, i)).Where(x => test(x.f)).Select(x => x.i)];

    void AssertFacing(Vector3 direction)
    {
        var forward = player!.Transform.Forward;
        // Compares with a small tolerance, since the forward vector comes from a rotation and
        // carries rounding. The direction passed in must have length 1.
        Assert.True(Vector3.Distance(forward, direction) < 1e-4f, $"facing {forward}, expected {direction}");
    }
}
