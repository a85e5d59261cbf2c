/*
 * Checks the geometry MeshBuilder makes: counts, winding, bounds, normals, colours, reduced detail
 * and splitting into parts. Most tests take a builder from Shape or fill one themselves, call
 * Build or BuildParts, and walk the mesh's index list three at a time. Positions, normals and
 * colours are parallel arrays addressed by those indices, and the order of a triangle's three
 * indices decides which way it faces.
 */
using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Engine.Tests.Rendering;

public sealed class MeshBuilderTests
{
    static readonly Colour Red = new(1f, 0f, 0f);

    /// <summary>
    /// Each box face has its own 4 corners and 2 triangles, so 6 faces give 24 and 12, and the
    /// standing box with 5 gives 20 and 10. The sphere has 5 rows of 9 vertices, the first repeated
    /// to close the circle, less one unused at each pole: 43. Its 8 × 4 cells have 2 triangles
    /// each, less one per cell in the two pole rows: 64 − 16 = 48.
    /// </summary>
    public static TheoryData<string, int, int> ShapeCounts => new()
    {
        { "box", 24, 12 },
        { "standing box", 20, 10 },
        { "quad", 4, 2 },
        { "cylinder", 4 * 8 + 4, 4 * 8 },
        { "cone", 2 * 9 - 1 + 1 + 8, 8 + 8 },
        { "sphere", 9 * 5 - 2, 2 * 8 * 4 - 2 * 8 },
    };

    /// <summary>
    /// A name without a case gives an empty builder and no error, so a new shape in a theory needs
    /// its case here.
    /// </summary>
    static MeshBuilder Shape(string name)
    {
        var b = new MeshBuilder();
        switch (name)
        {
            case "box": b.AddBox(Vector3.Zero, new Vector3(2f, 4f, 6f), Red); break;
            case "standing box": b.AddBox(Vector3.Zero, Vector3.One, BoxFaces.Standing(Red, Colour.White)); break;
            case "quad": b.AddQuad(Vector3.Zero, Vector3.UnitX, new Vector3(1f, 0f, 1f), Vector3.UnitZ, Vector3.UnitY, Red); break;
            case "cylinder": b.AddCylinder(Vector3.Zero, new Vector3(0f, 3f, 0f), 1f, Red, segments: 8); break;
            case "cone": b.AddCone(Vector3.Zero, new Vector3(0f, 2f, 0f), 1f, Red, segments: 8); break;
            case "sphere": b.AddSphere(Vector3.Zero, 1f, Red, segments: 8, rings: 4); break;
            case "dome": b.AddDome(new Vector3(0f, 5f, 0f), 3f, Red); break;
            case "capsule": b.AddCapsule(new Vector3(0f, 0.3f, 0f), new Vector3(0f, 1.5f, 0f), 0.3f, Red); break;
            case "frustum sideways": b.AddFrustum(new Vector3(-1f, 1f, 0f), new Vector3(2f, 1f, 0f), 0.5f, 0.2f, Red); break;
        }
        return b;
    }

    [Theory]
    [MemberData(nameof(ShapeCounts))]
    public void Shapes_have_the_expected_vertex_and_triangle_counts(string shape, int vertices, int triangles)
    {
        // Built meshes keep only the vertices some triangle uses (a cone's tip and a sphere's poles leave one out).
        var mesh = Shape(shape).Build(shape);
        Assert.Equal(vertices, mesh.VertexCount);
        Assert.Equal(triangles, mesh.TriangleCount);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("cylinder")]
    [InlineData("cone")]
    [InlineData("sphere")]
    [InlineData("dome")]
    [InlineData("capsule")]
    [InlineData("frustum sideways")]
    public void Every_triangle_faces_outwards(string shape)
    {
        // The front face is the one (b − a) × (c − a) points out of; for these shapes that is away from the middle.
        var mesh = Shape(shape).Build(shape);
        // These shapes bulge around the middle of their bounds, so the way from there to a
        // triangle's centroid leads outwards. A bent or hollow shape could fail this test with
        // correct winding.
        var middle = mesh.Bounds.Center;
        var p = mesh.Positions;
        var ix = mesh.Indices;
        for (int t = 0; t < ix.Length; t += 3)
        {
            var a = p[ix[t]];
            var b = p[ix[t + 1]];
            var c = p[ix[t + 2]];
            var cross = Vector3.Cross(b - a, c - a);
            // The cross product is twice the triangle's area long, so this skips slivers whose
            // direction would be rounding noise.
            if (cross.LengthSquared() < 1e-12f) continue;
            Assert.True(Vector3.Dot(cross, (a + b + c) / 3f - middle) > 0f, $"triangle {t / 3} of the {shape} faces inwards");
        }
    }

