using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Desktop.Rendering;

/// <summary>The sky as it shows this frame: a sky material under the light of the moment.</summary>
internal readonly record struct SkyLook(Vector3 Zenith, Vector3 Horizon, float Sharpness, Vector3 TowardsSun, Vector3 SunColour,
    float SunEdge, Vector3 Glow, Vector3 MoonColour, float MoonEdge, float Stars)
{
    const float DegreesToRadians = MathF.PI / 180f;
    // A cosine no direction reaches: the disc is not drawn.
    const float Hidden = 2f;

    static readonly Vector3 highSun = new(1f, 0.97f, 0.9f);
    static readonly Vector3 lowSun = new(1f, 0.55f, 0.25f);
    static readonly Vector3 moon = new(0.86f, 0.89f, 0.97f);

    /// <summary>The look of a sky with the sun shining along a direction under the given light; all directions in the engine's world.</summary>
    public static SkyLook Of(SkyMaterial sky, in Daylight light, Vector3 sunDirection)
    {
        var towardsSun = sunDirection.LengthSquared() > 1e-12f ? -Vector3.Normalize(sunDirection) : Vector3.UnitY;
        float height = light.SunHeight;
        float warmth = 1f - SmoothStep(0.05f, 0.45f, height);
        var disc = Vector3.Lerp(highSun, lowSun, warmth) * 1.2f;
        // The glow lingers a little after sunset, as twilight does.
        var glow = disc * (sky.SunGlow * (0.35f + 0.65f * warmth) * SmoothStep(-0.25f, 0f, height));
        return new SkyLook(
            DrawingSpace.Rgb(light.Sky(sky, sky.ZenithColour)),
            DrawingSpace.Rgb(light.Sky(sky, sky.HorizonColour)),
            MathF.Max(0.1f, sky.HorizonSharpness),
            towardsSun,
            disc,
            sky.SunSize > 0f ? MathF.Cos(sky.SunSize * 0.5f * DegreesToRadians) : Hidden,
            glow,
            sky.MoonSize > 0f ? moon * SmoothStep(0f, 0.1f, -height) : Vector3.Zero,
            sky.MoonSize > 0f ? MathF.Cos(sky.MoonSize * 0.5f * DegreesToRadians) : Hidden,
            sky.Stars * light.NightFactor * light.NightFactor);
    }

    static float SmoothStep(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
