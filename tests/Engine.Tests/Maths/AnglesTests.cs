/*
 * Checks that yaw is measured from +Z towards +X, so (1, 0, 0) gives 90 degrees, and that the
 * rotation built from that angle turns +Z back onto the same direction.
 */
using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Tests.Maths;

public class AnglesTests
{
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, 90f)]
    [InlineData(0f, -1f, 180f)]
    [InlineData(-1f, 1f, -45f)]
    public void A_heading_turns_forward_onto_its_direction(float x, float z, float degrees)
    {
        var direction = Vector3.Normalize(new Vector3(x, 0f, z));

        Assert.Equal(degrees, Angles.YawDegrees(direction), 3);
        var turned = Vector3.Transform(Vector3.UnitZ, Angles.Yaw(Angles.YawDegrees(direction)));
        Assert.True(Vector3.Distance(direction, turned) < 1e-5f, $"{turned} is not {direction}");
    }
}
