/*
 * Checks how NavMeshBuilder joins separate polygons into one mesh. Pieces whose edges run along
 * each other get a portal, a shared stretch with a left and a right end, recorded on both sides.
 * The tests add rectangles or raw outlines, call Build and look at the neighbours of the polygons,
 * which are numbered in the order they were added. The last test checks the same rules over the
 * whole Town mesh.
 */
using System.Numerics;
using Shahar.Engine.Navigation;

namespace Shahar.Engine.Tests.Navigation;

public class NavMeshBuilderTests
{
    // A is the square [0,10] x [0,10]; B is [bx, bx + 10] x [bz0, bz1] at height by.
    [Theory]
    [InlineData(10f, 0f, 10f, 0f, 10f)] // the whole edge
    [InlineData(10f, 5f, 15f, 0f, 5f)] // half of it
    [InlineData(10f, -4f, 14f, 0f, 10f)] // a longer edge overlapping all of A's
    [InlineData(10.03f, 0f, 10f, 0f, 10f)] // a gap within the tolerance
    [InlineData(10.2f, 0f, 10f, 0f, 0f)] // a gap too wide
    [InlineData(10f, 10f, 20f, 0f, 0f)] // touching at a corner only
    [InlineData(10f, 9.98f, 20f, 0f, 0f)] // overlapping by less than the tolerance
    [InlineData(10f, 0f, 10f, 0.3f, 10f)] // a step that can be climbed
    [InlineData(10f, 0f, 10f, 0.9f, 0f)] // a step too high
    public void Neighbours_share_the_overlap_of_their_edges(float bx, float bz0, float bz1, float by, float width)
    {
        // The expected width is the stretch of z that both edges cover. B from 5 to 15 shares 5 to
        // 10 with A, so 5; B from -4 to 14 covers the whole of A's edge, so 10. An expected width
        // of 0 means that the two must not be joined.
        var builder = new NavMeshBuilder();
        Town.Rect(builder, 0, 0, 10, 10, NavArea.Footpath);
        Town.Rect(builder, bx, bz0, bx + 10, bz1, NavArea.Road, by);
        var mesh = builder.Build();

        var a = mesh.Polygons[0].Neighbours;
        var b = mesh.Polygons[1].Neighbours;
        Assert.Equal(width > 0 ? 1 : 0, a.Count);
        // A link has to exist from both sides or from neither, so this is checked before the early
        // return.
        Assert.Equal(a.Count, b.Count);
        if (width == 0) return;
        Assert.Equal(1, a[0].Neighbour);
        // The slack of 0.06 leaves room for the rows where a small gap or a step lies between the
        // two edges.
        Assert.Equal(width, a[0].Width, 0.06f);
        // Seen from the other side, left and right change places. The points are compared exactly,
        // because both portals should hold the same two ends.
        Assert.Equal(a[0].Left, b[0].Right);
        Assert.Equal(a[0].Right, b[0].Left);
    }

    [Fact]
    public void A_long_edge_against_short_ones_makes_a_portal_to_each_with_left_and_right_as_seen_walking_through()
    {
        var builder = new NavMeshBuilder();
        Town.Rect(builder, 0, 0, 12, 3, NavArea.Footpath);
        // The crossings are 2 m wide, at x 1 to 3, 5 to 7 and 9 to 11, and start at the footpath's
        // edge, z = 3. The 2 m gaps between them keep them from touching, so each has the footpath
        // as its one neighbour.
        for (int i = 0; i < 3; i++) Town.Rect(builder, 1 + 4 * i, 3, 3 + 4 * i, 11, NavArea.Crossing);
        var mesh = builder.Build();

        var footpath = mesh.Polygons[0];
        // Sorted first, since the order in which neighbours are listed is not part of the rule.
        Assert.Equal([1, 2, 3], footpath.Neighbours.Select(p => p.Neighbour).Order());
        foreach (var portal in footpath.Neighbours)
        {
            var crossing = mesh.Polygons[portal.Neighbour];
            Assert.Equal(2f, portal.Width, 1e-4f);
            Assert.Single(crossing.Neighbours);
            // Walking +Z from the footpath into a crossing, the left hand is towards -X.
            Assert.True(portal.Left.X < portal.Right.X);
            Assert.Equal(3f, portal.Left.Z, 1e-4f);
        }
        // The two points lie in the first and third crossing, and the way between them leads over
        // the footpath. Allowing crossings alone takes that link away.
        Assert.True(mesh.IsConnected(new Vector3(2, 0, 10), new Vector3(10, 0, 10), NavArea.Walkable));
        Assert.False(mesh.IsConnected(new Vector3(2, 0, 10), new Vector3(10, 0, 10), NavArea.Crossing));
    }

