/*
 * Checks which mesh renderers the render world lists and where their world boxes lie. Renderers
 * enter and leave the list through what happens to their scene objects, such as spawning,
 * switching off or destroying; no test registers one by hand. Meshes are built from boxes of known
 * size, so the expected bounds can be worked out on paper.
 */
using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Rendering;

public sealed class RenderWorldTests : IDisposable
{
    readonly TestWorld world = new();

    RenderWorld Rendering => world.Runtime.Rendering;

    [Fact]
    public void Only_live_renderers_are_listed_as_objects_come_and_go()
    {
        var parent = world.Create("Street");
        var renderers = new List<MeshRenderer>();
        for (int i = 0; i < 5; i++) renderers.Add(world.Create($"House {i}", parent.Transform).AddComponent<MeshRenderer>());
        Assert.Equal(5, Rendering.Renderers.Count);

        renderers[1].SceneObject.SetActive(false);
        Component.Destroy(renderers[3].SceneObject);
        world.Step();
        // Destruction is checked after a frame, not at once. The indices are sorted because the
        // test makes no claim about the order of the list.
        Assert.Equal(new[] { 0, 2, 4 }, Rendering.Renderers.Select(r => renderers.IndexOf(r)).Order());

        parent.SetActive(false);
        Assert.Empty(Rendering.Renderers);
        parent.SetActive(true);
        // Switching the parent back on returns houses 0, 2 and 4, but house 1 was switched off by
        // itself and needs its own call. House 3 is gone for good, which leaves four.
        renderers[1].SceneObject.SetActive(true);
        Assert.Equal(4, Rendering.Renderers.Count);
    }

    [Fact]
    public void A_spawned_copy_registers_itself_and_shares_the_mesh()
    {
        var builder = new MeshBuilder();
        builder.AddBox(Vector3.Zero, Vector3.One, Colour.White);
        var template = new SceneObject("Crate");
        var original = template.AddComponent<MeshRenderer>();
        original.Mesh = builder.Build("Crate");

        var copy = world.Scene.Spawn(template, new Vector3(10f, 0f, 0f), Quaternion.Identity).GetComponent<MeshRenderer>()!;

        Assert.Equal([copy], Rendering.Renderers);
        Assert.Same(original.Mesh, copy.Mesh);
        Assert.Equal(new Vector3(10f, 0f, 0f), copy.WorldBounds.Center);
    }

    [Fact]
    public void World_bounds_follow_the_object()
    {
        var builder = new MeshBuilder();
        builder.AddBox(new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 1f), Colour.White);
        var r = world.Add<MeshRenderer>("Bus");
        r.Mesh = builder.Build("Bus");

        r.Transform.Position = new Vector3(0f, 0f, 50f);
        r.Transform.EulerAnglesDegrees = new Vector3(0f, 90f, 0f);

        var b = r.WorldBounds;
        Assert.Equal(new Vector3(0f, 1f, 50f), b.Center);
        // The quarter turn about Y lays the length of 4 along Z and the depth of 1 along X. The
        // centre lies on the turning axis, so only the move shifts it.
        Assert.Equal(1f, b.Size.X, 4);
        Assert.Equal(4f, b.Size.Z, 4);
    }

    [Fact]
    public void A_skinned_mesh_keeps_each_part_on_its_bone_and_its_box_follows_any_bone()
    {
        var builder = new MeshBuilder();
        builder.AddBox(new Vector3(0f, -0.2f, 0f), new Vector3(0.1f, 0.4f, 0.1f), Colour.White);
        var arm = builder.Build("Arm");
        builder.Clear();
        builder.AddBox(Vector3.Zero, new Vector3(0.1f, 0.1f, 0.1f), Colour.White);
        var hand = builder.Build("Hand");
        var body = Mesh.Skinned("Arm and hand", [arm, hand]);
        Assert.Equal(arm.VertexCount + hand.VertexCount, body.VertexCount);
        Assert.Equal(2, body.BoneCount);
        // Parts take bone numbers in the order they were passed, so the last arm vertex belongs to
        // bone 0 and the next one to bone 1.
        Assert.Equal(0, body.Bones[arm.VertexCount - 1]);
        Assert.Equal(1, body.Bones[arm.VertexCount]);
        // The hand's triangles name the hand's own vertices.
        Assert.All(body.Indices[arm.Indices.Length..].ToArray(), i => Assert.True(i >= arm.VertexCount));

        var r = world.Add<MeshRenderer>("Person");
        var shoulder = world.Create("Shoulder", r.Transform);
        var wrist = world.Create("Wrist", shoulder.Transform);
        wrist.Transform.LocalPosition = new Vector3(0f, -0.4f, 0f);
        r.Mesh = body;
        r.Bones = [shoulder.Transform, wrist.Transform];
        Assert.True(r.IsSkinned);
        // The wrist hangs 0.4 below the shoulder and the hand reaches 0.05 further, to -0.45. The
        // arm's box ends at -0.4, so the point is inside only if the hand counts. The half turn
        // below takes it to +0.45.
        Assert.True(r.WorldBounds.Contains(new Vector3(0f, -0.45f, 0f)));

        // Raising the arm overhead moves the box with the hand, though the renderer's own object stayed put.
        shoulder.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        Assert.True(r.WorldBounds.Contains(new Vector3(0f, 0.45f, 0f)), $"{r.WorldBounds}");
    }

    public void Dispose() => world.Dispose();
}
