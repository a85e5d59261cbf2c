/*
 * Runs short scripts against a bare scene holding a player, a driving HUD, one car and three
 * traffic drivers. Play writes the script to disk, builds the session and starts it; Run then
 * steps it by hand, so a test can change the scene between two frames. Results come back through
 * the JSON reports, the static axes of VehicleSimpleInput and the session's error count.
 */
using System.Numerics;
using System.Text.Json;
using Shahar.Content.Hud;
using Shahar.Engine.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;
using Shahar.Host;

namespace Shahar.Game.Tests.Automation;

/// <summary>Scripts that drive: the report's vehicle and traffic fields, and holding the driving buttons.</summary>
public class DrivingScriptTests : GameTest
{
    readonly StringWriter output = new();
    /// <summary>
    /// The scene builder inside Play fills this and the traffic array, so both are usable only
    /// after Play has returned.
    /// </summary>
    SceneObject car = null!;
    NPCCarController[] traffic = [];

    GameSession Play(string script)
    {
        string path = Path.Combine(DataFolder, "drive.txt");
        File.WriteAllText(path, script);
        var options = ProgramOptions.Parse(["--headless", "--script", path]);
        // The scene is registered as number 1 because a headless run without --scene starts there.
        var session = new GameSession(options, (runtime, _) => runtime.RegisterScene(1, scene =>
        {
            scene.CreateObject("player").Tag = TagName.PLAYER;
            scene.CreateObject("GameManager").AddComponent<GameManager>();
            var canvas = scene.CreateObject("HUD");
            canvas.AddComponent<Canvas>();
            DrivingHud.Build(canvas);
            car = scene.CreateObject("Red Sedan");
            car.Tag = TagName.CAR;
            var body = car.AddComponent<RigidBody>();
            body.UseGravity = false;
            car.AddComponent<CarHealth>().carCurrentHelth = 64;
            traffic = [.. Enumerable.Range(0, 3).Select(i => scene.CreateObject($"traffic {i}").AddComponent<NPCCarController>())];
        }), output, hasWindow: false);
        session.Start();
        return session;
    }

    static void Run(GameSession session, int frames)
    {
        for (int i = 0; i < frames; i++) HeadlessRun.Step(session);
    }

    JsonElement Report(string name) => JsonDocument.Parse(File.ReadAllText(Path.Combine(DataFolder, name))).RootElement;

    [Fact]
    public void The_report_has_the_driven_vehicle_and_the_traffic_still_driving_itself()
    {
        string foot = Path.Combine(DataFolder, "foot.json"), driving = Path.Combine(DataFolder, "driving.json");
        // Frames count from 0, so the first two steps play frames 0 and 1 and write foot.json; the
        // changes below then fall before frame 3, which writes driving.json.
        var session = Play($"1 report {foot}\n3 report {driving}\n");
        Run(session, 2);
        // What an entry leaves: the car retagged and its traffic driver off, the player in it.
        car.Tag = TagName.PLAYERCAR;
        PlayerController.PlayerInACar = true;
        // The length of (6, 0, 8) is 10 metres a second, which the report gives as 36 km/h.
        car.GetComponent<RigidBody>()!.Velocity = new Vector3(6f, 0f, 8f);
        // With one of the three drivers disabled, the traffic count in the second report must drop
        // from 3 to 2.
        traffic[1].Enabled = false;
        Run(session, 2);

        var report = Report("foot.json");
        Assert.Equal(JsonValueKind.Null, report.GetProperty("vehicle").ValueKind);
        Assert.Equal(3, report.GetProperty("counts").GetProperty("trafficCars").GetInt32());

        report = Report("driving.json");
        var vehicle = report.GetProperty("vehicle");
        Assert.Equal("Red Sedan", vehicle.GetProperty("name").GetString());
        Assert.Equal(TagName.PLAYERCAR, vehicle.GetProperty("tag").GetString());
        Assert.Equal(36.0, vehicle.GetProperty("speed").GetDouble(), 1);
        Assert.Equal(64, vehicle.GetProperty("health").GetInt32());
        Assert.Equal(2, report.GetProperty("counts").GetProperty("trafficCars").GetInt32());
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void Hold_presses_a_shown_control_over_its_range_and_lets_it_go_after()
    {
        // Both ends of a range are held: accelerate gives v = 1 on frames 1 to 3, steerRight adds
        // h = 1 on frames 2 and 3, and frame 4 is back to (0, 0).
        var session = Play("1-3 hold accelerate\n2-3 hold steerRight\n");
        var seen = new List<(int H, int V)>();
        for (int i = 0; i < 5; i++)
        {
            Run(session, 1);
            seen.Add((VehicleSimpleInput.h, VehicleSimpleInput.v));
        }
        Assert.Equal([(0, 0), (0, 1), (1, 1), (1, 1), (0, 0)], seen);
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void A_script_key_presses_what_its_default_binding_presses()
    {
        // W reaches the same v axis as the accelerate control and D the same h axis as steerRight,
        // so frame 2, where both are down, reads (1, 1).
        var session = Play("1-2 key W\n2 key D\n");
        var seen = new List<(int H, int V)>();
        for (int i = 0; i < 4; i++)
        {
            Run(session, 1);
            seen.Add((VehicleSimpleInput.h, VehicleSimpleInput.v));
        }
        Assert.Equal([(0, 0), (0, 1), (1, 1), (0, 0)], seen);
    }

    [Fact]
    public void Holding_a_control_nothing_shown_is_bound_to_is_an_error_of_the_run()
    {
        // The line parses, since the name is looked up among the shown controls only when frame 1
        // is played; the failure is therefore counted by the session and not thrown.
        var session = Play("1 hold getIn\n");
        Run(session, 2);
        Assert.Equal(1, session.ErrorCount);
        Assert.Contains("getIn", session.Context.Errors[0].Message);
    }
}
