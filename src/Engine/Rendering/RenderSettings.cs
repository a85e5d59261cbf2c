namespace Shahar.Engine.Rendering;

/// <summary>The scene's sky, ambient light and fog; each scene builder sets its own.</summary>
public sealed class RenderSettings
{
    /// <summary>The sky straight up.</summary>
    public Colour SkyColour { get; set; } = new(0.42f, 0.6f, 0.86f);

    /// <summary>The sky at the horizon.</summary>
    public Colour HorizonColour { get; set; } = new(0.86f, 0.86f, 0.84f);

    /// <summary>Light from the sky on surfaces facing up.</summary>
    public Colour AmbientSky { get; set; } = new(0.5f, 0.52f, 0.58f);

    /// <summary>Light bounced from the ground on surfaces facing down.</summary>
    public Colour AmbientGround { get; set; } = new(0.3f, 0.28f, 0.26f);

    /// <summary>Distant things fade into the fog colour.</summary>
    public bool Fog { get; set; } = true;

    /// <summary>The colour of the fog; the horizon colour suits it.</summary>
    public Colour FogColour { get; set; } = new(0.86f, 0.86f, 0.84f);

    /// <summary>Distance in metres where fog begins.</summary>
    public float FogStart { get; set; } = 80f;

    /// <summary>Distance in metres where fog hides everything.</summary>
    public float FogEnd { get; set; } = 400f;
}
