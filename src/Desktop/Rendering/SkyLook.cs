using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Maths;

namespace Shahar.Desktop.Rendering;

/// <summary>The sky as it shows this frame: a sky material under the light of the moment.</summary>
/// <remarks>
/// Haze is the colour distant things fade into: the horizon's by day, darker than the glowing horizon at dusk so the
/// skyline stands against it. Sunset light is the glowing sky round a low sun, lighting the faces turned to it.
/// </remarks>
internal readonly record struct SkyLook(Vector3 Zenith, Vector3 Horizon, float Sharpness, Vector3 TowardsSun, Vector3 SunColour,
    float SunEdge, Vector3 Glow, Vector3 MoonColour, float MoonEdge, float Stars, Vector3 Haze, Vector3 SunsetLight)
{
    // A cosine no direction reaches: the disc is not drawn.
    const float Hidden = 2f;

    static readonly Vector3 highSun = new(1f, 0.97f, 0.9f);
    static readonly Vector3 lowSun = new(1f, 0.55f, 0.25f);
    static readonly Vector3 moon = new(0.86f, 0.89f, 0.97f);
    static readonly Vector3 duskHorizon = new(1f, 0.5f, 0.24f);
    static readonly Vector3 duskZenith = new(0.08f, 0.13f, 0.34f);
    static readonly Vector3 duskHaze = new(0.34f, 0.26f, 0.34f);

    /// <summary>The look of a sky with the sun shining along a direction under the given light; all directions in the engine's world.</summary>
    public static SkyLook Of(SkyMaterial sky, in Daylight light, Vector3 sunDirection)
    {
        var towardsSun = sunDirection.LengthSquared() > 1e-12f ? -Vector3.Normalize(sunDirection) : Vector3.UnitY;
        float height = light.SunHeight;
        float warmth = 1f - Smoothing.SmoothStep(0.05f, 0.45f, height);
        var disc = Vector3.Lerp(highSun, lowSun, warmth) * 1.2f;
        // The glow lingers a little after sunset, as twilight does.
        var glow = disc * (sky.SunGlow * (0.35f + 0.65f * warmth) * Smoothing.SmoothStep(-0.25f, 0f, height));
        var zenith = DrawingSpace.Rgb(light.Sky(sky, sky.ZenithColour));
        var horizon = DrawingSpace.Rgb(light.Sky(sky, sky.HorizonColour));
        var haze = horizon;
        var sunset = Vector3.Zero;
        if (sky.LitBySun)
        {
            // Twilight: an orange band at the horizon under a deep blue sky, strongest as the sun sets and gone once
            // it is well up or well down; the haze goes dusky, so roofs and domes stand dark against the glow.
            float twilight = (1f - Smoothing.SmoothStep(0.02f, 0.35f, height)) * Smoothing.SmoothStep(-0.22f, -0.02f, height);
            float bright = Smoothing.SmoothStep(-0.2f, 0.05f, height);
            horizon = Vector3.Lerp(horizon, duskHorizon * bright, twilight * 0.85f);
            zenith = Vector3.Lerp(zenith, duskZenith * MathF.Max(bright, 0.3f), twilight * 0.85f);
            haze = Vector3.Lerp(horizon, duskHaze * bright, twilight * 0.8f);
            sunset = glow * (warmth * 0.8f);
        }
        return new SkyLook(
            zenith,
            horizon,
            MathF.Max(0.1f, sky.HorizonSharpness),
            towardsSun,
            disc,
            sky.SunSize > 0f ? MathF.Cos(Angles.ToRadians(sky.SunSize * 0.5f)) : Hidden,
            glow,
            sky.MoonSize > 0f ? moon * Smoothing.SmoothStep(0f, 0.1f, -height) : Vector3.Zero,
            sky.MoonSize > 0f ? MathF.Cos(Angles.ToRadians(sky.MoonSize * 0.5f)) : Hidden,
            sky.Stars * light.NightFactor * light.NightFactor,
            haze,
            sunset);
    }
}
