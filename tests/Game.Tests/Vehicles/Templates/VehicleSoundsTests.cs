/*
 * Checks, once per VehicleKind value, the clips that VehicleSounds.Shared gives for that kind. The
 * idle and running loops are judged by their length and by the jump where the end meets the start,
 * the horn by its length and peak level.
 */
using Shahar.Content.Sounds;
using Shahar.Content.Vehicles;
using Shahar.Engine.Audio;

namespace Shahar.Game.Tests.Vehicles.Templates;

public sealed class VehicleSoundsTests
{
    public static TheoryData<VehicleKind> Kinds() => [.. Enum.GetValues<VehicleKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Engine_loops_repeat_without_a_seam_and_every_kind_has_a_horn(VehicleKind kind)
    {
        var voice = VehicleSounds.Shared.For(kind);
        foreach (var loop in new[] { voice.Idle, voice.Running })
        {
            Assert.InRange(loop.Length, 0.5f, 2f);
            // Round the end the wave steps no further than it does anywhere inside.
            Assert.True(Seam(loop) <= LargestStep(loop), $"{loop.Name}: a step of {Seam(loop)} where the loop wraps");
        }
        Assert.InRange(voice.Horn.Length, 0.2f, 1.5f);
        Assert.True(voice.Horn.Samples.Max(MathF.Abs) > 0.3f);
    }

    /// <summary>
    /// A looping clip plays its first sample straight after its last, so this difference is the
    /// step taken at the wrap.
    /// </summary>
    static float Seam(AudioClip clip) => MathF.Abs(clip.Samples[0] - clip.Samples[^1]);

    static float LargestStep(AudioClip clip)
    {
        float largest = 0f;
        for (int i = 1; i < clip.Samples.Length; i++) largest = MathF.Max(largest, MathF.Abs(clip.Samples[i] - clip.Samples[i - 1]));
        return largest;
    }
}
