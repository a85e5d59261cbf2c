/*
 * Checks the route to a mission's target, first on a small hand-made mesh and then in the real
 * city. Mission installs the mesh, builds a scene with a player, a don and a route without maps,
 * and runs a step so that the route's corners are ready to read. The city test loads the
 * registered scene instead and also checks the mark and the line on the minimap. Game state is
 * static, so it has to be set before the scene is built or stepped.
 */
using System.Numerics;
using Shahar.Content;
using Shahar.Engine.Hud;
using Shahar.Engine.Navigation;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Player;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Ui;

/// <summary>The way to the mission's target on the maps: worked out on the mesh, twice a second at most, and drawn in the real city.</summary>
public sealed class MissionRouteTests : GameTest
{
    // A block of buildings at x 10..20, z 0..20: a road runs round its top, a footpath along its bottom, roads up either side.
    static NavMesh Block()
    {
        var builder = new NavMeshBuilder();
        // Corners run clockwise seen from above, with x to the right and z up: (x0, z0), (x0, z1),
        // (x1, z1), (x1, z0).
        void Rect(float x0, float z0, float x1, float z1, NavArea area) =>
            builder.AddPolygon([new(x0, 0f, z0), new(x0, 0f, z1), new(x1, 0f, z1), new(x1, 0f, z0)], area);
        Rect(0f, -10f, 10f, 30f, NavArea.Road);
        Rect(20f, -10f, 30f, 30f, NavArea.Road);
        // It meets the side roads along only part of their edges: z 20 to 30 of a side that runs
        // from -10 to 30. The mesh must link such partly shared edges, or there is no way over the
        // top.
        Rect(10f, 20f, 20f, 30f, NavArea.Road);
        Rect(10f, -10f, 20f, 0f, NavArea.Footpath);
        return builder.Build();
    }

    SceneObject player = null!;
    SceneObject don = null!;
    MissionRoute route = null!;

    /// <summary>The first mission marking the don, the player on the minimap's target, and the route with no maps.</summary>
    void Mission(Vector3 playerAt, Vector3 donAt)
    {
        Runtime.Navigation = Block();
        GameManager.FirstTimePlay = false;
        Build(_ =>
        {
            var levels = Create("Level Manager", TagName.LEVELMANAGER).AddComponent<LevelManager>();
            levels.BigQuestionMark = Create("Big Question Mark");
            levels.SmallQuestionMark = Create("Small Question Mark");
            don = Create("Don");
            don.Transform.Position = donAt;
            levels.L1Don = don;
            player = Create("Player");
            player.Transform.Position = playerAt;
            // The route starts from the minimap's target, so the player must be set here.
            CameraMiniMap.TargetPosition = player;
            route = Create("Route").AddComponent<MissionRoute>();
        });
        Step();
    }