    [Fact]
    public void Outlines_with_a_vertex_inside_a_straight_edge_still_make_one_portal()
    {
        var builder = new NavMeshBuilder();
        // The vertex at (4, 0, 2) splits the shared side into two edges of 2 m. They must be
        // treated as one straight edge, giving one portal of 4 m and not two of 2 m.
        builder.AddPolygon([new(0, 0, 0), new(4, 0, 0), new(4, 0, 2), new(4, 0, 4), new(0, 0, 4)], NavArea.Park);
        Town.Rect(builder, 4, 0, 8, 4, NavArea.Park);
        var mesh = builder.Build();
        var portal = Assert.Single(mesh.Polygons[0].Neighbours);
        Assert.Equal(4f, portal.Width, 1e-4f);
    }

    /// <summary>
    /// In order: too few vertices, three in a line with no area, a dent at (1, 0, 1), a vertex that
    /// is not a number, no area kind, and two kinds at once.
    /// </summary>
    public static TheoryData<Vector3[], NavArea> BadPieces => new()
    {
        { [new(0, 0, 0), new(1, 0, 0)], NavArea.Road },
        { [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)], NavArea.Road },
        { [new(0, 0, 0), new(4, 0, 0), new(1, 0, 1), new(0, 0, 4)], NavArea.Road },
        { [new(0, 0, 0), new(1, 0, 0), new(0, 0, float.NaN)], NavArea.Road },
        { [new(0, 0, 0), new(1, 0, 0), new(0, 0, 1)], NavArea.None },
        { [new(0, 0, 0), new(1, 0, 0), new(0, 0, 1)], NavArea.Road | NavArea.Footpath },
    };

    [Theory]
    [MemberData(nameof(BadPieces))]
    public void Pieces_that_are_not_convex_polygons_of_one_kind_are_refused(Vector3[] vertices, NavArea area)
    {
        var builder = new NavMeshBuilder();
        Assert.Throws<ArgumentException>(() => builder.AddPolygon(vertices, area));
        // A refused piece must leave nothing behind in the builder, so that a caller who catches
        // the error can go on adding.
        Assert.Equal(0, builder.Count);
    }

    [Fact]
    public void The_town_joins_where_it_should_and_not_across_the_gap_to_the_island()
    {
        var mesh = Town.Mesh;
        Assert.True(mesh.IsConnected(Town.SouthOfFirstBlock, Town.SouthOfParkBlock, NavArea.Walkable));
        Assert.True(mesh.IsConnected(Town.SouthOfFirstBlock, Town.InThePark, NavArea.Walkable));
        Assert.True(mesh.IsConnected(Town.SouthRoad, Town.EastRoad, NavArea.Drivable));
        // The island is walkable ground too, so it is the gap that keeps it apart and not the area
        // mask.
        Assert.False(mesh.IsConnected(Town.SouthOfFirstBlock, Town.OnTheIsland, NavArea.Walkable));
        // Footpaths alone do not join the blocks: the roads lie between them.
        Assert.False(mesh.IsConnected(Town.SouthOfFirstBlock, Town.SouthOfParkBlock, NavArea.Footpath));

        // Every portal is mutual and lies on both polygons.
        foreach (var polygon in mesh.Polygons)
            foreach (var portal in polygon.Neighbours)
            {
                var other = mesh.Polygons[portal.Neighbour];
                // The way back must use the same opening with its ends swapped. Matching on the
                // neighbour's index alone would also accept a portal somewhere else along the
                // polygon.
                Assert.Contains(other.Neighbours, p => p.Neighbour == polygon.Index && p.Left == portal.Right);
                // The midpoint lies on the border of both polygons, so Contains has to count
                // points on an edge as inside.
                Assert.True(polygon.Contains(portal.Midpoint) && other.Contains(portal.Midpoint));
            }
    }
}
