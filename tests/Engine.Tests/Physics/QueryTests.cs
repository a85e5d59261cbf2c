/*
 * Checks the physics world's ray, line, sphere-overlap and sphere-cast queries against small
 * scenes whose answers can be worked out by hand. Several tests share the layout built by Street;
 * the others place their own boxes so that one shape or one rule stands alone. Each test owns its
 * PhysicsScene and disposes it on leaving. Hits are checked by collider or object name, distance,
 * point and normal, and misses by the returned false, so a change to default arguments such as
 * trigger handling shows up here.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using PhysicsApi = Shahar.Engine.Physics.Physics;

namespace Shahar.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>Ground at y 0, a 2 m wall whose near face is at x 5, a trigger zone in front of it, a walker at the origin.</summary>
    static PhysicsScene Street(out BoxCollider ground, out CharacterMover walker)
    {
        // The caller owns the returned scene and must dispose it. Along x the zone spans 2.5 to
        // 3.5 and the wall 5 to 7, both 10 m deep in z, so a ray towards +X meets the zone first.
        // Only the wall is put on layer 2, which lets a mask pick it out or leave it out.
        var s = new PhysicsScene();
        ground = s.Ground();
        var wall = s.StaticBox("wall", new Vector3(6f, 1f, 0f), new Vector3(2f, 2f, 10f));
        wall.SceneObject.Layer = 2;
        s.StaticBox("zone", new Vector3(3f, 1f, 0f), new Vector3(1f, 2f, 10f), trigger: true);
        walker = s.Mover("walker", Vector3.Zero);
        return s;
    }

    /// <summary>
    /// The rows vary one filter at a time: reach, triggers, then layers. With 4 m of reach the ray
    /// ends 1 m before the wall. In the last row triggers are allowed, yet the mask 1 &lt;&lt; 2
    /// drops the zone, so the wall is found behind it.
    /// </summary>
    [Theory]
    [InlineData(100f, PhysicsWorld.AllLayers, false, "wall", 5f)]
    [InlineData(4f, PhysicsWorld.AllLayers, false, null, 0f)]
    [InlineData(100f, PhysicsWorld.AllLayers, true, "zone", 2.5f)]
    [InlineData(100f, ~(1 << 2), false, null, 0f)]
    [InlineData(100f, 1 << 2, true, "wall", 5f)]
    public void A_ray_finds_the_first_collider_its_distance_layers_and_trigger_choice_let_it_see(
        float maxDistance, int layerMask, bool hitTriggers, string? expected, float distance)
    {
        using var s = Street(out _, out _);
        // At z 2 the ray passes beside the walker standing at the origin.
        var origin = new Vector3(0f, 1f, 2f);

        // The direction has length 2 on purpose: distances must come back in metres, 5 for the
        // wall, not 2.5 multiples of the vector.
        bool found = s.World.RayCast(origin, new Vector3(2f, 0f, 0f), out var hit, maxDistance, layerMask, hitTriggers);

        Assert.Equal(expected is not null, found);
        if (!found) return;
        Assert.Equal(expected, hit.SceneObject.Name);
        Assert.Equal(distance, hit.Distance, 1e-3f);
        Assert.Equal(origin + new Vector3(distance, 0f, 0f), hit.Point);
        Assert.Equal(new Vector3(-1f, 0f, 0f), hit.Normal);
        Assert.Null(hit.RigidBody);
    }

    [Fact]
    public void A_line_test_reports_what_lies_between_two_points_only()
    {
        using var s = Street(out var ground, out _);

        Assert.True(s.World.LineTest(new Vector3(1f, 3f, 0f), new Vector3(1f, -3f, 0f), out var down));
        Assert.Same(ground, down.Collider);
        Assert.Equal(3f, down.Distance, 1e-3f);
        Assert.Equal(new Vector3(0f, 1f, 0f), down.Normal);
        // The line ends 0.1 m short of the wall but does cross the zone: at x 3.5 it is at about y
        // 1.72, below the zone's top at 2. False therefore also shows that triggers are skipped by
        // default.
        Assert.False(s.World.LineTest(new Vector3(1f, 3f, 2f), new Vector3(4.9f, 1f, 2f), out _));
        // Moving the end to x 5.1 puts it 0.1 m inside the wall. The static entry point must
        // answer from the same world as the scene.
        Assert.True(PhysicsApi.LineTest(new Vector3(1f, 3f, 2f), new Vector3(5.1f, 1f, 2f), out var wall));
        Assert.Equal("wall", wall.SceneObject.Name);
    }

    [Fact]
    public void A_ray_from_inside_a_character_passes_out_of_it_and_can_leave_out_the_caster()
    {
        using var s = Street(out _, out var walker);
        var inside = new Vector3(0f, 1f, 0f);

        Assert.True(s.World.RayCast(inside, Vector3.UnitX, out var fromInside));
        Assert.Equal("wall", fromInside.SceneObject.Name);
        Assert.True(s.World.RayCast(new Vector3(-3f, 1f, 0f), Vector3.UnitX, out var atWalker));
        Assert.Same(walker, atWalker.Collider);
        // Starting at x -3, the ray travels 2.6 m, so the walker's surface is 0.4 m from its axis.
        Assert.Equal(2.6f, atWalker.Distance, 1e-3f);
        Assert.True(s.World.RayCast(new Vector3(-3f, 1f, 0f), Vector3.UnitX, out var past, ignore: walker.SceneObject));
        Assert.Equal("wall", past.SceneObject.Name);
    }

    [Fact]
    public void Rays_see_a_rotated_box_and_a_child_collider_where_their_transforms_put_them()
    {
        using var s = new PhysicsScene();
        var turned = s.StaticBox("turned", new Vector3(0f, 0f, 10f), new Vector3(2f, 2f, 2f));
        turned.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        var car = s.DynamicBox("car", new Vector3(20f, 0f, 0f), new Vector3(1f, 1f, 1f));
        car.UseGravity = false;
        var bumper = s.Create("bumper", new Vector3(20f, 0f, 2f), car.Transform);
        bumper.AddComponent<SphereCollider>().Radius = 0.5f;
        s.Frames();

        Assert.True(s.World.RayCast(Vector3.Zero, Vector3.UnitZ, out var corner));
        // Turned by 45 degrees, the 2 m cube points an edge at the ray. Half its diagonal is √2,
        // so the hit comes at about 8.586 m instead of 9.
        Assert.Equal(10f - MathF.Sqrt(2f), corner.Distance, 1e-3f);
        Assert.True(s.World.RayCast(new Vector3(20f, 5f, 2f), -Vector3.UnitY, out var top));
        Assert.Equal("bumper", top.SceneObject.Name);
        // The collider sits on the child, but the hit names the body that carries it.
        Assert.Same(car, top.RigidBody);
        Assert.Equal(4.5f, top.Distance, 1e-3f);
    }

    [Fact]
    public void Overlap_sphere_lists_each_collider_it_touches_once()
    {
        using var s = new PhysicsScene();
        var mesh = CollisionTests.GridGround(s, cells: 6);
        var crate = s.DynamicBox("crate", new Vector3(1f, 0.5f, 0f), Vector3.One);
        s.StaticBox("far", new Vector3(20f, 0f, 0f), Vector3.One);
        var zone = s.StaticBox("zone", new Vector3(-1f, 0f, 0f), Vector3.One, trigger: true);
        var found = new List<Collider>();

        // The exact count rules out a collider being listed twice. The zone touches the sphere
        // too, and is counted only once triggers are asked for below.
        Assert.Equal(2, s.World.OverlapSphere(Vector3.Zero, 1.2f, found));
        Assert.Contains(mesh, found);
        Assert.Contains(crate.GetComponent<BoxCollider>()!, found);
        Assert.Equal(3, s.World.OverlapSphere(Vector3.Zero, 1.2f, found, hitTriggers: true));
        Assert.Contains(zone, found);
        Assert.Equal(0, s.World.OverlapSphere(new Vector3(0f, 5f, 0f), 1f, found));
    }

    [Fact]
    public void A_sphere_cast_stops_where_the_sphere_first_touches()
    {
        using var s = new PhysicsScene();
        s.StaticBox("wall", new Vector3(6f, 0f, 0f), new Vector3(2f, 2f, 2f));

        Assert.True(s.World.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitX, out var hit, 10f));
        // Distance is how far the sphere's centre travels: the wall face at 5 less the radius 0.5.
        // The hit point lies on the face itself, and a reach of 4 m stops half a metre too soon.
        Assert.Equal(4.5f, hit.Distance, 1e-2f);
        Assert.Equal(5f, hit.Point.X, 1e-2f);
        Assert.Equal(-1f, hit.Normal.X, 1e-3f);
        Assert.False(s.World.SphereCast(Vector3.Zero, 0.5f, Vector3.UnitX, out _, 4f));
    }

    [Fact]
    public void Queries_allocate_nothing()
    {
        using var s = Street(out _, out var walker);
        var found = new List<Collider>(8);
        // These calls run outside the measurement, so one-time costs of first use are not counted.
        // The list has room for 8, so the few colliders here do not make it grow.
        s.World.RayCast(Vector3.UnitY, Vector3.UnitX, out _);
        s.World.OverlapSphere(Vector3.UnitY, 1f, found);

        // The least of a few rounds: the runtime itself may allocate once in a while (recompiling hot code).
        long least = long.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                s.World.RayCast(new Vector3(0f, 1f, i * 0.01f), Vector3.UnitX, out _, 50f, ignore: walker.SceneObject);
                s.World.LineTest(new Vector3(1f, 3f, 0f), new Vector3(1f, -3f, 0f), out _);
                s.World.OverlapSphere(Vector3.UnitY, 1f, found);
            }
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }
}