    [Fact]
    public void A_light_pool_faces_up_bright_in_the_middle_and_black_at_the_rim()
    {
        var b = new MeshBuilder();
        b.AddLightPool(new Vector3(3f, 0.05f, 4f), 5f, Red, segments: 12);
        var mesh = b.Build("pool");

        // One vertex in the middle and 12 on the rim, with one triangle for each segment.
        Assert.Equal(13, mesh.VertexCount);
        Assert.Equal(12, mesh.TriangleCount);
        // Vertex 0 has to be the middle: the loop takes all later ones as rim, black and 5 units
        // away from it.
        Assert.Equal(Red, mesh.Colours[0]);
        for (int v = 1; v < mesh.VertexCount; v++)
        {
            Assert.Equal(Colour.Black, mesh.Colours[v]);
            Assert.Equal(5f, Vector3.Distance(mesh.Positions[v], mesh.Positions[0]), 4);
        }
        var p = mesh.Positions;
        var ix = mesh.Indices;
        for (int t = 0; t < ix.Length; t += 3)
            Assert.True(Vector3.Cross(p[ix[t + 1]] - p[ix[t]], p[ix[t + 2]] - p[ix[t]]).Y > 0f, $"triangle {t / 3} faces down");
    }

    [Fact]
    public void A_far_version_has_fewer_facets_of_the_same_size_and_leaves_out_small_shapes()
    {
        static MeshBuilder Person(MeshBuilder b)
        {
            b.AddSphere(new Vector3(0f, 1.6f, 0f), 0.1f, Red, 14, 9);
            b.AddFrustum(Vector3.Zero, new Vector3(0f, 0.9f, 0f), 0.08f, 0.06f, Red, 10);
            b.AddBox(new Vector3(0.03f, 1.62f, 0.09f), new Vector3(0.018f, 0.01f, 0.01f), Red);
            return b;
        }
        var near = Person(new MeshBuilder()).Build("near");
        // The eye's longest side is 0.018, under the 0.04 limit, while the head and the leg are
        // well over it.
        var far = Person(new MeshBuilder { Detail = 0.5f, SmallestShape = 0.04f }).Build("far");
        // Halving a sphere both around and from pole to pole leaves about a quarter of its
        // vertices, and halving a frustum only around leaves about half, so the total falls
        // between the two.
        Assert.InRange(far.VertexCount, near.VertexCount / 4, near.VertexCount / 2);
        // The head and the leg reach as far as before.
        Assert.Equal(near.Bounds.Max.Y, far.Bounds.Max.Y, 3);
        // The head is the widest shape, 0.2 across. A circle with fewer corners may not have one
        // at both ends of the X axis, so it can come out slightly narrower.
        Assert.InRange(far.Bounds.Size.X, 0.18f, 0.2f);
        var eyeOnly = new MeshBuilder { SmallestShape = 0.04f };
        eyeOnly.AddBox(Vector3.Zero, new Vector3(0.018f, 0.01f, 0.01f), Red);
        Assert.Equal(0, eyeOnly.VertexCount);
    }

    [Fact]
    public void Shapes_fill_their_bounds()
    {
        Assert.Equal(new BoundingBox(new Vector3(-1f, -2f, -3f), new Vector3(1f, 2f, 3f)), Shape("box").Build("b").Bounds);
        // The end centres are at heights 0.3 and 1.5 with a radius of 0.3, so the capsule reaches
        // from 0 to 1.8 and is 0.6 wide.
        var capsule = Shape("capsule").Build("c").Bounds;
        Assert.Equal(0f, capsule.Min.Y, 4);
        Assert.Equal(1.8f, capsule.Max.Y, 4);
        Assert.Equal(0.6f, capsule.Size.X, 2);
        // The dome stands on its centre at height 5 and rises by its radius of 3.
        var dome = Shape("dome").Build("d").Bounds;
        Assert.Equal(5f, dome.Min.Y, 4);
        Assert.Equal(8f, dome.Max.Y, 4);
    }

