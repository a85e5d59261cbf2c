namespace Shahar.Engine.Rendering;

/// <summary>How the sky looks: a gradient from the horizon up, the sun's disc and glow, and stars and a moon for the night.</summary>
/// <remarks>Skies are shared like materials; the scene shows the one in <see cref="RenderSettings.Sky"/>, and the fog takes its horizon colour.</remarks>
public sealed class SkyMaterial
{
    /// <summary>A sky with the default colours of a clear day.</summary>
    public SkyMaterial(string name = "Sky") => Name = name;

    /// <summary>A name for logs.</summary>
    public string Name { get; }

    /// <summary>The sky straight up.</summary>
    public Colour ZenithColour { get; set; } = new(0.3f, 0.5f, 0.84f);

    /// <summary>The sky at the horizon; distant fog takes this colour.</summary>
    public Colour HorizonColour { get; set; } = new(0.78f, 0.84f, 0.9f);

    /// <summary>How quickly the horizon colour gives way to the zenith colour going up; 0.5 is an even blend, larger keeps the haze lower.</summary>
    public float HorizonSharpness { get; set; } = 2.5f;

    /// <summary>The angular size of the sun's disc in degrees; 0 hides the sun.</summary>
    public float SunSize { get; set; } = 2.2f;

    /// <summary>How strongly the sky brightens around the sun, 0 to 1.</summary>
    public float SunGlow { get; set; } = 0.5f;

    /// <summary>How bright the stars are, 0 for none; they fade out as the sun comes up.</summary>
    public float Stars { get; set; }

    /// <summary>The angular size of the moon in degrees, opposite the sun; 0 for no moon.</summary>
    public float MoonSize { get; set; }

    /// <summary>True when the colours are those of full daylight and dim as the sun goes down; false keeps them as they are (a night sky).</summary>
    public bool LitBySun { get; set; } = true;

    /// <summary>A clear, slightly hazy day sky.</summary>
    public static SkyMaterial ClearDay() => new("Clear day");

    /// <summary>A dark blue night sky with stars and a moon.</summary>
    public static SkyMaterial ClearNight() => new("Clear night")
    {
        ZenithColour = new Colour(0.01f, 0.015f, 0.05f),
        HorizonColour = new Colour(0.05f, 0.07f, 0.13f),
        HorizonSharpness = 3f,
        SunGlow = 0.2f,
        Stars = 1f,
        MoonSize = 2.5f,
        LitBySun = false,
    };
}
