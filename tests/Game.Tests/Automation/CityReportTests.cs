/*
 * Plays short scripts on the city scene and checks the JSON report, the camera command and the
 * reload command. Play writes the script to a file and starts a session on it with seed 1; Run
 * then steps the session frame by frame. The number opening a script line is the frame it acts on,
 * counted from 0, so the tests choose their frame counts to stop just before or after a command.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Shahar.Content;
using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;
using Shahar.Host;
using Shahar.Host.Report;
using Shahar.Host.Scripting;

namespace Shahar.Game.Tests.Automation;

/// <summary>The city's report sections and the camera and reload commands, played on the city scene headless.</summary>
public class CityReportTests : GameTest
{
    readonly StringWriter output = new();

    GameSession Play(string script)
    {
        string path = Path.Combine(DataFolder, "city.txt");
        File.WriteAllText(path, script);
        var session = new GameSession(ProgramOptions.Parse(["--headless", "--scene", "1", "--seed", "1", "--script", path]),
            SceneCatalog.Register, output, hasWindow: false);
        session.Start();
        return session;
    }

    static void Run(GameSession session, int frames)
    {
        for (int i = 0; i < frames; i++) HeadlessRun.Step(session);
    }

    [Fact]
    public void The_report_lists_every_required_site_with_its_position_and_the_city_s_counts()
    {
        var session = Play("0 log start\n");
        Run(session, 1);

        var report = JsonNode.Parse(RunReport.ToJson(session))!;

        var sites = report["sites"]!.AsObject();
        // The report may hold more sites than the required ones, but none of those may be missing.
        Assert.Superset(SiteNames.Required.ToHashSet(), sites.Select(s => s.Key).ToHashSet());
        var start = sites[SiteNames.PlayerStart]!.AsArray().Select(v => v!.GetValue<float>()).ToArray();
        // This is the layout for seed 1, the seed Play passes, so the report's positions and
        // counts can be compared with it exactly.
        var layout = Shahar.Content.CityScene.CityLook.For(1).Layout;
        Assert.Equal(layout.Site(SiteNames.PlayerStart).Position, new Vector3(start[0], start[1], start[2]));
        var city = report["city"]!;
        Assert.Equal(1, city["seed"]!.GetValue<int>());
        Assert.Equal(layout.Buildings.Count, city["buildings"]!.GetValue<int>());
        Assert.Equal(layout.NavPolygons.Count, city["navPolygons"]!.GetValue<int>());
        Assert.Equal(layout.Tiles.Count, city["tiles"]!.GetValue<int>());
    }

    [Fact]
    public void The_camera_command_holds_the_main_camera_where_it_says_until_camera_follow_gives_it_back()
    {
        var session = Play("2 camera 10 50 -20 90 30\n6 camera follow\n");
        // Frames 0 and 1 are played, so the camera line for frame 2 has not acted yet.
        Run(session, 2);
        Assert.NotEqual(new Vector3(10, 50, -20), Camera.Main!.Transform.Position);

        Run(session, 1);
        // Moving the camera away by hand shows that the command holds it: the next frame has to
        // put it back.
        Camera.Main!.Transform.Position = Vector3.Zero;
        Run(session, 1);

        var camera = Camera.Main!.Transform;
        Assert.True(Vector3.Distance(new Vector3(10, 50, -20), camera.Position) < 1e-3f, $"held at {camera.Position}");
        // A yaw of 90 and a pitch of 30 give a forward of about (0.87, -0.5, 0), just inside both
        // bounds.
        Assert.True(camera.Forward.X > 0.8f && camera.Forward.Y < -0.45f, $"looks east and down: {camera.Forward}");

        // Four frames are done, so these are 4, 5 and 6, and the last one gives the camera back.
        Run(session, 3);
        Assert.True(Vector3.Distance(new Vector3(10, 50, -20), camera.Position) > 10f, $"still held at {camera.Position}");
        Assert.Equal(0, session.ErrorCount);
    }

    /// <summary>
    /// The first line lacks its pitch, the second has a pitch of 95, past straight down, and the
    /// other two carry a word too many.
    /// </summary>
    [Theory]
    [InlineData("0 camera 1 2 3 90\n")]
    [InlineData("0 camera 1 2 3 90 95\n")]
    [InlineData("0 camera follow me\n")]
    [InlineData("0 reload now\n")]
    public void Bad_camera_and_reload_lines_are_refused(string script) =>
        Assert.Throws<UsageException>(() => Script.Parse(script));

    [Fact]
    public void The_reload_command_builds_the_city_again_from_the_same_look()
    {
        var session = Play("3 reload\n");
        Run(session, 3);
        var before = session.Runtime.Rendering.Renderers.Select(r => r.Mesh).ToHashSet();
        // Which traffic is out depends on the draw: any template's meshes may show after the reload.
        before.UnionWith(Shahar.Content.Vehicles.VehicleTemplates.Traffic.SelectMany(t => t.GetComponentsInChildren<MeshRenderer>(true)).Select(r => r.Mesh));
        // The player is kept to compare after the reload: a different object under the same tag
        // proves the scene was built anew.
        var player = session.Runtime.Scene.FindWithTag(Game.Core.TagName.PLAYER);

        Run(session, 2);

        Assert.NotSame(player, session.Runtime.Scene.FindWithTag(Game.Core.TagName.PLAYER));
        // A mesh that was not known before the reload fails here, so the rebuilt city has to draw
        // with the meshes it already had.
        Assert.All(session.Runtime.Rendering.Renderers, r => Assert.Contains(r.Mesh, before));
        Assert.Contains("reloaded scene 1", output.ToString());
        Assert.Equal(0, session.ErrorCount);
    }
}