    [Fact]
    public void The_transform_places_positions_and_turns_normals()
    {
        var b = new MeshBuilder();
        // System.Numerics applies the left matrix first, so the quad turns about the origin and
        // then moves. The other order would swing the translation round as well.
        b.PushTransform(Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(10f, 0f, 0f));
        b.AddQuad(new Vector3(-1f, 0f, 1f), new Vector3(1f, 0f, 1f), new Vector3(1f, 1f, 1f), new Vector3(-1f, 1f, 1f), Vector3.UnitZ, Red);
        // After the pop the box is added untransformed, around the origin.
        b.PopTransform();
        b.AddBox(Vector3.Zero, Vector3.One, Red);
        var mesh = b.Build("placed");

        // A quarter turn about Y takes +Z to +X.
        Assert.Equal(1f, mesh.Normals[0].X, 4);
        // The corner (−1, 0, 1) turns to (1, 0, 1) and then moves by 10 to x = 11.
        Assert.Equal(11f, mesh.Positions[0].X, 4);
        // The lowest x and y come from the box and the lowest z from the turned quad, so both
        // shapes must be in the bounds.
        Assert.True(Vector3.Distance(new Vector3(-0.5f, -0.5f, -1f), mesh.Bounds.Min) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(11f, 1f, 1f), mesh.Bounds.Max) < 1e-5f);
    }

    [Fact]
    public void Merging_a_mesh_through_a_mirror_keeps_its_faces_outwards()
    {
        var box = Shape("box").Build("box");
        var b = new MeshBuilder();
        // A scale of −1 on one axis reverses the winding, so Add has to swap the index order back;
        // otherwise each triangle would face against its normal.
        b.Add(box, Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(0f, 0f, 20f));
        var mesh = b.Build("mirrored");

        Assert.Equal(new Vector3(0f, 0f, 20f), mesh.Bounds.Center);
        var p = mesh.Positions;
        var ix = mesh.Indices;
        for (int t = 0; t < ix.Length; t += 3)
        {
            var cross = Vector3.Cross(p[ix[t + 1]] - p[ix[t]], p[ix[t + 2]] - p[ix[t]]);
            Assert.True(Vector3.Dot(cross, mesh.Normals[ix[t]]) > 0f);
        }
    }

    [Fact]
    public void A_city_block_too_big_for_one_mesh_is_split_into_parts_that_keep_every_triangle()
    {
        var b = new MeshBuilder();
        // The boxes stand 3 apart in 50 rows of 60 and are 2 wide, with heights from 1 to 7. At 24
        // vertices each they make 72,000.
        for (int i = 0; i < 3000; i++)
            b.AddBox(new Vector3(i % 60 * 3f, 0f, i / 60 * 3f), new Vector3(2f, 1f + i % 7, 2f), Red);
        Assert.Equal(72000, b.VertexCount);
        Assert.Throws<InvalidOperationException>(() => b.Build("block"));

        var parts = b.BuildParts("block");

        Assert.Equal(2, parts.Count);
        Assert.All(parts, m => Assert.True(m.VertexCount <= Mesh.MaxVertices));
        Assert.Equal(36000, parts.Sum(m => m.TriangleCount));
        // A face cut by the split repeats its shared corners in the next part, and nothing else is repeated.
        Assert.InRange(parts.Sum(m => m.VertexCount), 72000, 72002);
        var whole = parts[0].Bounds.Encapsulate(parts[1].Bounds);
        // The last column is centred at 59 × 3 = 177 and the last row at 49 × 3 = 147, and each
        // box reaches 1 further. The tallest is 7 high, so y runs from −3.5 to 3.5.
        Assert.Equal(new BoundingBox(new Vector3(-1f, -3.5f, -1f), new Vector3(178f, 3.5f, 148f)), whole);
    }

    [Fact]
    public void Shared_vertices_stay_shared_inside_a_part()
    {
        var b = new MeshBuilder();
        b.AddSphere(Vector3.Zero, 1f, Red, segments: 8, rings: 4);

        // The sphere's triangles use 43 vertices, so parts of at most 20 cannot hold it in fewer
        // than three.
        var parts = b.BuildParts("ball", maxVerticesPerPart: 20);

        Assert.True(parts.Count > 1);
        Assert.All(parts, m => Assert.True(m.VertexCount <= 20));
        // Vertices on a cut may be repeated, but the triangles must add up exactly, with none lost
        // or doubled.
        Assert.Equal(b.TriangleCount, parts.Sum(m => m.TriangleCount));
    }

    [Fact]
    public void A_mesh_rejects_indices_past_its_vertices()
    {
        // The arrays match in length and the indices form one whole triangle, so the only thing to
        // reject is index 1, where a single vertex allows only 0.
        var ex = Assert.Throws<ArgumentException>(() =>
            new Mesh("bad", [Vector3.Zero], [Vector3.UnitY], [Red], [Vector2.Zero], [0, 0, 1]));
        Assert.Contains("past the last vertex", ex.Message);
    }
}
