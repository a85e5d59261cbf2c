/*
 * Checks how contacts between bodies are reported and how mesh colliders hold their shapes. Each
 * scene is built first, then stepped with Seconds or Frames, and only then read, since collisions
 * arise while frames run. A ContactLog on an object records what that object was told, so putting
 * one on both sides of a contact lets a test compare the two views. Grid and GridGround supply the
 * triangle ground.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Physics;

public class CollisionTests
{
    /// <summary>A flat grid of 1 m triangles, facing up, centred on the origin.</summary>
    internal static (Vector3[] Vertices, int[] Indices) Grid(int cells)
    {
        // Vertices lie row by row along Z, one more per side than there are cells: 4 cells give 25
        // vertices from -2 to 2.
        var vertices = new Vector3[(cells + 1) * (cells + 1)];
        for (int z = 0; z <= cells; z++)
            for (int x = 0; x <= cells; x++)
                vertices[z * (cells + 1) + x] = new Vector3(x - cells / 2f, 0f, z - cells / 2f);
        var indices = new List<int>();
        for (int z = 0; z < cells; z++)
            for (int x = 0; x < cells; x++)
            {
                // The cell's first corner; adding 1 steps along X and adding cells + 1 steps along
                // Z. With 4 cells, x 2 and z 1 give a = 7 and the triangles 7, 12, 8 and 8, 12,
                // 13. Swapping two indices of a triangle would turn its face downwards.
                int a = z * (cells + 1) + x;
                indices.AddRange([a, a + cells + 1, a + 1, a + 1, a + cells + 1, a + cells + 2]);
            }
        return (vertices, [.. indices]);
    }

    internal static MeshCollider GridGround(PhysicsScene s, int cells = 20)
    {
        var (vertices, indices) = Grid(cells);
        var mesh = s.Create("mesh", Vector3.Zero).AddComponent<MeshCollider>();
        mesh.SetTriangles(vertices, indices);
        return mesh;
    }

    [Fact]
    public void A_box_landing_on_a_mesh_collides_once_per_object_pair_with_the_impact_seen_from_both_sides()
    {
        using var s = new PhysicsScene();
        var mesh = GridGround(s);
        var meshLog = mesh.SceneObject.AddComponent<ContactLog>();
        // The underside starts 1 m above the mesh, and the box is wide enough to land on many
        // triangles at once, which must still make one event.
        var box = s.DynamicBox("box", new Vector3(0.3f, 1.25f, 0.3f), new Vector3(2.5f, 0.5f, 2.5f), mass: 10f);
        var boxLog = box.SceneObject.AddComponent<ContactLog>();

        s.Seconds(2f);

        Assert.Equal(["collision mesh"], boxLog.Events);
        Assert.Equal(["collision box"], meshLog.Events);
        Assert.True(box.Transform.Position.Y is > 0.2f and < 0.3f, $"rests on the mesh, at {box.Transform.Position.Y}");
        var hit = boxLog.Collisions[0];
        // Speed after falling 1 m, the square root of 2 × 9.81, about 4.43 m/s.
        float impactSpeed = MathF.Sqrt(2f * PhysicsScene.Gravity * 1f);
        Assert.Same(mesh.SceneObject, hit.Other);
        Assert.Null(hit.OtherBody);
        Assert.Same(mesh, hit.Collider);
        // The relative velocity is the other object's minus one's own: 0 minus -4.43 is positive
        // for the box. The normal likewise points towards the object that gets the event, so both
        // change sign in the mesh's log.
        Assert.InRange(hit.RelativeVelocity.Y, impactSpeed - 0.3f, impactSpeed + 0.3f);
        Assert.True(hit.Normal.Y > 0.99f);
        Assert.True(hit.Impulse > 0f);
        Assert.InRange(hit.Point.Y, -0.1f, 0.1f);
        var seenByMesh = meshLog.Collisions[0];
        Assert.Same(box, seenByMesh.OtherBody);
        Assert.Equal(-hit.RelativeVelocity, seenByMesh.RelativeVelocity);
        Assert.True(seenByMesh.Normal.Y < -0.99f);
    }

    [Fact]
    public void A_mesh_built_again_from_the_same_arrays_reuses_its_shapes()
    {
        using var s = new PhysicsScene();
        var (vertices, indices) = Grid(4);
        var first = s.Create("first", Vector3.Zero).AddComponent<MeshCollider>();
        first.SetTriangles(vertices, indices);
        s.Frames(2);
        var shape = first.StaticBody!.Shapes[0];
        Component.Destroy(first.SceneObject);
        // Lets the destruction take effect before the second collider is made, so the shape has to
        // outlive its first user.
        s.Frames();

        var again = s.Create("again", Vector3.Zero).AddComponent<MeshCollider>();
        again.SetTriangles(vertices, indices);
        s.Frames(2);

        Assert.Same(shape, again.StaticBody!.Shapes[0]);
        Assert.True(s.World.RayCast(new Vector3(0.3f, 1f, 0.2f), -Vector3.UnitY, out var hit));
        // A reused shape must report its new collider, not the destroyed one.
        Assert.Same(again, hit.Collider);
    }

    [Fact]
    public void A_body_that_leaves_a_contact_collides_again_when_it_comes_back()
    {
        using var s = new PhysicsScene();
        s.Ground();
        var box = s.DynamicBox("box", new Vector3(0f, 0.6f, 0f), Vector3.One);
        var log = box.SceneObject.AddComponent<ContactLog>();
        s.Seconds(1f);
        Assert.Single(log.Collisions);

        // Lifting the box ends the contact, and the fall of 1.5 m takes about 0.55 s, so it has
        // landed again well before the time is up.
        box.Transform.Position = new Vector3(0f, 2f, 0f);
        s.Seconds(1.5f);

        Assert.Equal(2, log.Collisions.Count);
        // The old contact must be gone, not kept beside the new one.
        Assert.Equal(1, s.World.ContactCount);
    }

    [Fact]
    public void Layers_that_ignore_each_other_pass_through_without_a_collision()
    {
        using var s = new PhysicsScene();
        var ground = s.Ground();
        ground.SceneObject.Layer = 4;
        s.World.IgnoreLayerCollision(3, 4);
        var box = s.DynamicBox("box", new Vector3(0f, 1f, 0f), Vector3.One);
        box.SceneObject.Layer = 3;
        var log = box.SceneObject.AddComponent<ContactLog>();

        s.Seconds(1.5f);

        // The ground box reaches from 0 down to -1, so below -2 the box has gone right through.
        Assert.True(box.Transform.Position.Y < -2f);
        Assert.Empty(log.Events);
    }

    [Fact]
    public void Two_dynamic_bodies_meeting_each_get_the_other_and_its_body()
    {
        using var s = new PhysicsScene();
        var a = s.DynamicBox("a", new Vector3(-2f, 0f, 0f), Vector3.One);
        var b = s.DynamicBox("b", new Vector3(2f, 0f, 0f), Vector3.One);
        // There is no ground here; without gravity the boxes stay level and meet face to face.
        a.UseGravity = b.UseGravity = false;
        a.Velocity = new Vector3(4f, 0f, 0f);
        var logA = a.SceneObject.AddComponent<ContactLog>();
        var logB = b.SceneObject.AddComponent<ContactLog>();

        s.Seconds(1.5f);

        Assert.Equal(["collision b"], logA.Events);
        Assert.Equal(["collision a"], logB.Events);
        Assert.Same(b, logA.Collisions[0].OtherBody);
        // Seen from a, b's velocity of 0 minus its own 4 gives -4.
        Assert.InRange(logA.Collisions[0].RelativeVelocity.X, -4.1f, -3.9f);
        Assert.True(logA.Collisions[0].Normal.X < -0.99f);
        // With equal masses, even a hit without any bounce would leave b at about 2 m/s.
        Assert.True(b.Velocity.X > 1f, "the struck box moves off");
    }
}
