/*
 * Checks the clip data directly, without a scene: loops must close without a visible jump, and
 * action clips must call their operations in the expected order. The angle helper here also serves
 * the first-pose tests.
 */
using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Engine.Animation;
using Shahar.Engine.Maths;

namespace Shahar.Game.Tests.Characters;

public class CharacterClipTests
{
    [Fact]
    public void Looping_clips_join_their_end_to_their_start()
    {
        foreach (var clip in CharacterClips.All.Where(c => c.Loop))
            foreach (var track in clip.Tracks)
            {
                // Samples a millisecond before the end, because a looping clip may wrap its full
                // length round to the start and compare that pose with itself.
                track.Sample(clip.Length - 1e-3f, clip.Length, true, out var end, out var endOffset);
                track.Sample(0f, clip.Length, true, out var start, out var startOffset);
                Assert.True(Angle(end, start) < 1.5f, $"{clip.Name} {track.Bone} jumps {Angle(end, start):0.0} degrees");
                Assert.True(Vector3.Distance(endOffset, startOffset) < 0.01f, $"{clip.Name} {track.Bone} moves at the seam");
            }
    }

    [Theory]
    [InlineData("Reload", new[] { "reloadingStart", "GunReloadingAnim", "reloadingEnd" })]
    [InlineData("Punch right", new[] { "PunchAttackEnable", "PunchAttackDisable" })]
    [InlineData("Punch left", new[] { "PunchAttackEnable", "PunchAttackDisable" })]
    public void Action_clips_call_their_operations_in_order_within_the_clip(string clipName, string[] operations)
    {
        var clip = CharacterClips.All.Single(c => c.Name == clipName);
        Assert.Equal(operations, clip.Events.Select(e => e.Operation));
        Assert.All(clip.Events, e => Assert.InRange(e.Time, 0f, clip.Length));
        // Distinct times keep the order of calls from resting on a tie.
        Assert.Equal(clip.Events.Length, clip.Events.Select(e => e.Time).Distinct().Count());
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The clamp
    /// stops rounding above 1 from making Acos return NaN. A dot of 0.7071 gives 90 degrees.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2f * Angles.ToDegrees(MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)));
}
