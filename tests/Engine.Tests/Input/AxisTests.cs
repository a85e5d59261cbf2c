/*
 * Checks how InputState turns keys, sticks and mouse motion into named axis values. Key axes are
 * smoothed by StepAxes, so Run plays a script of frames in the order the input needs: set keys,
 * step, read, end the frame. The other tests set state directly and read at once, since raw, stick
 * and mouse values need no step.
 */
using System.Numerics;
using Shahar.Engine.Input;

namespace Shahar.Engine.Tests.Input;

public class AxisTests
{
    const float Dt = 0.1f;

    /// <summary>
    /// Returns the horizontal axis after each frame. A frame lists key changes alone, so an empty
    /// one leaves held keys held.
    /// </summary>
    static float[] Run(InputState input, params (Key key, bool held)[][] frames)
    {
        var values = new float[frames.Length];
        for (int f = 0; f < frames.Length; f++)
        {
            foreach (var (key, held) in frames[f]) input.SetKey(key, held);
            input.StepAxes(Dt);
            values[f] = input.GetAxis(InputState.Horizontal);
            input.EndFrame();
        }
        return values;
    }

    [Fact]
    public void A_key_axis_rises_at_three_per_second_holds_at_one_and_falls_back_to_rest()
    {
        var input = new InputState();
        // The step is 3 * 0.1 = 0.3 a frame. The fourth frame would reach 1.2 and is held at 1.
        // After the release the value falls 0.7, 0.4, 0.1 and stops at 0 instead of passing to
        // -0.2.
        var values = Run(input, [(Key.D, true)], [], [], [], [], [(Key.D, false)], [], [], [], []);
        Assert.Equal([0.3f, 0.6f, 0.9f, 1f, 1f, 0.7f, 0.4f, 0.1f, 0f, 0f], values, new Tolerance(1e-4f));
    }

    [Fact]
    public void Reversing_snaps_through_zero_instead_of_drifting_back()
    {
        var input = new InputState();
        // At 0.6 the opposite key takes over. The value drops to 0 first and then steps to -0.3.
        // Without the snap it would read 0.3, still moving the old way.
        var values = Run(input, [(Key.Right, true)], [], [(Key.Right, false), (Key.A, true)], []);
        Assert.Equal([0.3f, 0.6f, -0.3f, -0.6f], values, new Tolerance(1e-4f));
    }

    [Fact]
    public void Raw_axes_are_unsmoothed_and_opposite_keys_cancel()
    {
        var input = new InputState();
        input.SetKey(Key.W, true);
        Assert.Equal(1f, input.GetAxisRaw(InputState.Vertical));
        // No StepAxes has run yet, so the smoothed axis is still at rest while the raw one is
        // already 1.
        Assert.Equal(0f, input.GetAxis(InputState.Vertical));
        input.SetKey(Key.Down, true);
        Assert.Equal(0f, input.GetAxisRaw(InputState.Vertical));
    }

    [Fact]
    public void The_sticks_feed_the_axes_past_their_dead_zone_and_the_stronger_source_wins()
    {
        // 0.1 lies inside the dead zone and reads as 0. 0.595 reads as 0.5 because the range
        // beyond the dead zone is stretched back to 0 to 1; a dead zone of 0.19 gives (0.595 -
        // 0.19) / 0.81 = 0.5.
        var input = new InputState { LeftStick = new Vector2(0.1f, -1f), RightStick = new Vector2(0.595f, 0f) };
        Assert.Equal(0f, input.GetAxis(InputState.Horizontal));
        Assert.Equal(-1f, input.GetAxis(InputState.Vertical));
        Assert.Equal(0.5f, input.GetAxis(InputState.MouseX), 3);

        // The mouse gives 20 * 0.1 = 2, which replaces the stick's 0.5. The sources are not added,
        // or this would be 2.5.
        input.MouseDelta = new Vector2(20f, 0f);
        Assert.Equal(2f, input.GetAxis(InputState.MouseX), 4);
    }

    [Fact]
    public void Mouse_axes_scale_motion_by_a_tenth_with_up_positive()
    {
        // Mouse motion counts Y downwards, so 40 down becomes -4. EndFrame clears the motion, so
        // it lasts one frame.
        var input = new InputState { MouseDelta = new Vector2(-30f, 40f) };
        Assert.Equal(-3f, input.GetAxis(InputState.MouseX), 4);
        Assert.Equal(-4f, input.GetAxis(InputState.MouseY), 4);
        input.EndFrame();
        Assert.Equal(0f, input.GetAxis(InputState.MouseY));
    }

    [Fact]
    public void An_unknown_axis_name_is_an_error()
    {
        var e = Assert.Throws<ArgumentException>(() => new InputState().GetAxis("Jump"));
        Assert.Contains("Jump", e.Message);
    }

    sealed class Tolerance(float epsilon) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= epsilon;
        /// <summary>
        /// Constant, so that values equal within the tolerance also agree in hash code.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