    static bool CrossesTheBlock(IReadOnlyList<Vector3> corners)
    {
        // Tries points along each leg, a hundredth of it apart. The 0.05 margin lets a way hug the
        // walls. A straight leg from (5, 5) to (25, 5) passes x 15, z 5 and counts as crossing.
        for (int i = 0; i + 1 < corners.Count; i++)
            for (float t = 0f; t <= 1f; t += 0.01f)
            {
                var p = Vector3.Lerp(corners[i], corners[i + 1], t);
                if (p.X > 10.05f && p.X < 19.95f && p.Z > 0.05f && p.Z < 19.95f) return true;
            }
        return false;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_way_goes_round_the_block_by_the_footpath_on_foot_and_by_the_road_at_the_wheel(bool driving)
    {
        // Set before Mission, whose step already works out the way. Below the block the way is
        // about 24 m, over the top about 42 m, so a driver must take the longer one to keep off
        // the footpath.
        PlayerController.PlayerInACar = driving;
        Mission(new Vector3(5f, 0f, 5f), new Vector3(25f, 0f, 5f));

        var way = route.Corners;
        Assert.True(way.Count >= 3, $"a way with corners ({way.Count})");
        Assert.Equal(new Vector3(5f, 0f, 5f), way[0]);
        Assert.Equal(new Vector3(25f, 0f, 5f), way[^1]);
        Assert.False(CrossesTheBlock(way), "it never cuts through the buildings");
        if (driving) Assert.True(way.All(c => c.Z >= 0f) && way.Any(c => c.Z >= 20f), "over the road round the top");
        else Assert.Contains(way, c => c.Z <= 0f);
    }

    [Fact]
    public void The_way_is_worked_out_at_most_twice_a_second()
    {
        Mission(new Vector3(5f, 0f, 5f), new Vector3(25f, 0f, 5f));
        var workedOut = new List<int>();
        var last = route.Corners[0];
        // The player moves every frame, so the first corner differs each time the way is worked
        // out and the change marks the frame. He ends at z 14, still on the left road. Five or six
        // changes in 180 frames is one every 30 to 36.
        for (int frame = 1; frame <= 180; frame++)
        {
            // The player walks up the road: a new way starts where he stands.
            player.Transform.Position = new Vector3(5f, 0f, 5f + frame * 0.05f);
            Step();
            if (route.Corners[0] != last) workedOut.Add(frame);
            last = route.Corners[0];
        }
        Assert.InRange(workedOut.Count, 5, 6);
        // The half frame allows for rounding in the division.
        for (int i = 1; i < workedOut.Count; i++)
            Assert.True(workedOut[i] - workedOut[i - 1] >= MissionRoute.RecomputeSeconds / FrameTime - 0.5f, $"frames {workedOut[i - 1]} and {workedOut[i]}");
    }

    [Fact]
    public void A_target_off_the_mesh_and_out_of_reach_has_no_way()
    {
        // The mesh ends at x 30 and z 30, so nothing near the target can be walked on.
        Mission(new Vector3(5f, 0f, 5f), new Vector3(400f, 0f, 400f));
        Assert.Empty(route.Corners);
    }

    [Fact]
    public void In_the_city_the_don_s_mark_holds_to_the_minimap_s_edge_and_the_line_runs_from_the_player_over_the_mesh()
    {
        // Set and saved before the city is loaded.
        GameManager.FirstTimePlay = false;
        GameManager.SaveProgress();
        SceneCatalog.Register(Runtime, seed: 1);
        Runtime.LoadNow(SceneCatalog.City);
        Step(3);
        route = Scene.FindFirst<MissionRoute>()!;
        // The maps, marks and lines are read at the same index, so these three belong to one map.
        var minimap = route.maps[0];
        var mark = route.marks[0];
        var line = route.lines[0];

        Assert.True(mark.SceneObject.ActiveSelf);
        Assert.Same(SceneObject.FindWithTag(TagName.LEVEL1DON)!.Transform, mark.Target);
        var size = minimap.GetComponent<RectTransform>()!.Rect.Size;
        var at = mark.myRectransfrom!.AnchoredPosition;
        // The position counts from the panel's middle, so a mark on the edge has one coordinate at
        // half the size: 100 across on a panel 200 wide.
        Assert.True(MathF.Abs(MathF.Abs(at.X) - size.X / 2f) < 0.01f || MathF.Abs(MathF.Abs(at.Y) - size.Y / 2f) < 0.01f,
            $"the don, {Vector3.Distance(GameManager.MainPlayer!.Transform.Position, mark.Target!.Position):F0} m off, sits on the edge ({at}, panel {size})");

        Assert.True(line.Count >= 3);
        Assert.True(line.Points[0].Length() < 0.5f, $"the line starts at the player in the minimap's middle ({line.Points[0]})");
        var mesh = Runtime.Navigation!;
        // Checks points between the corners too, since a leg can leave the mesh though both its
        // ends lie on it.
        for (int i = 0; i + 1 < route.Corners.Count; i++)
            for (float t = 0f; t <= 1f; t += 0.05f)
            {
                // On the ground plan: a leg from the footpath down to the road passes over the kerb's step.
                var p = Vector3.Lerp(route.Corners[i], route.Corners[i + 1], t);
                // The search reaches 1 m to allow for height, but the point found must lie within
                // 0.05 m on x and z.
                bool on = mesh.FindNearest(p, 1f, NavArea.All, out var near) && new Vector2(p.X - near.Position.X, p.Z - near.Position.Z).Length() < 0.05f;
                Assert.True(on, $"leg {i} of the way leaves the mesh at {p}");
            }

        DesktopSettings.Current = DesktopSettings.Current with { ColourBlindSafe = true };
        // The new look is taken up during a step.
        Step();
        Assert.Equal((route.safeLook.Colour, route.safeLook.Outline), (line.Colour, line.Outline));
        Assert.True(line.Dash > 0f && line.Outline.A > 0f, "colour-blind safe, the line is dashed over an outline");
        Assert.Equal(route.safeLook.Colour, mark.GetComponent<Image>()!.Colour);
        Assert.Empty(Runtime.Errors);
    }
}
