/*
 * Checks transform arithmetic on objects created without a world: following a parent, Euler
 * conversion, reparenting and LookAt. Unrotated, forward is +Z, right is +X and up is +Y. Vectors
 * are compared through Near because rotation leaves small rounding errors.
 */
using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Scene;

public class TransformTests
{
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_values_follow_the_parent_and_a_positive_yaw_turns_right()
    {
        var parent = new SceneObject("p");
        var child = new SceneObject("c");
        child.Transform.SetParent(parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 2);

        parent.Transform.Position = new Vector3(5, 0, 0);
        parent.Transform.EulerAnglesDegrees = new Vector3(0, 90, 0);

        // The 90 degree yaw swings the local offset (0, 0, 2) to (2, 0, 0), and the parent's (5,
        // 0, 0) is added.
        Near(new Vector3(7, 0, 0), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);
        Near(-Vector3.UnitZ, child.Transform.Right);
        int version = child.Transform.WorldVersion;
        // Reading twice must not change the version, while moving the parent must change the
        // child's.
        Assert.Equal(version, child.Transform.WorldVersion);
        parent.Transform.Position = Vector3.Zero;
        Assert.NotEqual(version, child.Transform.WorldVersion);
        // The parent is now at the origin but still turned 90 degrees.
        Near(new Vector3(0, 0, 2), parent.Transform.InverseTransformPoint(new Vector3(2, 0, 0)));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 0)]
    [InlineData(10, 200, 20)]
    [InlineData(350, 90, 5)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = EulerAngles.ToQuaternion(new Vector3(x, y, z));
        var back = EulerAngles.ToQuaternion(EulerAngles.FromQuaternion(q));
        // q and -q are the same rotation, so the sign of the dot product is ignored.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_and_refuses_a_cycle()
    {
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        a.Transform.Position = new Vector3(1, 2, 3);
        b.Transform.Position = new Vector3(10, 0, 0);
        a.Transform.SetParent(b.Transform);
        Near(new Vector3(1, 2, 3), a.Transform.Position);
        // World X 1 seen from a parent at X 10 is -9.
        Near(new Vector3(-9, 2, 3), a.Transform.LocalPosition);
        Assert.Throws<InvalidOperationException>(() => b.Transform.SetParent(a.Transform));
    }

    [Fact]
    public void LookAt_points_forward_at_the_target()
    {
        var o = new SceneObject("o");
        o.Transform.Position = new Vector3(1, 1, 1);
        o.Transform.LookAt(new Vector3(1, 1, 11));
        Near(Vector3.UnitZ, o.Transform.Forward);
        o.Transform.LookAt(new Vector3(-9, 1, 1));
        Near(-Vector3.UnitX, o.Transform.Forward);
        Near(Vector3.UnitY, o.Transform.Up);
    }
}
