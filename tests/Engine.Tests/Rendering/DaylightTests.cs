/*
 * Checks how the sun's pitch drives the scene's light: night factor, light colour and direction,
 * ambient tint, emission and sky. SunAt adds a sun to the test world at a clock hour, and the
 * tests then read the result from the runtime's Rendering, some turning the same sun and reading
 * again. No frame is stepped in between, so the result must follow the sun's transform at the
 * moment of reading. xUnit builds a new instance for each test case, so no sun carries over from
 * one to the next.
 */
using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Rendering;

public sealed class DaylightTests : IDisposable
{
    readonly TestWorld world = new();

    /// <summary>
    /// Pitch runs 15 degrees an hour from -90: hour 0 gives -90 (shining straight up), 6 gives 0
    /// (level), 12 gives 90 (straight down) and 18 gives 180 (level again).
    /// </summary>
    Light SunAt(float hour)
    {
        var sun = world.Add<Light>("Sun");
        // As the day cycle turns it.
        sun.Transform.EulerAnglesDegrees = new Vector3(hour / 24f * 360f - 90f, -150f, 0f);
        return sun;
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(6f, 0.2f, 0.5f)]
    [InlineData(12f, 0f, 0f)]
    [InlineData(18f, 0.2f, 0.5f)]
    [InlineData(21f, 1f, 1f)]
    public void The_night_factor_follows_the_suns_height(float hour, float least, float most)
    {
        SunAt(hour);
        Assert.InRange(world.Runtime.Rendering.NightFactor, least, most);
    }

    [Fact]
    public void Noon_light_is_the_suns_own_a_low_sun_is_warm_and_dim_and_the_night_is_lit_by_a_faint_blue_moon()
    {
        var sun = SunAt(12f);
        var noon = world.Runtime.Rendering.Daylight;
        Assert.Equal(sun.Colour.R, noon.LightColour.R, 0.01f);
        Assert.Equal(sun.Colour.B, noon.LightColour.B, 0.01f);
        Assert.Equal(-1f, noon.LightDirection.Y, 0.01f);

        // A pitch of 7.5 is 06:30 on SunAt's scale, low enough for red to outweigh blue.
        sun.Transform.EulerAnglesDegrees = new Vector3(7.5f, -150f, 0f);
        var dawn = world.Runtime.Rendering.Daylight;
        Assert.True(dawn.LightColour.R > dawn.LightColour.B * 1.5f, $"{dawn.LightColour}");
        Assert.True(dawn.LightColour.G < noon.LightColour.G);

        sun.Transform.EulerAnglesDegrees = new Vector3(-90f, -150f, 0f);
        var night = world.Runtime.Rendering.Daylight;
        Assert.True(night.LightColour.B > night.LightColour.R);
        Assert.True(night.LightColour.B < 0.4f);
        Assert.True(night.LightDirection.Y < 0f, "the moon shines down from the other side");
        Assert.True(night.AmbientTint.R < 0.3f && night.AmbientTint.B > night.AmbientTint.R);
    }

    [Fact]
    public void A_sun_just_above_the_horizon_still_lays_an_orange_light()
    {
        // Hour 17.9 gives a pitch of 178.5, so the sun stands 1.5 degrees above the horizon.
        SunAt(17.9f);
        var dusk = world.Runtime.Rendering.Daylight;
        Assert.True(dusk.LightColour.R > 0.2f, $"{dusk.LightColour}");
        Assert.True(dusk.LightColour.R > dusk.LightColour.B * 3f, $"{dusk.LightColour}");
    }

    [Fact]
    public void Light_changes_smoothly_as_the_sun_crosses_the_horizon()
    {
        var sun = SunAt(0f);
        Daylight? before = null;
        // Half-degree steps are exact in binary, so the loop reaches 20 itself. A limit of 0.05 a
        // step means a full swing of the night factor must spread over more than 10 degrees.
        for (float pitch = -20f; pitch <= 20f; pitch += 0.5f)
        {
            sun.Transform.EulerAnglesDegrees = new Vector3(pitch, -150f, 0f);
            var now = world.Runtime.Rendering.Daylight;
            if (before is { } b)
            {
                Assert.True(MathF.Abs(now.NightFactor - b.NightFactor) < 0.05f, $"night at {pitch}");
                Assert.True(MathF.Abs(now.LightColour.R - b.LightColour.R) < 0.06f, $"light at {pitch}");
            }
            before = now;
        }
    }

    [Fact]
    public void Emission_shows_by_night_and_only_its_daytime_share_by_day()
    {
        var sun = SunAt(12f);
        // The window leaves GlowByDay unset and must go dark at noon, while the sign's share of 1
        // keeps its full glow.
        var window = new Material("Window") { Emission = Colour.White };
        var sign = new Material("Sign") { Emission = Colour.White, GlowByDay = 1f };
        Assert.Equal(0f, world.Runtime.Rendering.Daylight.GlowOf(window), 3);
        Assert.Equal(1f, world.Runtime.Rendering.Daylight.GlowOf(sign), 3);

        sun.Transform.EulerAnglesDegrees = new Vector3(-90f, -150f, 0f);
        Assert.Equal(1f, world.Runtime.Rendering.Daylight.GlowOf(window), 3);
    }

    [Fact]
    public void A_day_sky_darkens_with_the_sun_and_a_night_sky_keeps_its_colours()
    {
        SunAt(0f);
        var light = world.Runtime.Rendering.Daylight;
        var day = SkyMaterial.ClearDay();
        var night = SkyMaterial.ClearNight();
        Assert.True(light.Sky(day, day.HorizonColour).G < 0.1f);
        Assert.Equal(night.HorizonColour, light.Sky(night, night.HorizonColour));
    }

    public void Dispose() => world.Dispose();
}
