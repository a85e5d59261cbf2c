using System.Numerics;

namespace Shahar.Engine.Rendering;

/// <summary>The scene's sky, ambient light and fog; each scene builder sets its own.</summary>
public sealed class RenderSettings
{
    /// <summary>The sky the scene shows; the game swaps it between a day sky and a night sky.</summary>
    public SkyMaterial Sky { get; set; } = SkyMaterial.ClearDay();

    /// <summary>Light from the sky on surfaces facing up, in full daylight (darker and bluer at night).</summary>
    public Colour AmbientSky { get; set; } = new(0.5f, 0.52f, 0.58f);

    /// <summary>Light bounced from the ground on surfaces facing down, in full daylight.</summary>
    public Colour AmbientGround { get; set; } = new(0.3f, 0.28f, 0.26f);

    /// <summary>Distant things fade into the sky's horizon colour.</summary>
    public bool Fog { get; set; } = true;

    /// <summary>Distance in metres where fog begins.</summary>
    public float FogStart { get; set; } = 80f;

    /// <summary>Distance in metres where fog hides everything; the quality's draw distance may bring it closer.</summary>
    public float FogEnd { get; set; } = 400f;

    /// <summary>
    /// Where the fog starts and where it hides everything for a draw distance: it closes in before a nearer distance,
    /// and a farther one pushes the whole fog out with it, so the city never ends in a hard edge, nor in fog it
    /// need not draw.
    /// </summary>
    public Vector2 FogFor(float drawDistance)
    {
        if (drawDistance <= FogEnd) return new Vector2(MathF.Min(FogStart, drawDistance * 0.9f), drawDistance);
        return new Vector2(FogStart * drawDistance / FogEnd, drawDistance);
    }
}
