using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Rendering;

/// <summary>The light of the moment, worked out from how high the sun stands: sun or moon light, ambient, sky brightness and how dark it is.</summary>
/// <param name="NightFactor">0 in daylight, 1 in full night; lit windows and street lamps glow with it.</param>
/// <param name="SunHeight">The sine of the sun's height above the horizon: 1 overhead, 0 on the horizon, -1 straight below.</param>
/// <param name="LightDirection">The unit direction the light travels in: the sun's by day, the moon's (opposite the sun) by night.</param>
/// <param name="LightColour">The colour of the sun or moon light times its strength.</param>
/// <param name="AmbientTint">What the scene's ambient light is multiplied by: white by day, darker and bluer at night.</param>
/// <param name="SkyTint">What a sky lit by the sun is multiplied by: white by day, warm at dusk, near black at night.</param>
public readonly record struct Daylight(float NightFactor, float SunHeight, Vector3 LightDirection, Colour LightColour,
    Colour AmbientTint, Colour SkyTint)
{
    static readonly Colour lowSun = new(1f, 0.5f, 0.22f);
    static readonly Colour moonlight = new(0.14f, 0.18f, 0.3f);
    static readonly Colour nightAmbient = new(0.26f, 0.32f, 0.52f);
    static readonly Colour duskAmbient = new(0.92f, 0.72f, 0.7f);
    static readonly Colour nightSky = new(0.035f, 0.045f, 0.1f);
    static readonly Colour duskSky = new(1f, 0.7f, 0.55f);

    /// <summary>Full daylight from straight above, for a scene without a sun.</summary>
    public static Daylight Noon => new(0f, 1f, -Vector3.UnitY, Colour.Black, Colour.White, Colour.White);

    /// <summary>The light for a sun; null gives plain daylight with no direct light.</summary>
    public static Daylight For(Light? sun) => sun is null ? Noon : For(sun.Direction, sun.Colour, sun.Intensity);

    /// <summary>The light for a sun shining along a direction, with its full-day colour and strength.</summary>
    public static Daylight For(Vector3 sunDirection, Colour sunColour, float intensity)
    {
        var along = sunDirection.LengthSquared() > 1e-12f ? Vector3.Normalize(sunDirection) : -Vector3.UnitY;
        float height = -along.Y;
        float day = Smoothing.SmoothStep(-0.18f, 0.12f, height);
        // Warmth peaks as the sun nears the horizon and is gone once it stands about 25 degrees up.
        float warmth = 1f - Smoothing.SmoothStep(0.05f, 0.45f, height);
        // A low sun still lays a strong orange light on the faces turned to it, until it touches the horizon.
        float sunUp = Math.Clamp((height + 0.015f) / 0.16f, 0f, 1f);
        float moonUp = Smoothing.SmoothStep(0f, 0.3f, -height);
        // Both lights are dark around the horizon, so swapping from one to the other shows no jump.
        bool byDay = height > -0.015f;
        var light = byDay
            ? Multiply(sunColour, Colour.Lerp(Colour.White, lowSun, warmth)).Scaled(intensity * sunUp)
            : moonlight.Scaled(moonUp);
        float dusk = warmth * day;
        var ambient = Multiply(Colour.Lerp(nightAmbient, Colour.White, day), Colour.Lerp(Colour.White, duskAmbient, dusk * 0.6f));
        var sky = Multiply(Colour.Lerp(nightSky, Colour.White, day), Colour.Lerp(Colour.White, duskSky, dusk * 0.7f));
        return new Daylight(1f - day, height, byDay ? along : -along, light, ambient, sky);
    }

    /// <summary>A colour of a sky as it shows now: dimmed with the sun when the sky is lit by it, as it is otherwise.</summary>
    public Colour Sky(SkyMaterial sky, Colour colour) => sky.LitBySun ? Multiply(colour, SkyTint) : colour;

    /// <summary>How much of a material's glow shows now: all of it at night, its daytime share in full daylight.</summary>
    public float GlowOf(Material material) => material.GlowByDay + (1f - material.GlowByDay) * NightFactor;

    static Colour Multiply(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A);
}
